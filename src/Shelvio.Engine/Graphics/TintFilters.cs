/*
 * Hands out colour filters by tint and flags, and owns those it makes. For builds one only on a
 * miss, and may first dispose the others, so a caller asks again for each use.
 */
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>The colour filters in use, kept so that a steady frame makes none.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int MostKept = 64;
    private const float MutedSaturation = 0.2f;
    private const float MutedWash = 0.25f;

    private readonly Dictionary<(SKColor, bool, bool), SKColorFilter> filters = [];

    public SKColorFilter? For(SKColor tint, bool silhouette, bool muted)
    {
        // Multiplying by white changes nothing, so no filter is needed.
        if (tint == SKColors.White && !silhouette && !muted)
            return null;
        if (filters.TryGetValue((tint, silhouette, muted), out var filter))
            return filter;

        // Dispose leaves an empty dictionary that can be filled again.
        if (filters.Count == MostKept)
            Dispose();
        // Silhouette wins over muted: SrcIn paints the tint through the picture's alpha.
        return filters[(tint, silhouette, muted)] = muted && !silhouette
            ? Muting(tint)
            : SKColorFilter.CreateBlendMode(tint, silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    /// <summary>Drains most of the colour and washes what is left toward warm paper.</summary>
    private static SKColorFilter Muting(SKColorF tint)
    {
        float[] brightness = [0.3f, 0.59f, 0.11f];
        float[] tints = [tint.Red, tint.Green, tint.Blue];
        float[] paper = [0.95f, 0.84f, 0.7f];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Each row's shares sum to 1; red's own is 0.3 * 0.8 + 0.2 = 0.44.
                var share = float.Lerp(brightness[column], row == column ? 1 : 0, MutedSaturation);
                matrix[row * 5 + column] = share * tints[column] * (1 - MutedWash);
            }
            // The fifth column is added whatever the pixel's colour.
            matrix[row * 5 + 4] = paper[row] * MutedWash;
        }
        // Alpha passes through unchanged.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
