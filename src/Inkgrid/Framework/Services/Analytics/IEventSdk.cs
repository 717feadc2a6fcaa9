namespace Inkgrid.Framework.Services.Analytics;

/// <summary>An outside service that collects named events.</summary>
public interface IEventSdk
{
    bool IsInitialized { get; }

    /// <summary>The name by which the service knows this device.</summary>
    string DeviceId { get; }

    /// <summary>Starts the service with its keys and identifiers, which must never be logged.</summary>
    void Start(IReadOnlyDictionary<string, string> settings);

    void SetAccount(string account);

    void Send<TValue>(string name, IReadOnlyDictionary<string, TValue> values);
}
