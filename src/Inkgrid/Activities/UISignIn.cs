using GameEvents;

namespace Inkgrid.Activities;

/// <summary>The seven-day sign-in page: one claim a day, doubled after a video.</summary>
public sealed partial class UISignIn() : ActivityPage(UITopMode.AddTop)
{
    private const int CycleDays = 7;

    private readonly List<SignInItem> items = [];
    private bool canSignIn;
    private daysLoginCell curDayData = null!;
    private Button signInButton = null!;
    private Button doubleButton = null!;
    private Text SignInText = null!;

    /// <summary>
    /// Whether the player has signed in today. Only the day of the month is compared. A day that the clock was set back to,
    /// from a later one that the record has seen, counts as signed in: its claim was open before.
    /// </summary>
    public static bool IsSameDay() => Global.gPlayerData.signInTimeDay == Clock.Now.Day || TimeAway.IsBackInTime;

    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
    }

    public override void Active()
    {
        base.Active();
        RefreshUI();
    }

    private static IEnumerable<Wait> delayClose()
    {
        yield return Wait.Seconds(0.5f);
        PageMgr.ClosePage<UISignIn>();
    }

    private static void OnCloseClick() => PageMgr.ClosePage<UISignIn>();

    private void registerCompents()
    {
        SignInText = RegistCompent<Text>("baseNode/bottom_btns/signInButton/txt");
        RegistBtnAndClick("baseNode/closebutton", OnCloseClick);
        signInButton = RegistBtnAndClick("baseNode/bottom_btns/signInButton", OnSigninClick);
        doubleButton = RegistBtnAndClick("baseNode/bottom_btns/doubleButton", OnVideoClick);
        for (var day = 1; day <= CycleDays; day++)
        {
            var item = AddCompentInChildren<SignInItem>($"baseNode/panel/Item{day}")!;
            item.Init(daysLoginConfig.getInstace().getCell(day)!);
            items.Add(item);
        }
    }

    private void RefreshUI()
    {
        CheckState();
        items.ForEach(item => item.Refresh(canSignIn));
    }

    private void CheckState()
    {
        var player = Global.gPlayerData;
        canSignIn = !IsSameDay();
        if (canSignIn)
        {
            player.signInDays = player.signInDays > CycleDays ? 1 : player.signInDays;
            curDayData = daysLoginConfig.getInstace().getCell(player.signInDays)!;
        }

        Global.SetText(SignInText, canSignIn ? "cy_get" : "signIned");
        signInButton.Interactable = doubleButton.Interactable = canSignIn;
        uiEvent.RefreshLoginDot?.Invoke();
    }

    private void OnSigninClick() => Claim(times: 1, signInButton);

    private void OnVideoClick() => ThirdPartMgr.ShowRewardedAd(RewardResut);

    private void RewardResut(bool isSuccess)
    {
        if (!isSuccess)
        {
            Log.Info("The sign-in video earned no reward.");
            return;
        }

        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_logindouble);
        Claim(times: 2, doubleButton);
    }

    private void Claim(int times, Button pressed)
    {
        updateSignInData();
        if (curDayData.type != SignInItem.Coins)
        {
            Global.gPlayerData.ChangeDiamond(times * curDayData.reward);
        }

        SoundMgr.Inst.PlaySound("ui_get_reward");
        GameRoot.Inst.SaveSoon();

        // On the button, so that closing the page by hand calls the wait off.
        pressed.StartRoutine(delayClose());
    }

    private void updateSignInData()
    {
        Global.gPlayerData.signInDays++;
        Global.gPlayerData.signInTimeDay = Clock.Now.Day;
        RefreshUI();
    }
}
