namespace Inkgrid.Framework.Services.Ads;

/// <summary>Stands in for an advertising service: its rewarded video is a card that teaches an idiom.</summary>
public sealed class IdiomCardAds : IAdSdk
{
    private Action<string>? onVideoLoaded;

    /// <summary>When set, every video ends at once with this answer and no card is shown. It is there for tests.</summary>
    public static bool? ScriptedAnswer { get; set; }

    public AdCallbacks Callbacks { get; } = new();

    /// <summary>Always, but for the time that a card is up.</summary>
    public bool IsRewardVideoReady { get; private set; } = true;

    public string Initialize(int zone)
    {
        Callbacks.InitFinish?.Invoke(true, "");
        return "idiom cards";
    }

    public void LoadRewardVideo(Action<string> onLoaded, Action<string, string> onFailed)
    {
        onVideoLoaded = onLoaded;
        if (IsRewardVideoReady)
        {
            onLoaded("");
        }
    }

    public void ShowRewardVideo(string placement)
    {
        IsRewardVideoReady = false;
        Callbacks.RewardDidOpen?.Invoke(placement, "");
        if (ScriptedAnswer is { } answer)
        {
            Finish(placement, answer);
        }
        else
        {
            UIIdiomCard.Present(wasSatOut => Finish(placement, wasSatOut));
        }
    }

    public bool IsInterstitialReady(string placement) => true;

    public void LoadInterstitial(string placement, Action<string> onLoaded, Action<string, string> onFailed) =>
        onLoaded(placement);

    /// <summary>There is nothing to show, so it closes at once.</summary>
    public void ShowInterstitial(string placement)
    {
        Callbacks.InterstitialDidShow?.Invoke(placement, "");
        Callbacks.InterstitialDidClose?.Invoke(placement, "");
    }

    private void Finish(string placement, bool isRewarded)
    {
        try
        {
            (isRewarded ? Callbacks.RewardDidGiven : Callbacks.RewardDidAbandon)?.Invoke(placement, "");
        }
        finally
        {
            Callbacks.RewardDidClose?.Invoke(placement, "");
            IsRewardVideoReady = true;
        }

        onVideoLoaded?.Invoke(placement);
    }
}
