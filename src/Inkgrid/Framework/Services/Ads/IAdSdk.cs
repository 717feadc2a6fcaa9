namespace Inkgrid.Framework.Services.Ads;

/// <summary>What the game needs of an advertising service.</summary>
public interface IAdSdk
{
    AdCallbacks Callbacks { get; }

    bool IsRewardVideoReady { get; }

    /// <summary>Starts the service, and returns a text that describes it.</summary>
    string Initialize(int zone);

    /// <summary>Asks for a video. One of the handlers is then called with the placement, the second also with a reason.</summary>
    void LoadRewardVideo(Action<string> onLoaded, Action<string, string> onFailed);

    void ShowRewardVideo(string placement);

    bool IsInterstitialReady(string placement);

    void LoadInterstitial(string placement, Action<string> onLoaded, Action<string, string> onFailed);

    void ShowInterstitial(string placement);
}
