namespace Shelvio.Game.Data;

/// <summary>A rank, held from its first level until the next rank's.</summary>
public sealed class RankingConfig
{
    public required int startLevel;
    public required string rankName;
    public required Sprite icon;
}
