using Game;

namespace Inkgrid.Idle;

// How a new hero arrives. One in a gift box already earns; opening the box only frees it for dragging.
public sealed partial class GunItem
{
    private const int ShopBox = 1;
    private const int BonusBox = 2;
    private const int FreeBox = 3;
    private const float SecondsUntilBoxOpens = 10;

    /// <summary>Opens the box by itself. It runs for as long as the box is still shut.</summary>
    private Tween? curBoxTw;

    /// <summary>Whatever is moving the picture: one thing at a time.</summary>
    private Tween? iconMotion;

    public bool IsBOXState { get; private set; }

    private Vector2 RestPosition => IsBOXState ? gameObject.Child("imgBox").AnchoredPosition : orgPos;

    public void CreateGuns(int GunId, CreateGunType type)
    {
        // Asked of the enum's type, as the generic question is compiled at run time, as the first hero is bought.
        if (!Enum.IsDefined(typeof(CreateGunType), type))
        {
            return;
        }

        StopIcon();
        ActiveGuns(GunId);
        if (type != CreateGunType.OneKeyBuy)
        {
            changeToBox(type switch { CreateGunType.FreeGuns => FreeBox, CreateGunType.UFOFreeGuns => BonusBox, _ => ShopBox });
        }
    }

    /// <summary>Plays an effect on the slot, which comes before the other slots so that they do not cut it off.</summary>
    public void ShowEffect(ObjType effect)
    {
        var foremost = gameObject.Parent!.Children.Last(static it => it.Name.StartsWith(NamePrefix, StringComparison.Ordinal));
        gameObject.SetSiblingIndex(foremost.SiblingIndex);
        PlayEffect.PlayGameEffect(effect, new Vector2(0, 50), gameObject, 2);
    }

    /// <summary>Grows the picture from nothing to a size, from where it snaps to its own.</summary>
    public void PopIn(float to, Ease ease)
    {
        StopIcon();
        gunIcon.Node.Scale = Vector2.Zero;
        iconMotion = gunIcon.Node.TweenScale(to, 0.2f).Eased(ease).OnComplete(() => gunIcon.Node.Scale = originLocalScale);
    }

    private void changeToBox(int state)
    {
        IsBOXState = true;
        gunIcon.Sprite = ResourceMgr.LoadSprite($"UIAtlas/man/typeBox_{state}");
        disc.Color = Theme.GiftWash;
        levelBG.Node.SetActive(false);
        curBoxTw = Tween.Wait(gameObject, SecondsUntilBoxOpens, boxClick);

        var (icon, rest) = (gunIcon.Node, RestPosition);
        if (state == ShopBox)
        {
            icon.AnchoredPosition = rest;
            return;
        }

        icon.AnchoredPosition = rest with { Y = 500 };
        iconMotion = Tween.Sequence(
            icon.TweenAnchoredPosition(rest, 0.1f).Eased(Ease.InQuad),
            icon.TweenScale(new Vector2(1.1f, 0.9f), 0.1f).Looped(2, LoopStyle.Yoyo)).OnComplete(Pulse);

        void Pulse() => iconMotion = icon.TweenScale(0.9f, 0.3f).After(1.5f).Looped(4, LoopStyle.Yoyo).OnComplete(Pulse);
    }

    private void boxClick()
    {
        if (curBoxTw is null)
        {
            return;
        }

        curBoxTw.Kill();
        curBoxTw = null;
        StopIcon();
        gunIcon.Node.Rotation = -10;
        iconMotion = gunIcon.Node.TweenRotation(10, 0.15f).Looped(2, LoopStyle.Yoyo).OnComplete(Unwrap);
    }

    private void Unwrap()
    {
        IsBOXState = false;
        gunIcon.Sprite = Heroes.Picture(curgunid);
        disc.Color = Theme.RankWash(curgunid);
        levelBG.Node.SetActive(true);
        if (!UIMainMenu.OtherOpenPages.Any())
        {
            ShowEffect(ObjType.gun_baoxiang);
        }

        PopIn(1.05f, Ease.InSine);
    }

    private void StopIcon()
    {
        iconMotion?.Kill();
        (gunIcon.Node.Scale, gunIcon.Node.Rotation) = (originLocalScale, 0);
        Lower();
    }
}
