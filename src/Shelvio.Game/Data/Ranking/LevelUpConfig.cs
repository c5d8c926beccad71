namespace Shelvio.Game.Data;

/// <summary>What it takes to leave a level.</summary>
public sealed class LevelUpConfig
{
    public required int expRequired;
    public required int coinReward;
}
