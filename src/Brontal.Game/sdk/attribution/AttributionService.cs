namespace Brontal;

/// <summary>What an attribution service has found out about this installation.</summary>
public sealed record Attribution(string? DeviceId, string? NetworkName);

/// <summary>The service that is told of a player's milestones, each by a token.</summary>
public interface IAttributionService
{
    /// <summary>Null until it is known.</summary>
    string? DeviceId { get; }

    /// <summary>Attaches a value to all of the service's reports.</summary>
    void AddCallbackParameter(string key, string value);

    /// <param name="changed">Called on the main thread.</param>
    void Start(string appToken, Action<Attribution> changed);

    void Track(string eventToken);
}

/// <summary>Writes milestones to logs/attribution.log, and sends them nowhere.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string FileName = "attribution.log";

    private readonly CappedLog log = new(FileName);

    public string DeviceId => "local";

    public void AddCallbackParameter(string key, string value) => log.Append($"{key}={value}");

    public void Start(string appToken, Action<Attribution> changed) => changed(new Attribution(DeviceId, "Organic"));

    public void Track(string eventToken) => log.Append($"track {eventToken}");
}
