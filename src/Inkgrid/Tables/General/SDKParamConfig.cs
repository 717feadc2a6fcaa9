using Inkgrid.Framework.Services;

namespace Config;

/// <summary>The identifiers that the analytics and advertising services know the game by.</summary>
public sealed record SDKParamCell(
    string AnalyticsAppId, string AnalyticsChannelId, string AdPluginClassName, string AdAppIdAndroid,
    string AdRewardIdAndroid, string AdFullScreenIdAndroid, string AdAppIdIOS, string AdRewardIdIOS,
    string AdFullScreenIdIOS);

/// <summary>The one row of service parameters, whose values come from the settings file.</summary>
public sealed class SDKParamConfig : ConfigTable<SDKParamConfig, SDKParamCell>
{
    protected override void InitData() => Add("1", new(
        ServiceSettings.Get(nameof(SDKParamCell.AnalyticsAppId)),
        ServiceSettings.Get(nameof(SDKParamCell.AnalyticsChannelId)),
        ServiceSettings.Get(nameof(SDKParamCell.AdPluginClassName)),
        ServiceSettings.Get(nameof(SDKParamCell.AdAppIdAndroid)),
        ServiceSettings.Get(nameof(SDKParamCell.AdRewardIdAndroid)),
        ServiceSettings.Get(nameof(SDKParamCell.AdFullScreenIdAndroid)),
        ServiceSettings.Get(nameof(SDKParamCell.AdAppIdIOS)),
        ServiceSettings.Get(nameof(SDKParamCell.AdRewardIdIOS)),
        ServiceSettings.Get(nameof(SDKParamCell.AdFullScreenIdIOS))));
}
