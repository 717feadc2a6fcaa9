/*
 * Keeps the labels of the currency bar in step with the player's data. Refresh fills them all
 * outright, and Active subscribes to uiEvent, after which changes come in through the Update
 * methods. Coins count up by a tween, diamonds are written at once, and energy is followed by a
 * repeating timer. A gain may also send icons to the main menu's bar through UIMoneyEffect. Hide
 * takes away both the handlers and the timer.
 */
using GameEvents;
using Inkgrid.Idle;

namespace Inkgrid.Framework.Screens;

/// <summary>The currency bar: coins and earnings, energy and its countdown, diamonds. It listens while its page shows.</summary>
public sealed partial class UIMoneyGroup : Behaviour
{
    private const float CountSeconds = 0.2f;

    private static readonly Vector2 moneyTextValue = new(0.2f);
    private static int barsMade;

    /// <summary>
    /// The counter is shared by all bars, so two of them get names ending in 1 and 2, and hiding
    /// one cancels its own timer without stopping the other's.
    /// </summary>
    private readonly string timerId = $"MoneyGroupRecoverEnergy{++barsMade}";
    private Text _MoneyText = null!;
    private Text _EarningsText = null!;
    private Text _PhysicText = null!;
    private Text _PhysicCdText = null!;
    private Text _GemText = null!;
    /// <summary>
    /// Kept so that a new change can stop the count still running; two at once would both write the
    /// coin label.
    /// </summary>
    private Tween? count;
    private Tween? punchScale;

    public Image _PhysicStarImg { get; private set; } = null!;

    public Node _addCoinObj => field ??= Node.Child("physicbg");

    private static PlayerData Player => Global.gPlayerData;

    /// <summary>
    /// Null while the main menu is not visible. Refresh then takes the earnings label from
    /// PowerUpMgr, and FlyToMenu does nothing.
    /// </summary>
    private static UIMainMenu? ShownMenu => PageMgr.isPageVisible<UIMainMenu>() ? PageMgr.GetPage<UIMainMenu>() : null;

    public void Refresh()
    {
        _MoneyText.Value = Player.nOwnMoney.getShowLabel();
        // Written directly and not through ShowCount, so that filling the bar is not taken for a
        // gain.
        _GemText.Value = $"{Player.iOwnDiamond}";
        UpdateEarninsRate(ShownMenu?.mergeGunMgr.getEarnings() ?? PowerUpMgr.EarningsLabel(Player.curItemGunId));
        // Written ahead of UpdatePhysicalText, which compares the label with the player's energy:
        // when the two already agree, no icons fly.
        _PhysicText.Value = $"{Player.setPhysicalNum()}";
        UpdatePhysicalText();
    }

    public void Active() => registerEvent();

    /// <summary>
    /// Must be paired with unRegisterEvent, because a handler that is added twice also runs twice
    /// for each change.
    /// </summary>
    public void registerEvent()
    {
        uiEvent.RefreshOwnMoneyText += UpdateMoneyText;
        uiEvent.RefreshEarningsText += UpdateEarninsRate;
        uiEvent.RefreshDiamondText += UpdateDiamondText;
        uiEvent.RefreshPhysicalText += UpdatePhysicalText;
    }

    public void unRegisterEvent()
    {
        uiEvent.RefreshOwnMoneyText -= UpdateMoneyText;
        uiEvent.RefreshEarningsText -= UpdateEarninsRate;
        uiEvent.RefreshDiamondText -= UpdateDiamondText;
        uiEvent.RefreshPhysicalText -= UpdatePhysicalText;
    }

    public void Hide()
    {
        unRegisterEvent();
        // The timer is started by UpdatePhysicalText and not by the subscription, so it has to be
        // stopped separately.
        TimerMgr.Instance.Cancel(timerId);
    }

    /// <summary>Writes a count where the energy is shown.</summary>
    public void UpdateCoinText(string coinCount) => _PhysicText.Value = coinCount;

    protected override void OnCreate()
    {
        _MoneyText = Node.Child<Text>("moneybg/Text");
        _EarningsText = Node.Child<Text>("earnings/Text");
        _PhysicText = Node.Child<Text>("physicbg/Text");
        _PhysicCdText = Node.Child<Text>("countdown/Text");
        _GemText = Node.Child<Text>("gembg/Text");
        // Uses the same path as FlyToMenu, so this image and the spot where energy icons land stay
        // the same node.
        _PhysicStarImg = Node.Child<Image>(IconPath(MoneyType.Physic));

        Bind("btn_addGem", onAddGemBtnClick, shows: !GameDefine.ActsAsAndroid);
        Bind("btn_debugGold", onBtnDebugAddGold, shows: InkgridApp.Options.Debug);
        Bind("btn_debugDiamond", onBtnDebugAddDiamond, shows: InkgridApp.Options.Debug);

        if (CSUtils.IsIphoneXFamily())
        {
            // Subtracts from the position the bar already has, so this must run just once for each
            // bar.
            Node.AnchoredPosition -= new Vector2(0, CSUtils.IsIphoneXR() ? 64 : 44);
        }
    }

    private static void onAddGemBtnClick() => UIDiamondShopMgr.ReportShortage();

    private static void onBtnDebugAddGold() => Player.ChangeMoney2(Player.nOwnMoney);

    private static void onBtnDebugAddDiamond() => Player.ChangeDiamond(10000);

    private static string IconPath(MoneyType type) => type switch
    {
        MoneyType.Money => "moneybg/img_gold_icon",
        MoneyType.Diamond => "gembg/Image",
        _ => "physicbg/img_star",
    };

    /// <summary>Sends icons flying to the main menu's bar, if that is showing.</summary>
    private static void FlyToMenu(MoneyType type)
    {
        if (ShownMenu?.uiMoneyGroup is { } bar)
        {
            // The target is the icon in the main menu's bar, even when the change was noticed by a
            // bar on another page.
            PageMgr.ShowPage<UIMoneyEffect>(new UIMoneyEffect.Flight(bar.Node.Child(IconPath(type)).WorldPosition, type));
        }
    }

    /// <summary>Shows a new count, and celebrates it when it is more than the label said.</summary>
    private static void ShowCount(Text label, string count, MoneyType type)
    {
        // The old text must be read before it is overwritten. Going from 30 to 80 sends icons;
        // going from 80 to 30, or from a text that is no whole number, just replaces the label.
        if (long.TryParse(label.Value, out var before) && long.TryParse(count, out var after) && before < after)
        {
            FlyToMenu(type);
        }

        label.Value = count;
    }

    /// <summary>
    /// The handler is attached even to a button that stays hidden; the last argument decides
    /// nothing but whether its node is active.
    /// </summary>
    private void Bind(string path, Action onClick, bool shows)
    {
        var button = Node.Child<Button>(path);
        button.Clicked += onClick;
        button.Node.SetActive(shows);
    }

    private void UpdateMoneyText(MoneyData oldMoneyData, MoneyData changeMoneyData, bool isPlayAnim)
    {
        count?.Kill();
        // Adds a growing share of the change to the old amount: from 100 with a change of 50, it
        // passes 125 halfway. The end shows the player's actual coins instead of the sum, so the
        // label is right even if the balance has moved on meanwhile.
        count = Tween.Value(Node, 0, 1, CountSeconds, share => ShowCoins(oldMoneyData + (changeMoneyData * share)))
            .OnComplete(() => ShowCoins(Player.nOwnMoney));

        var label = _MoneyText.Node;
        punchScale?.Kill();
        // A punch that was stopped midway can leave the label enlarged, and the next one would
        // start from that size.
        label.Scale = Vector2.One;
        punchScale = label.PunchScale(moneyTextValue, CountSeconds).OnComplete(() => label.Scale = Vector2.One);

        // Judged by the sign of the change and not by the label as diamonds are, since the coin
        // label is still counting at this point.
        if (isPlayAnim && !changeMoneyData.isnegative)
        {
            FlyToMenu(MoneyType.Money);
        }
    }

    private void ShowCoins(MoneyData coins) => _MoneyText.Value = coins.getShowLabel();

    private void UpdateEarninsRate(string str) => _EarningsText.Value = $"{str}/s";

    private void UpdateDiamondText(string gemCount) => ShowCount(_GemText, gemCount, MoneyType.Diamond);

    private void UpdatePhysicalText()
    {
        // Comes before updateEnergyCdTime, which writes the same label and would leave no
        // difference to notice.
        ShowCount(_PhysicText, $"{Player.physical}", MoneyType.Physic);
        TimerMgr.Instance.AddTimerRepeat(timerId, 1, updateEnergyCdTime);
        // Fills the countdown without waiting for the first tick. It must follow the adding of the
        // timer, because with full energy it cancels that timer straight away.
        updateEnergyCdTime();
    }

    private void updateEnergyCdTime()
    {
        // Taken before physicalUpdate. If that call brings the energy up to the maximum, the
        // countdown and the timer last for one more tick, and the next one ends both.
        var wasFull = Player.physical >= GameDefine.MaxEnergyValue;
        _PhysicCdText.Value = CSUtils.ChageSecondsToMinutes(Player.physicalUpdate());
        // The parent is the paper tab, which has to vanish together with its text.
        _PhysicCdText.Node.Parent!.SetActive(!wasFull);
        _PhysicText.Value = $"{Player.physical}";
        if (wasFull)
        {
            TimerMgr.Instance.Cancel(timerId);
        }
    }
}
