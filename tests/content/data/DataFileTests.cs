/*
 * Checks how game content is built from the YAML data files. One test rebuilds the content and
 * compares the bytes; the other spoils one line of one file in memory and reads the error that the
 * build then throws.
 */
using Corvane.FieldStrike.Content.Yaml;

namespace Corvane.FieldStrike.Content.Tests.Data;

public sealed class DataFileTests
{
    /// <summary>
    /// Holds only while the build depends on nothing but the files, for instance not on the time or
    /// on an unstable order.
    /// </summary>
    [Fact]
    public void BuildingTwiceGivesTheSameBytes() =>
        Assert.Equal(GameContent.Shipped.Blob.ToArray(), new GameContent(name => YamlFile.Load($"data/{name}.yaml")).Blob.ToArray());

    /// <summary>
    /// Each row gives a file, a text found in it, the spoiled text and part of the expected
    /// message. Editing the data may mean updating the second column.
    /// </summary>
    [Theory]
    [InlineData("weapons", "{damage: 600", "{damge: 600", "unknown key 'damge'")]
    [InlineData("weapons", "interval: 0.7s", "interval: 9", "expected a time")]
    [InlineData("weapons", "like: AR_B90", "like: MG_Minimi", "there is no 'MG_Minimi' of this type")]
    [InlineData("troopers", "weapon: Melee_Knife", "weapon: AR_NP5", "AR_NP5 is not of type Melee")]
    [InlineData("troopers", "[StunningHit,", "[Bastion,", "Bastion is not in the skills file")]
    [InlineData("skills", "LifeDrain: {drainPercent: 15}", "LifeDrain: {}", "'drainPercent' is missing")]
    [InlineData("skills", "warmupTimeReductionPerToken: 0.2", "warmupTimeReductionPerToken: 0.5", "higher than 100%")]
    [InlineData("offers", "condition: level_9", "condition: level_99", "there is no condition 'level_99'")]
    [InlineData("account", "2: [1 booster_cash_1h]", "2: [1 booster_cash_9h]", "'booster_cash_9h' is no currency")]
    [InlineData("daily", "rewards: [medkits]", "rewards: [bandages]", "there is no reward 'bandages'")]
    [InlineData("chests", "price: 60 gold", "price: 60 cash", "makes a CashChest")]
    [InlineData("modes", "scoresForKill: 10", "scoresForKill: ten", "expected a whole number")]
    public void AMistakeNamesItsFileItsLineAndWhatIsWrong(string file, string right, string wrong, string problem)
    {
        var lines = File.ReadAllLines(Path.Combine(YamlFile.AssetsFolder, "data", $"{file}.yaml"));
        // Takes the first line that contains the text. If none does, the index is -1 and the next
        // line throws.
        var index = Array.FindIndex(lines, line => line.Contains(right));
        lines[index] = lines[index].Replace(right, wrong);

        // Only the named file comes from the altered lines; the others load from disk, so
        // references between files are still checked.
        var error = Assert.Throws<ContentException>(() => new GameContent(name =>
            name == file ? YamlFile.Parse(string.Join('\n', lines), $"data/{name}.yaml") : YamlFile.Load($"data/{name}.yaml")));

        // The message counts lines from 1, the array from 0.
        Assert.StartsWith($"data/{file}.yaml:{index + 1}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
