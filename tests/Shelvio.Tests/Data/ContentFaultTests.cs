using System.Text.RegularExpressions;

namespace Shelvio.Tests.Data;

public class ContentFaultTests
{
    [Theory]
    [InlineData("recipes", "\\[\"Egg\", \"Milk\"\\]", "[\"Egg\", \"Silk\"]", "Omelette", "Silk")]
    [InlineData("recipes", "\\[\"Egg\", \"Milk\"\\]", "[\"Rice\", \"Egg\"]", "Omelette", "Fried Rice")]
    [InlineData("recipes", "\"name\": \"Toast\"", "\"name\": \"Omelette\"", "Omelette", "twice")]
    [InlineData("recipes", "\"dishType\": \"NORMAL_DISH\", ", "", "Fried Egg", "dishType")]
    [InlineData("recipes", "Omelette", "Omelet", "Omelet", "art/dishes/Omelet.svg")]
    [InlineData("recipes", "NORMAL_DISH", "TASTY_DISH", "Fried Egg", "dishType")]
    [InlineData("recipes", "\"lstTag\": \\[\"Dairy\"\\]", "\"lstTag\": [null]", "Egg", "null")]
    [InlineData("recipes", "\"lstTag\": \\[\"Dairy\"\\]", "\"lstTag\": [\"Diary\"]", "Egg", "Diary")]
    [InlineData("recipes", "\"windowInteraction\": \"Milk\"", "\"windowInteraction\": \"Egg\"", "Ice Cream", "Chicken")]
    [InlineData("recipes", "\"tags\": \\[", "\"tags\" [", "line 2", "")]
    [InlineData("customers", "\"Grilled Cheese\"", "\"Grilled Peas\"", "quest 2", "Grilled Peas")]
    [InlineData("customers", "\"giftItem\": true", "\"giftItem\": false", "Chloe_2_quest", "Cheese")]
    [InlineData("customers", "\"Chloe_1_reward\": ", "\"Chloe_1_quest\": ", "Chloe_1_quest", "Duplicate")]
    [InlineData("ranking", "ranks/2", "ranks/two", "Pot Stirrer", "ranks/two")]
    [InlineData("achievements", "\"questId\": 1", "\"questId\": 0", "Login", "tier 1")]
    public void A_fault_stops_the_start_with_one_line_naming_the_file_and_the_entry(
        string file, string pattern, string replacement, string entry, string detail)
    {
        using var folder = new TemporaryFolder();
        using var game = new TestGame();
        CopyContent(game.ContentRoot, folder);
        game.ContentRoot = folder.Path;
        var path = folder[$"data/{file}.json"];
        File.WriteAllText(path, new Regex(pattern).Replace(File.ReadAllText(path), replacement, count: 1));

        var message = Assert.Throws<ContentException>(() => game.Launch()).Message;

        Assert.All([$"data/{file}.json", entry, detail], part => Assert.Contains(part, message));
        Assert.DoesNotContain('\n', message);
    }

    private static void CopyContent(string root, TemporaryFolder folder)
    {
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => !file.EndsWith(".ogg")))
        {
            var copy = folder[Path.GetRelativePath(root, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
