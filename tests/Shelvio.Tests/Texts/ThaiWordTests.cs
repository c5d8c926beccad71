using Shelvio.Engine.Text;
using Shelvio.Tests.Engine;

namespace Shelvio.Tests.Texts;

public sealed class ThaiWordTests
{
    /// <summary>The line rules split each of these words; the Thai word list keeps them whole.</summary>
    [Theory]
    [InlineData("ฝากออเดอร์", "ฝากออ", "ฝาก")]
    [InlineData("ถามฮิกกินส์", "ถามฮิ", "ถาม")]
    [InlineData("แล้วกลายเป็นแป้ง", "แล้วก", "แล้ว")]
    [InlineData("ยิมนาสติกชัดๆ", "ยิมนาสติกชั", "ยิมนาสติก")]
    [InlineData("พันคอสีเหลืองเยิ้มๆ", "พันคอสีเหล", "พันคอสี")]
    [InlineData("ถือว่าวันนี้เล่นแขน", "ถือว่าวัน", "ถือว่า")]
    public void A_word_the_line_rules_do_not_know_moves_to_the_next_line_whole(string text, string room, string firstLine)
    {
        using var bench = new TextBench();
        bench.Write("text/Thai.json", "{}");
        bench.Write("text/Thai.words.txt", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "text", "Thai.words.txt")));
        Localisation.Register("Thai", "th");
        // Room for the beginning that the rules alone would put on the first line.
        var width = bench.Add(new Label { Text = room, LanguageHint = "th" }).PreferredSize.X;

        var label = bench.Add(new Label { Text = text, LanguageHint = "th", Wrap = true }, width + 1);

        Assert.Equal(firstLine, label.Lines[0]);
        Assert.Equal(text, string.Concat(label.Lines));
    }
}
