namespace Inkgrid.Framework.Services.Analytics;

/// <summary>Stands in for an event service: events go to the info log and nowhere else.</summary>
public sealed class LoggingEventSdk(string service) : IEventSdk
{
    public bool IsInitialized { get; private set; }

    public string DeviceId => "local";

    public void Start(IReadOnlyDictionary<string, string> settings) => IsInitialized = true;

    public void SetAccount(string account) => Log.Info($"[{service}] account: {account}");

    public void Send<TValue>(string name, IReadOnlyDictionary<string, TValue> values) =>
        Log.Info($"[{service}] {name}{string.Concat(values.Select(pair => $" {pair.Key}={pair.Value}"))}");
}
