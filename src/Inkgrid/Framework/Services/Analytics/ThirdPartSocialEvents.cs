namespace Inkgrid.Framework.Services.Analytics;

/// <summary>Passes events to the social network's log, once that has started.</summary>
public sealed class ThirdPartSocialEvents
{
    private readonly IEventSdk sdk;

    public ThirdPartSocialEvents(IEventSdk sdk)
    {
        this.sdk = sdk;
        Init();
    }

    public void Init() => sdk.Start(new Dictionary<string, string>());

    public void OnEvent(string evt, IReadOnlyDictionary<string, object> dict)
    {
        if (sdk.IsInitialized)
        {
            sdk.Send(evt, dict);
        }
    }
}
