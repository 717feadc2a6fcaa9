/*
 * Holds the analytics and advertising identifiers in one shared instance. Each field starts with
 * the setting of its own name, and Init replaces them all with a row from SDKParamConfig.
 */
using Dravek.Common;

namespace Inkgrid.Framework.Services;

/// <summary>A copy of the row of service parameters. Until it is initialised it holds the settings file's values.</summary>
public sealed class SDKParams : Singleton<SDKParams>, ISingleton
{
    /// <summary>
    /// The field's name is also the key in the settings file, so renaming a field changes what is
    /// looked up. A missing key gives an empty text.
    /// </summary>
    public string AnalyticsAppId = ServiceSettings.Get(nameof(AnalyticsAppId));
    public string AnalyticsChannelId = ServiceSettings.Get(nameof(AnalyticsChannelId));
    public string AdPluginClassName = ServiceSettings.Get(nameof(AdPluginClassName));
    public string AdAppIdAndroid = ServiceSettings.Get(nameof(AdAppIdAndroid));
    public string AdRewardIdAndroid = ServiceSettings.Get(nameof(AdRewardIdAndroid));
    public string AdFullScreenIdAndroid = ServiceSettings.Get(nameof(AdFullScreenIdAndroid));
    public string AdAppIdIOS = ServiceSettings.Get(nameof(AdAppIdIOS));
    public string AdRewardIdIOS = ServiceSettings.Get(nameof(AdRewardIdIOS));
    public string AdFullScreenIdIOS = ServiceSettings.Get(nameof(AdFullScreenIdIOS));

    private bool isInit;

    public void Init()
    {
        // Later calls leave the fields as they are.
        if (isInit)
        {
            return;
        }

        // The row is unpacked by position into fields that are all strings, so two names in the
        // wrong order would still compile.
        isInit = true;
        (AnalyticsAppId, AnalyticsChannelId, AdPluginClassName, AdAppIdAndroid, AdRewardIdAndroid, AdFullScreenIdAndroid,
            AdAppIdIOS, AdRewardIdIOS, AdFullScreenIdIOS) = SDKParamConfig.getInstace().getCell(1)!;
    }
}
