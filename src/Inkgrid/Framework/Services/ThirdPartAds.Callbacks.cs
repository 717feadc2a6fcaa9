/*
 * Turns the advertising SDK's reports into log lines and, where a request is waiting, into its
 * answer. SDKInit runs Install before it initialises the SDK and starts the first loads, so the
 * slots are filled by then. The load handlers are in no slot; LoadVideo and LoadInstAds pass them
 * along with each load. Handlers that answer a request work on m_RewardVideoBack, isVideoShown and
 * m_InstBack, and the rest are static and only log.
 */
using Inkgrid.Framework.Services.Ads;

namespace Inkgrid.Framework.Services;

// The advertising service's reports. Each is logged; a few also answer a waiting request.
public sealed partial class ThirdPartAds
{
    /// <summary>
    /// Each slot is assigned, not added to, so whatever it held before is replaced.
    /// </summary>
    private void Install(AdCallbacks slots)
    {
        slots.InitFinish = actionForSdkInitFinish;
        slots.InterstitialDidClick = actionForInterstitialDidClick;
        slots.InterstitialDidClose = actionForInterstitialDidClose;
        slots.InterstitialDidShow = actionForInterstitialDidShow;
        slots.BannerDidShow = actionForSdkBannerDidShow;
        slots.BannerDidClick = actionForSdkBannerDidClick;
        slots.BannerRemove = actionForSdkBannerRemove;
        slots.RewardDidOpen = actionForSdkRewardDidOpen;
        slots.RewardDidClick = actionForSdkRewardDidClick;
        slots.RewardDidClose = actionForSdkRewardDidClose;
        slots.RewardDidGiven = actionForSdkRewardDidGiven;
        slots.RewardDidAbandon = actionForSdkRewardDidAbandon;
        slots.IconAdLoadSuccess = actionForIconAdLoadSuccess;
        slots.IconAdLoadFail = actionForIconAdLoadFail;
        slots.IconAdDidShow = actionForIconAdDidShow;
        slots.IconAdDidClick = actionForIconAdDidClick;
        slots.ExitAdDidShow = actionForSdkExitAdDidShow;
        slots.ExitAdDidClick = actionForSdkExitAdDidClick;
        slots.ExitAdDidClickMore = actionForSdkExitAdDidClickMore;
        slots.ExitAdOnExit = actionForSdkExitAdOnExit;
        slots.ExitAdDidOnCancel = actionForSdkExitAdDidOnCancel;
    }

    /// <summary>
    /// The answer empties m_RewardVideoBack and clears isVideoShown, so a close report that comes
    /// next finds no started video and cannot turn the true into a false.
    /// </summary>
    private void actionForSdkRewardDidGiven(string placement, string message)
    {
        Report("reward given", placement);
        DealRewardVideo(true);
    }

    /// <summary>
    /// Answers false at once. As after a reward, a close report that follows has nothing left to
    /// answer.
    /// </summary>
    private void actionForSdkRewardDidAbandon(string placement, string message)
    {
        Report("rewarded video abandoned", placement);
        DealRewardVideo(false);
    }

    private void actionForSdkRewardDidClose(string placement, string message)
    {
        Report("rewarded video closed", placement);

        // A request that waits for the next video is not this one's to answer.
        if (isVideoShown)
        {
            // Reached when the video closes with its request still unanswered, which counts as no
            // reward.
            DealRewardVideo(false);
        }
    }

    /// <summary>
    /// The load that SDKInit starts has no request behind it, so its success is only logged. With a
    /// request waiting, PlayVideoIfAwaited checks readiness again, then shows the video or starts
    /// another load.
    /// </summary>
    private void actionForRewardLoadSuccess(string placement)
    {
        Report("rewarded video loaded", placement);
        PlayVideoIfAwaited();
    }

    /// <summary>
    /// Ends the waiting request with false and does not load again by itself; the next
    /// ShowRewardVideo does that if no video is ready. After a failed load at start-up there is no
    /// callback to call.
    /// </summary>
    private void actionForRewardLoadFail(string placement, string reason)
    {
        Report("rewarded video load failed", $"{placement} {reason}");
        DealRewardVideo(false);
    }

    /// <summary>
    /// The caller of ShowInst goes on from here, once the advertisement is closed and not when it
    /// is shown.
    /// </summary>
    private void actionForInterstitialDidClose(string placement, string message)
    {
        Report("interstitial closed", placement);
        DealInstAds();
    }

    private void actionForIntsLoadSuccess(string placement)
    {
        Report("interstitial loaded", placement);
        if (m_InstBack is not null)
        {
            // Hands the waiting callback back to ShowInst, which stores it again and shows the
            // advertisement if it is ready, or else loads once more. It stays in m_InstBack until
            // the close report.
            ShowInst(m_InstBack);
        }
    }

    /// <summary>
    /// The result goes to the log and steers nothing: SDKInit starts its loads without waiting for
    /// this report.
    /// </summary>
    private static void actionForSdkInitFinish(bool result, string message) => Report("started", $"{result} {message}");

    private static void actionForIntsLoadFail(string placement, string reason) =>
        Report("interstitial load failed", $"{placement} {reason}");

    private static void actionForInterstitialDidClick(string placement, string _) => Report("interstitial clicked", placement);

    private static void actionForInterstitialDidShow(string placement, string _) => Report("interstitial shown", placement);

    private static void actionForSdkBannerDidShow(string placement, string _) => Report("banner shown", placement);

    private static void actionForSdkBannerDidClick(string placement, string _) => Report("banner clicked", placement);

    private static void actionForSdkBannerRemove(string placement, string _) => Report("banner removed", placement);

    /// <summary>
    /// Does not mark the video as started; PlayVideoIfAwaited has set isVideoShown just before
    /// asking the SDK to show it.
    /// </summary>
    private static void actionForSdkRewardDidOpen(string placement, string _) => Report("rewarded video opened", placement);

    private static void actionForSdkRewardDidClick(string placement, string _) => Report("rewarded video clicked", placement);

    private static void actionForIconAdLoadSuccess(string placement, string _) => Report("icon ad loaded", placement);

    private static void actionForIconAdLoadFail(string placement, string _) => Report("icon ad load failed", placement);

    private static void actionForIconAdDidShow(string placement, string _) => Report("icon ad shown", placement);

    private static void actionForIconAdDidClick(string placement, string _) => Report("icon ad clicked", placement);

    /// <summary>
    /// The exit ad's reports carry one message and no placement, so the message becomes the detail
    /// in the log.
    /// </summary>
    private static void actionForSdkExitAdDidShow(string message) => Report("exit ad shown", message);

    private static void actionForSdkExitAdDidClick(string message) => Report("exit ad clicked", message);

    private static void actionForSdkExitAdDidClickMore(string message) => Report("exit ad more clicked", message);

    private static void actionForSdkExitAdOnExit(string message) => Report("exit ad exit chosen", message);

    private static void actionForSdkExitAdDidOnCancel(string message) => Report("exit ad cancelled", message);

    /// <summary>
    /// Report("banner shown", "home") logs "[ads] banner shown: home".
    /// </summary>
    private static void Report(string what, string detail) => Log.Info($"[ads] {what}: {detail}");
}
