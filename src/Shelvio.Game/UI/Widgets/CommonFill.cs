namespace Shelvio.Game.UI;

/// <summary>A progress bar, drawn by the image's fill amount or by cutting its rectangle from the right.</summary>
public sealed class CommonFill : Component
{
    private const float FillSeconds = 1;

    public bool useImageFill = true;
    public required SceneObject parent;
    public required Image fill;

    private float fillValue;
    private Tween? fillTween;

    public void SetFill(float value)
    {
        fillValue = Floats.Clamp01(value);
        if (useImageFill)
            fill.FillAmount = fillValue;
        else
            fill.Owner.OffsetMax = fill.Owner.OffsetMax with { X = -parent.SizeDelta.X * (1 - fillValue) };
    }

    /// <summary>Moves to the value over a second of real time.</summary>
    public void DoFill(float value, Action? actionComplete = null)
    {
        StopFill();
        var from = useImageFill ? fill.FillAmount : fillValue;
        fillTween = this.TweenValue("fill", from, Floats.Clamp01(value), FillSeconds, SetFill)
            .InRealTime().OnComplete(actionComplete);
    }

    public void StopFill() => fillTween?.Kill();
}
