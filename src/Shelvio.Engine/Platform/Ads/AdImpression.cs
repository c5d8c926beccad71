namespace Shelvio.Engine.Platform;

/// <summary>What one showing of an ad earned. A network fills in as much as it knows.</summary>
public sealed record AdImpression
{
    /// <summary>In US dollars.</summary>
    public double? Revenue { get; init; }

    public string? Precision { get; init; }

    public string? AuctionId { get; init; }

    public string? AdFormat { get; init; }

    public string? AdNetwork { get; init; }

    public string? UnitId { get; init; }

    public string? UnitName { get; init; }

    public string? InstanceId { get; init; }

    public string? InstanceName { get; init; }

    public string? Placement { get; init; }

    public string? SegmentName { get; init; }

    public string? AbGroup { get; init; }

    public string? EncryptedCpm { get; init; }

    public string? Country { get; init; }
}
