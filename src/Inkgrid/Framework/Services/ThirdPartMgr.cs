namespace Inkgrid.Framework.Services;

/// <summary>The one way for a page to ask for an advertisement.</summary>
public sealed class ThirdPartMgr
{
    private static ThirdPartMgr? g_Instance;

    public static ThirdPartMgr GetInstance() => g_Instance ??= new ThirdPartMgr();

    /// <summary>Plays a rewarded video, and answers exactly once: true only when the reward was earned.</summary>
    public static void ShowRewardedAd(Action<bool> onRewardAdBack)
    {
        if (ThirdPartAds.GetInstance() is { } ads)
        {
            ads.ShowRewardVideo(onRewardAdBack);
            return;
        }

        Log.Info("[ads] not started: no rewarded video");
        onRewardAdBack(false);
    }

    public static void ShowInterstitialAd(Action onAdClose)
    {
        if (ThirdPartAds.GetInstance() is { } ads)
        {
            ads.ShowInst(onAdClose);
            return;
        }

        Log.Info("[ads] not started: no interstitial");
        onAdClose();
    }
}
