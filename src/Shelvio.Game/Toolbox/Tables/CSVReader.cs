using System.Text;

namespace Shelvio.Game.Toolbox;

/// <summary>Reads translation tables. This file: tables of rows and cells, and line breaks inside a cell.</summary>
public static partial class CSVReader
{
    private const string EncodedLineBreak = @"<\n>";
    private const string RowMarker = "[ln]";
    private const string CellMarker = "[*]";
    private const char Quote = '"';

    /// <summary>The whole file, with every line break as a line feed.</summary>
    public static string ReadCSVfile(string Path, Encoding encoding) => UnifyLineBreaks(File.ReadAllText(Path, encoding));

    /// <summary>Inside double quotes a separator or a line feed belongs to the cell, and two quotes stand for one.</summary>
    public static List<string[]> ReadCSV(string Text, char Separator = ',')
    {
        var table = Text.Replace("\r", "");
        List<string[]> rows = [];
        for (var position = 0; position < table.Length;)
            rows.Add(ParseCSVline(table, ref position, Separator));
        return rows;
    }

    /// <summary>Reads a table whose rows are parted by "[ln]" and whose cells by "[*]".</summary>
    public static List<string[]> ReadI2CSV(string Text) => [.. Text.Split(RowMarker).Select(row => row.Split(CellMarker))];

    public static string EncodeString(string? str) => UnifyLineBreaks(str ?? "").Replace("\n", EncodedLineBreak);

    public static string DecodeString(string? str) => (str ?? "").Replace(EncodedLineBreak, "\r\n");

    private static string UnifyLineBreaks(string text) => text.Replace("\r\n", "\n").Replace('\r', '\n');

    private static string[] ParseCSVline(string Line, ref int iStart, char Separator)
    {
        List<string> cells = [];
        var iWordStart = iStart;
        var quoting = false;
        while (iStart < Line.Length)
        {
            var character = Line[iStart++];
            if (character == Quote)
            {
                // An escaped quote switches twice, and so leaves the quoting on.
                quoting = !quoting;
            }
            else if (!quoting && (character == '\n' || character == Separator))
            {
                AddCSVtoken(cells, Line, iStart - 1, ref iWordStart);
                if (character == '\n')
                    break;
            }
        }

        if (iStart > iWordStart)
            AddCSVtoken(cells, Line, iStart, ref iWordStart);
        return [.. cells];
    }

    private static void AddCSVtoken(List<string> list, string Line, int iEnd, ref int iWordStart)
    {
        var cell = Line[iWordStart..iEnd];
        iWordStart = iEnd + 1;

        // The outer quotes go first, or those of an empty cell would read as one escaped quote.
        if (cell is [Quote, .. var inner, Quote])
            cell = inner;
        list.Add(cell.Replace("\"\"", "\""));
    }
}
