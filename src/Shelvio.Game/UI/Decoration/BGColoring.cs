namespace Shelvio.Game.UI;

/// <summary>Tints a background with a hue that is fixed by the level or drifts with game time.</summary>
public sealed class BGColoring : Component
{
    public EBGColoring coloringType;
    public float levelLerpMultiple = 0.05f;
    public float timeLerpMultiple = 0.05f;
    public float startHValue = 0.5f;
    public float fixedSValue = 0.5f;
    public float fixedVValue = 0.5f;
    public required Graphic bgImage;

    private float _totalTime;

    protected override void OnFirstFrame()
    {
        if (coloringType != EBGColoring.LevelBased)
            return;
        DebugValue(GameManager.Instance.GameplayMode switch
        {
            EGameplayMode.Campaign or EGameplayMode.RandomLevel => 0,
            var mode => throw new ArgumentOutOfRangeException(nameof(GameManager.GameplayMode), mode, null),
        });
    }

    protected override void OnFrame()
    {
        if (coloringType == EBGColoring.TimeBased)
            DebugValue(_totalTime += GameTime.DeltaTime);
    }

    /// <summary>Tints for a level or a time, whichever the type goes by.</summary>
    private void DebugValue(float value)
    {
        var step = coloringType == EBGColoring.TimeBased ? timeLerpMultiple : levelLerpMultiple;
        bgImage.Color = Color.FromHsv((startHValue + step * value) % 1, fixedSValue, fixedVValue);
    }
}

/// <summary>What a background's hue goes by.</summary>
public enum EBGColoring
{
    LevelBased,
    TimeBased,
}
