/*
 * Hooks Bend to the label's LaidOut event, so that the glyphs are moved whenever the label is laid
 * out. OnLateFrame compares the three settings with those last used and asks for a new layout only
 * when one has changed or the component was just enabled. Disabling unhooks Bend and refreshes
 * once more.
 */
namespace Shelvio.Game.UI;

/// <summary>Bends the label on its object along a circle.</summary>
public sealed class CurvedTextMeshProUGUI : Component
{
    public float radius = 500;

    /// <summary>Whether the line bulges upward, like a rainbow, or sags.</summary>
    public bool curveUp = true;

    public float verticalOffset;

    private Label? text;
    private float lastRadius;
    private float lastOffset;
    private bool lastCurveUp;
    private bool needsRefresh;

    public void Refresh() => text?.Refresh();

    protected override void OnEnabled()
    {
        text = Owner.Find<Label>();
        text?.LaidOut += Bend;
        // Forces a layout on the next late frame even if the settings equal the remembered ones.
        needsRefresh = true;
    }

    protected override void OnDisabled()
    {
        // Unhook before refreshing, or the new layout would be bent again.
        text?.LaidOut -= Bend;
        Refresh();
    }

    protected override void OnLateFrame()
    {
        var unchanged = Floats.Approximately(radius, lastRadius)
            && Floats.Approximately(verticalOffset, lastOffset)
            && curveUp == lastCurveUp;
        if (unchanged && !needsRefresh)
            return;
        (lastRadius, lastOffset, lastCurveUp, needsRefresh) = (radius, verticalOffset, curveUp, false);
        Refresh();
    }

    private void Bend(IReadOnlyList<GlyphQuad> quads)
    {
        // Keeps a radius of zero or less from breaking the division below.
        var circle = MathF.Max(radius, 1);
        var direction = curveUp ? -1 : 1;
        foreach (var quad in quads)
        {
            // Each character turns about the point where its middle meets the baseline, and that point goes onto the circle.
            var corners = quad.Corners;
            var foot = new Vector2((corners[0].X + corners[2].X) / 2, quad.Baseline);
            var lineMiddle = (quad.LineLeft + quad.LineRight) / 2;
            // Distance along the line becomes arc length. With radius 500, a glyph 100 right of
            // the middle turns 0.2 radians and lands about 99.3 right of it, its height changed by
            // about 10.
            var angle = (foot.X - lineMiddle) / circle;
            var onCircle = new Vector2(
                lineMiddle + circle * MathF.Sin(angle),
                verticalOffset + foot.Y + circle * direction * (1 - MathF.Cos(angle)));
            // Applied left to right: the foot goes to the origin, the glyph turns there, then
            // moves onto the circle.
            var move = Matrix3x2.CreateTranslation(-foot)
                * Matrix3x2.CreateRotation(direction * angle)
                * Matrix3x2.CreateTranslation(onCircle);

            for (var i = 0; i < corners.Length; i++)
                corners[i] = Vector2.Transform(corners[i], move);
        }
    }
}
