using Inkgrid.Framework.Services.Ads;

namespace Inkgrid.Framework.Services;

/// <summary>Wraps the advertising service, and holds the one request of each kind that waits for its answer.</summary>
public sealed partial class ThirdPartAds
{
    private const string cfg_VideoParam = "IdiomVideo";
    private const string cfg_InsertParam = "advertising01";

    private static ThirdPartAds? g_Instance;

    private readonly IAdSdk sdk;
    private Action<bool>? m_RewardVideoBack;
    private Action? m_InstBack;

    /// <summary>Whether the waiting request's video has started.</summary>
    private bool isVideoShown;

    private ThirdPartAds(IAdSdk sdk) => this.sdk = sdk;

    /// <summary>Makes the wrapper and starts the service, unless that has been done.</summary>
    public static void Init(IAdSdk sdk)
    {
        if (g_Instance is null)
        {
            g_Instance = new ThirdPartAds(sdk);
            g_Instance.SDKInit();
        }
    }

    /// <summary>The wrapper; null before <see cref="Init"/>.</summary>
    public static ThirdPartAds? GetInstance() => g_Instance;

    /// <summary>Shows a video, loading one first if need be. A request that is still waiting is answered false.</summary>
    public void ShowRewardVideo(Action<bool> onRewardAdBack)
    {
        var replaced = m_RewardVideoBack;
        (m_RewardVideoBack, isVideoShown) = (onRewardAdBack, false);
        replaced?.Invoke(false);
        PlayVideoIfAwaited();
    }

    public void ShowInst(Action onInstBack)
    {
        m_InstBack = onInstBack;
        if (sdk.IsInterstitialReady(cfg_InsertParam))
        {
            sdk.ShowInterstitial(cfg_InsertParam);
        }
        else
        {
            LoadInstAds();
        }
    }

    internal static void Reset() => g_Instance = null;

    private void SDKInit()
    {
        Install(sdk.Callbacks);
        Report("starting", sdk.Initialize(zone: 0));
        LoadVideo();
        LoadInstAds();
    }

    private void LoadVideo() => sdk.LoadRewardVideo(actionForRewardLoadSuccess, actionForRewardLoadFail);

    private void LoadInstAds() => sdk.LoadInterstitial(cfg_InsertParam, actionForIntsLoadSuccess, actionForIntsLoadFail);

    private void PlayVideoIfAwaited()
    {
        if (m_RewardVideoBack is null || isVideoShown)
        {
            return;
        }

        if (sdk.IsRewardVideoReady)
        {
            isVideoShown = true;
            sdk.ShowRewardVideo(cfg_VideoParam);
        }
        else
        {
            LoadVideo();
        }
    }

    // Both slots are emptied before the answer is given, so that the caller may ask again from within it.
    private void DealRewardVideo(bool result)
    {
        var waiting = m_RewardVideoBack;
        (m_RewardVideoBack, isVideoShown) = (null, false);
        waiting?.Invoke(result);
    }

    private void DealInstAds()
    {
        var waiting = m_InstBack;
        m_InstBack = null;
        waiting?.Invoke();
    }
}
