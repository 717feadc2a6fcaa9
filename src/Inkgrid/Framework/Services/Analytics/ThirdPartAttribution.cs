/*
 * Starts the attribution service on construction with the configured key, then forwards events
 * under a prefixed name with their values as text.
 */
namespace Inkgrid.Framework.Services.Analytics;

/// <summary>Passes events to the service that attributes installs.</summary>
public sealed class ThirdPartAttribution
{
    private readonly IEventSdk sdk;

    public ThirdPartAttribution(IEventSdk sdk)
    {
        this.sdk = sdk;
        Init();
    }

    private static string cfg_Key => ServiceSettings.Get("AttributionKey");

    public void Init() => sdk.Start(new Dictionary<string, string>
    {
        ["developerKey"] = cfg_Key,
        ["appId"] = nameof(Inkgrid),
        ["callbackReceiver"] = nameof(ThirdPartAttribution),
    });

    /// <summary>
    /// An event named login goes out as attr_login, a value of 5 as the text 5, and a null value as
    /// empty text.
    /// </summary>
    public void OnEvent(string evt, IReadOnlyDictionary<string, object> dict) =>
        sdk.Send($"attr_{evt}", dict.ToDictionary(pair => pair.Key, pair => $"{pair.Value}"));
}
