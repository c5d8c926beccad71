namespace Shelvio.Game.Progress;

/// <summary>What a badge announces.</summary>
public enum ENotiQuest
{
    None,
    New,
    Reward,
    LoopQuest,
    MainQuest,
}
