/*
 * Draws one day's reward and whether it is claimed, due or still to come. OnCreate finds the
 * children, Init fills in the day, amount and icon from the table row, and Refresh sets the look
 * from the player's signInDays. They must run in that order, since Refresh reads the day and
 * reward text that Init stores.
 */
namespace Inkgrid.Activities;

/// <summary>One day on the sign-in page.</summary>
public sealed class SignInItem : Behaviour
{
    /// <summary>The kinds of reward in the sign-in table.</summary>
    internal const int Coins = 1, Diamonds = 2, ThreeHeroes = 3;

    private Text dayTxt = null!;
    private Text numTxt = null!;
    private Image rewardImg = null!;
    private Node signedInFlag = null!;
    private Image iconImg = null!;
    private int day;
    private string rewardText = "";

    public void Init(daysLoginCell row)
    {
        day = row.day;
        Global.SetText(dayTxt, "dayIndex", $"{day}");
        // The text is also kept in a field, as Refresh replaces it on a claimed day and has to be
        // able to restore it.
        numTxt.Value = rewardText = $"x{row.reward}";
        // A type outside the three kinds leaves the icon as it is.
        iconImg.Sprite = row.type switch
        {
            Coins => Kit.Art("main/mergegun_coin"),
            Diamonds => Kit.Art("main/mergegun_diamonds"),
            ThreeHeroes => Kit.Art("main/mergegun_threegun"),
            _ => iconImg.Sprite,
        };
    }

    public void Refresh(bool canSignIn)
    {
        // With signInDays at 3, days below 3 show as claimed, day 3 gets the gold card if
        // canSignIn is true, and later days get the plain one.
        var nextDay = Global.gPlayerData.signInDays;
        var isClaimed = day < nextDay;
        signedInFlag.SetActive(isClaimed);
        numTxt.Value = isClaimed ? Global.GetLanguageText("cy_got") : rewardText;
        iconImg.Node.Opacity = isClaimed ? 0.45f : 1;
        rewardImg.Sprite = Kit.Art(isClaimed ? "kit/card_jade" : canSignIn && day == nextDay ? "kit/card_gold" : "kit/card");
    }

    protected override void OnCreate()
    {
        dayTxt = Node.RegistCompent<Text>("daybg/dayTxt");
        numTxt = Node.RegistCompent<Text>("rewardbg/num");
        rewardImg = Node.RegistCompent<Image>("rewardbg");
        signedInFlag = Node.RegistCompent<Node>("rewardbg/signedInFlag");
        iconImg = Node.RegistCompent<Image>("rewardbg/icon");
    }
}
