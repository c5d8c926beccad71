using System.Text;

namespace Shelvio.Game.Toolbox;

// Texts whose lines read: [type]key = value // comment
public static partial class CSVReader
{
    private const string CommentMarker = "//";

    /// <summary>Lines without a key or a value are skipped; of two lines with one key the later wins.</summary>
    public static Dictionary<string, string> ReadTextAsset(TextAsset asset)
    {
        Dictionary<string, string> values = [];
        foreach (var line in UnifyLineBreaks(Encoding.UTF8.GetString(asset.Bytes)).Split('\n'))
        {
            if (TextAsset_ReadLine(line, out var key, out var value, out _, out _, out _) && key != "" && value != "")
                values[key] = value;
        }
        return values;
    }

    /// <summary>False for a line without an equals sign. This layout has no categories: that output stays empty.</summary>
    public static bool TextAsset_ReadLine(
        string line, out string key, out string value, out string category, out string comment, out string termType)
    {
        key = value = category = comment = termType = "";

        if (line.LastIndexOf(CommentMarker, StringComparison.Ordinal) is >= 0 and var commentStart)
        {
            comment = DecodeString(line[(commentStart + CommentMarker.Length)..].Trim());
            line = line[..commentStart];
        }
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var left, var right])
            return false;

        key = left;
        value = DecodeString(right.Replace("\r\n", "\n").Replace("\n", @"\n"));
        if (key is ['[', _, _, ..] && key[1..].Split(']', 2) is [var type, var term])
            (termType, key) = (type, term);
        ValidateFullTerm(ref key);
        return true;
    }

    /// <summary>Turns backslashes into slashes, and keeps only the first slash.</summary>
    public static void ValidateFullTerm(ref string Term)
    {
        Term = Term.Replace('\\', '/');
        var nameStart = Term.IndexOf('/') + 1;
        Term = Term[..nameStart] + Term[nameStart..].Replace("/", "");
    }
}
