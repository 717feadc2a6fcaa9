using Game;
using GameEvents;

namespace Inkgrid.Idle;

// What the page does for its board: the earnings that float up, and the bin.
public sealed partial class UIMainMenu
{
    private const string DelayHideTrashKey = "delayHideTrash";
    private const float EarningsLabelSeconds = 0.8f;
    private const float TrashScale = 1.1f;

    private readonly Template earningsLabel = new(EarningsLabel);
    private Node earningsLayer = null!;
    private Tween? trashTween;
    private bool isOnTrash;
    private bool _isDraging;

    private void SetUpBoard()
    {
        earningsLayer = gameObject.Child("midNode/mergeBg/showLabel");
        TrashBtn = gameObject.Child("bottom_btns/img_trash");
        uiEvent.PlayEarningsTextUp += PlayEarningsTextUp;
        uiEvent.BeginDragGun += () => _isDraging = true;
        uiEvent.EndDragGun += EndDragGun;
        uiEvent.DragOnDustbin += DoTrashAnim;
        uiEvent.DestoryGun += _ => DestoryGun();
        uiEvent.CombinationGun += ShakePhone.ShakeLight;
        uiEvent.DragCreateGun += _ => mergeGunMgr.RefreshEarnings();
        uiEvent.RefreshGunList += mergeGunMgr.CreateGunItemGrid;
        mergeGunMgr.InitItem(gameObject.Child("midNode/mergeBg/mansNode"));
    }

    private void PlayEarningsTextUp(string text, Vector2 position)
    {
        if (!isActive())
        {
            return;
        }

        var label = PoolHelper.Inst.Spawn(earningsLabel);
        label.SetParent(earningsLayer);
        label.Child<Text>("Text").Value = $"+ {text}";
        Tween.KillAll(label);
        (label.LocalPosition, label.Opacity) = (position + new Vector2(0, 20), 1);
        label.TweenLocalPosition(position + new Vector2(0, 66), EarningsLabelSeconds);
        label.TweenOpacity(0, 0.3f).After(EarningsLabelSeconds - 0.3f).Eased(Ease.InQuad);
        PoolHelper.Inst.Recycle(earningsLabel, label, EarningsLabelSeconds);
    }

    private void EndDragGun()
    {
        Timers.Cancel(DelayHideTrashKey);
        _isDraging = false;
    }

    private void DoTrashAnim(bool isOn)
    {
        if (isOn != isOnTrash)
        {
            isOnTrash = isOn;
            trashTween?.Kill();
            trashTween = TrashBtn.TweenScale(isOn ? TrashScale : 1, 0.3f).Eased(isOn ? Ease.OutBack : Ease.InBack);
        }
    }

    private void DestoryGun()
    {
        PlayEffect.PlayGameEffect(ObjType.gun_drop, new Vector2(0, 50), TrashBtn, 2);
        Timers.AddTimer(DelayHideTrashKey, 1, EndDragGun);
        mergeGunMgr.RefreshEarnings();
        mergeGunMgr.DropOwedHero();
    }
}
