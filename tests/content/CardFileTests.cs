/*
 * Ties the list in CardKits.Files to the source tree: each path must exist and declare its class.
 */
namespace Vornikade.Tests;

public class CardFileTests
{
    [Fact]
    public void EachCardFileIsWhereTheChecksSendTheReaderAndNoTwoAnswerForOneCard()
    {
        string root = AppContext.BaseDirectory;
        // Climbs from the test's output folder to the one that holds the solution.
        while (!File.Exists(Path.Combine(root, "Vornikade.slnx")))
        {
            root = Path.GetDirectoryName(root)!;
        }

        Assert.All(CardKits.Files, file =>
        {
            string source = Path.Combine(root, file.Path);
            Assert.True(File.Exists(source), $"{file.Path} is not there");
            Assert.Contains($"class {Path.GetFileNameWithoutExtension(source)} : CardKit", File.ReadAllText(source));
        });
        string[] keys = [.. CardKits.Files.SelectMany(file => file.Keys)];
        // Distinct drops repeats, so the two sequences match only if no key occurs twice.
        Assert.Equal(keys.Distinct(), keys);
    }
}
