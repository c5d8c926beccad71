/*
 * Breaks a copy of the content in one place and checks that launching the game, or loading the
 * tables, throws a ContentException whose message leads to the fault. The copy lies in a temporary
 * folder, so the content that other tests read stays whole. Reading ahead on another thread must
 * give the same counts and the same message as reading in place.
 */
using System.Text.RegularExpressions;

namespace Shelvio.Tests.Data;

public class ContentFaultTests
{
    /// <summary>
    /// Each row edits one table and lists what the message must hold. Egg with Rice is already
    /// Fried Rice, so giving that pot to Omelette must name both dishes; a second Window product
    /// made from Egg clashes with Chicken in the same way.
    /// </summary>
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
        // Replaces only the first match, so that the fault sits in one place. The patterns are
        // regular expressions, which is why their brackets are escaped.
        File.WriteAllText(path, new Regex(pattern).Replace(File.ReadAllText(path), replacement, count: 1));

        var message = Assert.Throws<ContentException>(() => game.Launch()).Message;

        Assert.All([$"data/{file}.json", entry, detail], part => Assert.Contains(part, message));
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Read_ahead_on_another_thread_the_tables_come_whole_and_a_fault_comes_in_the_same_words()
    {
        (int, int) Read(string? root, bool ahead)
        {
            using var bench = new EngineBench(contentRoot: root);
            if (ahead)
            {
                GameContent.ReadAhead();
                // Waits for the other thread to end, so that Load meets a finished read-ahead and
                // not one still under way.
                while (!GameContent.IsRead())
                    Thread.Sleep(1);
            }
            var content = GameContent.Load();
            return (content.Recipes.dicNormalRecipe.Count, content.Customers.lstCustomerQuests.Count);
        }

        Assert.Equal(Read(null, ahead: false), Read(null, ahead: true));

        using var folder = new TemporaryFolder();
        CopyContent(Path.Combine(AppContext.BaseDirectory, "content"), folder);
        var path = folder["data/customers.json"];
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"Grilled Cheese\"", "\"Grilled Peas\""));
        var synchronous = Assert.Throws<ContentException>(() => Read(folder.Path, ahead: false)).Message;
        Assert.Equal(synchronous, Assert.Throws<ContentException>(() => Read(folder.Path, ahead: true)).Message);
    }

    private static void CopyContent(string root, TemporaryFolder folder)
    {
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories);
        // Leaves out the .ogg files, so a test that works on the copy cannot count on them.
        foreach (var file in files.Where(file => !file.EndsWith(".ogg")))
        {
            var copy = folder[Path.GetRelativePath(root, file)];
            // File.Copy does not create folders, so the one for this file must be there first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
