namespace Shelvio.Engine.Platform;

/// <summary>The notifications of an ad. They may come late, twice, or out of order.</summary>
public sealed record AdListener
{
    public required Action<AdInfo> Loaded { get; init; }

    public required Action<AdError> LoadFailed { get; init; }

    public required Action<AdInfo> Displayed { get; init; }

    public required Action<AdError> DisplayFailed { get; init; }

    public required Action<AdImpression?> Impression { get; init; }

    public Action<AdInfo>? Closed { get; init; }

    public Action<AdInfo, AdReward>? Rewarded { get; init; }

    public Action? Expanded { get; init; }

    public Action? Collapsed { get; init; }
}

/// <summary>Which ad a notification is about. A banner's height is in density-independent pixels, 0 when unknown.</summary>
public sealed record AdInfo(string UnitName, string? AuctionId = null, string? AdId = null, float Height = 0);

public sealed record AdError(string Message, int Code = 0);

public sealed record AdReward(string Name, int Amount);
