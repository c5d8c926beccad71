/*
 * Pins down how CSVReader cuts up separated tables, marker tables and key-value texts, and how it
 * treats line breaks. Most cases are fixed examples; quoted tables are also generated at random,
 * written out and read back.
 */
using System.Text;
using CsCheck;
using Shelvio.Game.Toolbox;

namespace Shelvio.Tests.Toolbox;

public sealed class CSVReaderTests
{
    /// <summary>
    /// A line break at the end adds no row, but an empty line within is a row of one empty cell. A
    /// separator that ends the whole text adds no cell, and a quote that is never closed is kept as
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\nc,d\r\n", "<a><b> <c><d>")]
    [InlineData("a,,\n\nb,", "<a><><> <> <b>")]
    [InlineData("\"a,b\",\"c\nd\"", "<a,b><c\nd>")]
    [InlineData("\"\",x", "<><x>")]
    [InlineData("\"a\"\"\"\",b\",c", "<a\"\",b><c>")]
    [InlineData("\"open,end", "<\"open,end>")]
    [InlineData("", "")]
    public void Separated_tables_are_cut_into_rows_and_cells(string text, string rows) =>
        Assert.Equal(rows, Show(CSVReader.ReadCSV(text)));

    /// <summary>
    /// The few letters drawn from include the separator, the quote and the line feed, so cells that
    /// depend on quoting come up often.
    /// </summary>
    [Fact]
    public void Any_table_survives_being_quoted_and_read() =>
        Gen.String[Gen.Char["a;\"\n "], 0, 6].Array[1, 4].List[1, 4].Sample(table =>
        {
            var lines = table.Select(row => string.Join(';', row.Select(cell => $"\"{cell.Replace("\"", "\"\"")}\"")));
            Assert.Equal(table, CSVReader.ReadCSV(string.Join('\n', lines), ';'));
        });

    /// <summary>
    /// Here [*] parts cells and [ln] parts rows, a comma is plain text, and a closing [ln] does
    /// leave a last row with one empty cell.
    /// </summary>
    [Fact]
    public void Marker_tables_keep_their_empty_pieces() =>
        Assert.Equal("<a,b><><c> <>", Show(CSVReader.ReadI2CSV("a,b[*][*]c[ln]")));

    [Theory]
    [InlineData(" Greeting = Hello //  a remark ", "Greeting", "Hello", "a remark", "")]
    [InlineData(@"[Text]Menu\Title=a=b", "Menu/Title", "a=b", "", "Text")]
    [InlineData("p/q/r=http://host//last", "p/qr", "http://host", "last", "")]
    [InlineData(@"[]=one<\n>two//x<\n>y", "[]", "one\r\ntwo", "x\r\ny", "")]
    [InlineData("[open=a\r\nb", "[open", @"a\nb", "", "")]
    public void A_line_is_split_into_its_parts(string line, string key, string value, string comment, string type)
    {
        Assert.True(CSVReader.TextAsset_ReadLine(line, out var k, out var v, out var category, out var c, out var t));
        Assert.Equal((key, value, "", comment, type), (k, v, category, c, t));
    }

    [Fact]
    public void A_key_value_text_skips_incomplete_lines_and_keeps_the_last_of_a_key()
    {
        var asset = new TextAsset(Encoding.UTF8.GetBytes("a=1\rA=phở\r\nplain\n=x\nempty=\n// b=2\na=3"));

        Assert.Equal(new Dictionary<string, string> { ["a"] = "3", ["A"] = "phở" }, CSVReader.ReadTextAsset(asset));
    }

    [Fact]
    public void Line_breaks_of_every_kind_come_out_alike()
    {
        const string Mixed = "é\r\nb\rc\nd";
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["table.csv"], Mixed, Encoding.Latin1);

        Assert.Equal("é\nb\nc\nd", CSVReader.ReadCSVfile(folder["table.csv"], Encoding.Latin1));
        Assert.Equal(@"é<\n>b<\n>c<\n>d", CSVReader.EncodeString(Mixed));
        Assert.Equal("é\r\nb\r\nc\r\nd", CSVReader.DecodeString(CSVReader.EncodeString(Mixed)));
    }

    /// <summary>
    /// Brackets around each cell keep an empty cell apart from no cell.
    /// </summary>
    private static string Show(List<string[]> rows) => string.Join(' ', rows.Select(row => $"<{string.Join("><", row)}>"));
}
