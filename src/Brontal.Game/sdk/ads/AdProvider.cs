namespace Brontal;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

/// <summary>What can happen to an ad unit.</summary>
public enum AdEvent
{
    Loaded,
    Failed,
    Shown,
    FailedToPlay,
    Closed,
    Clicked,
    LeavingApplication,
    Expired,
    Rewarded,
}

/// <summary>News of one ad unit. Only failures have a message.</summary>
public readonly record struct AdNotice(AdFormat Format, string UnitId, AdEvent Event, string Message = "");

/// <summary>What a provider tells of an ad that it showed.</summary>
public sealed record AdImpression(
    string? AdGroupId = null,
    string? AdGroupName = null,
    int? AdGroupPriority = null,
    string? AdGroupType = null,
    string? AdUnitFormat = null,
    string? AdUnitId = null,
    string? AdUnitName = null,
    string? Country = null,
    string? Currency = null,
    string? ImpressionId = null,
    string? NetworkName = null,
    string? NetworkPlacementId = null,
    string? Precision = null,
    double? PublisherRevenue = null
);

/// <summary>The source of ads. Each of its units holds at most one, and must be asked again after showing it.</summary>
public interface IAdProvider
{
    /// <summary>Raised on the main thread, with the unit that the provider was set up with.</summary>
    event Action<string>? Initialized;

    /// <summary>May be raised on any thread.</summary>
    event Action<AdNotice>? Noticed;

    /// <summary>Raised on the main thread.</summary>
    event Action<AdImpression>? Impression;

    string Name { get; }
    bool IsInitialized { get; }

    /// <summary>Whether the player must be asked before ads may use his data; null if that is not known.</summary>
    bool? ConsentApplies { get; }

    void Initialize(string setUpUnitId, string[] networks);
    void LoadRewardedUnits(params string[] unitIds);
    void GrantConsent();
    void Request(AdFormat format, string unitId);
    bool HasRewardedAd(string unitId);
    void Show(AdFormat format, string unitId);
}
