/*
 * Holds the delegates that link an IAdSdk to its listeners: listeners fill the slots and the
 * service calls them. Any slot may be null, so a call has to allow for that, as IdiomCardAds does.
 */
namespace Inkgrid.Framework.Services.Ads;

/// <summary>The slots through which the advertising service reports. Two texts are a placement and a message.</summary>
public sealed class AdCallbacks
{
    /// <summary>
    /// IdiomCardAds calls this from within Initialize, so a listener has to be in place before
    /// then.
    /// </summary>
    public Action<bool, string>? InitFinish;
    public Action<string, string>? InterstitialDidClick;
    public Action<string, string>? InterstitialDidClose;
    public Action<string, string>? InterstitialDidShow;
    public Action<string, string>? BannerDidShow;
    public Action<string, string>? BannerDidClick;
    public Action<string, string>? BannerRemove;
    public Action<string, string>? RewardDidOpen;
    public Action<string, string>? RewardDidClick;
    /// <summary>
    /// In IdiomCardAds this follows RewardDidGiven or RewardDidAbandon, even when that handler
    /// throws.
    /// </summary>
    public Action<string, string>? RewardDidClose;
    public Action<string, string>? RewardDidGiven;
    public Action<string, string>? RewardDidAbandon;
    public Action<string, string>? IconAdLoadSuccess;
    public Action<string, string>? IconAdLoadFail;
    public Action<string, string>? IconAdDidShow;
    public Action<string, string>? IconAdDidClick;
    public Action<string>? ExitAdDidShow;
    public Action<string>? ExitAdDidClick;
    public Action<string>? ExitAdDidClickMore;
    public Action<string>? ExitAdOnExit;
    public Action<string>? ExitAdDidOnCancel;
}
