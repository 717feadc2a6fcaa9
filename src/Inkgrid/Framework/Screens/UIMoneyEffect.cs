using Dravek.Util.CoroutineUtil;
using Game;
using Inkgrid.Framework.Messaging;

namespace Inkgrid.Framework.Screens;

/// <summary>Throws out a burst of coins, diamonds or energy, and flies them one by one into the currency bar.</summary>
public sealed class UIMoneyEffect : UIPage
{
    private const int m_MaxCount = 10;
    private const float money_delay_time = 0.6f;
    private const float intervalTime = 0.05f;
    private const float moveTime = 0.18f;
    private const float CompletionSeconds = 0.54f;

    /// <summary>By the number of the money's kind, as a dictionary keyed by an enum is compiled at run time.</summary>
    private readonly Dictionary<int, Node> completionBursts = [];
    private Image[] icons = [];
    private Flight flight = new(Vector2.Zero, MoneyType.Money);
    private int m_CurPlayCount;

    public UIMoneyEffect()
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None) => uiPath = "UIPrefab/UIMoneyEffect";

    /// <summary>Sets a node upright under another parent, at its old local position and scale unless those are reset.</summary>
    public static void SetParent(Node? child, Node parent, bool resetPosition, bool resetScale)
    {
        if (child is not null)
        {
            var position = resetPosition ? Vector2.Zero : child.LocalPosition;
            child.SetParent(parent);
            (child.LocalPosition, child.Rotation, child.Scale) = (position, 0, resetScale ? Vector2.One : child.Scale);
        }
    }

    public override void Awake(Node go)
    {
        base.Awake(go);
        icons = [.. go.Child("UIHuoBi").GetBelow<Image>()];
        foreach (var type in Enum.GetValues<MoneyType>())
        {
            var burst = ResourceMgr.GetEffect(type == MoneyType.Diamond ? ObjType.UI_Money : ObjType.UI_Money_jinbi)!;
            SetParent(burst.Hidden(), go, resetPosition: true, resetScale: true);
            completionBursts[(int)type] = burst;
        }
    }

    public override void Active()
    {
        base.Active();
        flight = (Flight)m_data!;
        var picture = Kit.Art(flight.Type switch
        {
            MoneyType.Money => Kit.Coin,
            MoneyType.Diamond => Kit.Diamond,
            _ => Kit.Energy,
        });
        foreach (var (index, icon) in icons.Index())
        {
            icon.Sprite = picture;
            ThrowOut(icon.Node, index);
        }

        TimerMgr.Instance.AddTimer("DelayHide", money_delay_time, StartTweenMoney);
    }

    /// <summary>A request that comes during a play ends up here alone: the play goes on with its own kind.</summary>
    public override void Refresh()
    {
        base.Refresh();
        foreach (var burst in completionBursts.Values)
        {
            burst.SetActive(false);
        }
    }

    [Template("UIPrefab/UIMoneyEffect")]
    internal static Node Template() => Kit.Group(
        nameof(UIMoneyEffect),
        Kit.Group("UIHuoBi", Enumerable.Range(0, m_MaxCount).Select(static _ => Kit.Icon("icon", Kit.Coin, 76)))).Stretched();

    /// <summary>Spreads the icons like a sunflower's seeds, which looks scattered and never piles two up.</summary>
    private static void ThrowOut(Node icon, int index)
    {
        const float GoldenAngle = 2.39996f;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var seconds = 0.3f + (0.02f * index);
        (icon.AnchoredPosition, icon.Scale) = (Vector2.Zero, Vector2.Zero);
        icon.TweenAnchoredPosition(new Vector2(cos, sin) * 52 * MathF.Sqrt(index + 0.5f), seconds).Eased(Ease.OutCubic);
        icon.TweenScale(1, seconds).Eased(Ease.OutBack);
    }

    private static IEnumerable<Wait> PlayCompleteEffect()
    {
        yield return Wait.Seconds(CompletionSeconds);
        PageMgr.ClosePage<UIMoneyEffect>();
    }

    private void StartTweenMoney() => RunCoroutine.Run(PlayMoneyAnimation());

    private IEnumerable<Wait> PlayMoneyAnimation()
    {
        foreach (var icon in icons)
        {
            FlyMoneyIcon(icon.Node);
            yield return Wait.Seconds(intervalTime);
        }
    }

    private void FlyMoneyIcon(Node icon)
    {
        // After a long frame the burst may still be under way.
        Tween.KillAll(icon);
        icon.Scale = new Vector2(0.5f);
        icon.TweenWorldPosition(flight.Target, moveTime).Eased(Ease.InSine).OnComplete(() => Arrive(icon));
    }

    private void Arrive(Node icon)
    {
        icon.Scale = Vector2.Zero;
        EventManager.Trigger(EventEnum.MoneyEffectPlayUpdate, flight.Type);
        ShakePhone.ShakeLight();
        if (++m_CurPlayCount < m_MaxCount)
        {
            return;
        }

        m_CurPlayCount = 0;
        completionBursts[(int)flight.Type].WorldPosition = flight.Target;
        completionBursts[(int)flight.Type].SetActive(true);
        RunCoroutine.Run(PlayCompleteEffect());
    }

    /// <summary>The page's data: where on the canvas the icons fly to, and what they are.</summary>
    public sealed record Flight(Vector2 Target, MoneyType Type);
}
