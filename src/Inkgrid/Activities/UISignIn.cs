namespace Inkgrid.Activities;

/// <summary>The seven-day sign-in page.</summary>
public sealed partial class UISignIn : UIPage
{
    /// <summary>Whether the player has signed in today. Only the day of the month is compared.</summary>
    public static bool IsSameDay() => Global.gPlayerData.signInTimeDay == Clock.Now.Day;
}
