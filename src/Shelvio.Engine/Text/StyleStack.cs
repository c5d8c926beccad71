/*
 * Turns the style tags of a text, met in reading order, into the style of the next character.
 * RichText passes tags to Apply and reads Current whenever it adds a character. Colors, sizes,
 * bold and italic are tracked apart, so tags of different kinds may overlap without nesting.
 */
using System.Globalization;

namespace Shelvio.Engine.Text;

/// <summary>The style tags that are open at one point of a rich text.</summary>
internal sealed class StyleStack
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private int bold;
    private int italic;

    public TextStyle Current =>
        new(colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1, bold > 0, italic > 0);

    /// <summary>Follows a tag, given without its brackets. False when it is not a style tag.</summary>
    public bool Apply(string tag)
    {
        switch (tag)
        {
            case "b": bold++; break;
            case "i": italic++; break;
            // A closing tag with nothing open changes nothing, yet counts as read and so stays out
            // of the text.
            case "/b": bold = Math.Max(0, bold - 1); break;
            case "/i": italic = Math.Max(0, italic - 1); break;
            case "/color": colors.TryPop(out _); break;
            case "/size": scales.TryPop(out _); break;
            default: return OpenColor(tag) || OpenSize(tag);
        }

        return true;
    }

    private bool OpenColor(string tag)
    {
        // Six digits gain an opaque alpha: FF8000 becomes FF8000FF.
        if (tag.Split("=#") is not ["color", { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        colors.Push(Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f));
        return true;
    }

    private bool OpenSize(string tag)
    {
        // 150% pushes 1.5, which replaces an outer size instead of multiplying it. IsNormal turns
        // away zero and infinity.
        if (tag.Split('=') is not ["size", [.. var digits, '%']]
            || !float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var percent)
            || !float.IsNormal(percent))
            return false;

        scales.Push(percent / 100);
        return true;
    }
}
