namespace Shelvio.Game.Shell;

/// <summary>The moment at which an interstitial is asked for.</summary>
public enum EAdsInterPlacement
{
    Cooking = 0,
}
