/*
 * Starts the event service on construction with the configured key, then forwards each event with
 * its name and values unchanged.
 */
namespace Inkgrid.Framework.Services.Analytics;

/// <summary>Passes events to the analytics service.</summary>
public sealed class ThirdPartAnalytics
{
    private readonly IEventSdk sdk;

    public ThirdPartAnalytics(IEventSdk sdk)
    {
        this.sdk = sdk;
        Init();
    }

    private static string cfg_Key => ServiceSettings.Get("AnalyticsKey");

    public void Init()
    {
        sdk.Start(new Dictionary<string, string> { ["appId"] = cfg_Key, ["channel"] = "Main" });
        // Comes after Start, so the device's name is asked of a service already started.
        sdk.SetAccount(sdk.DeviceId);
    }

    public void OnEvent(string evt, IReadOnlyDictionary<string, object> dict) => sdk.Send(evt, dict);
}
