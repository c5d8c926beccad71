namespace Shelvio.Game.Progress;

/// <summary>The switches and volumes, each a number from 0 to 1.</summary>
public enum EGameSetting
{
    Sound,
    Vibration,
    Notify,
    Music,
}
