namespace Shelvio.Game.Progress;

/// <summary>Where an achievement tier stands, in the order the list shows them.</summary>
public enum ERewardState
{
    CanClaim,
    Progress,
    Claimed,
}
