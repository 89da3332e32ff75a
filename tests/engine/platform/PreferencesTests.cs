/*
 * Checks how Preferences keeps its values on disk, through whole and damaged files. Each test
 * works in a temporary folder of its own and starts a HeadlessHost over it; disposing that host
 * and starting another over the same folder plays a restart. Preferences is static, so its calls
 * belong between the start and the end of a host. Tests of damage write the file while no host is
 * running, since it is read when one starts.
 */
namespace Corvane.FieldStrike.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so no two cases share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesReachAPrivateFileWithoutSaveAndSurviveARestart()
    {
        using (var host = new HeadlessHost(dataFolder: folder))
        {
            // The accented letter and the quote must survive both encoding and escaping.
            Preferences.SetString("id", "ü\"1");
            // One frame is enough to write the first change. The changes after it get neither a
            // Step nor a Save, so they reach the file only if ending the host writes them.
            host.Step();
            Assert.True(File.Exists(FilePath));
            Preferences.SetInt("count", 7);
            Preferences.SetFloat("volume", 0.3f);
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using var restarted = new HeadlessHost(dataFolder: folder);
        Assert.Equal(("ü\"1", 7, 0.3f), (Preferences.GetString("id"), Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        // The id is stored as text, so reading it as a number gives the fallback.
        Assert.Equal((false, 5), (Preferences.HasKey("gone"), Preferences.GetInt("id", fallback: 5)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("{\"id\": \"12")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideNotOverwritten(string content)
    {
        // The first content breaks off inside a string; the second is sound JSON, but a list where
        // an object is needed.
        File.WriteAllText(FilePath, content);
        using var host = new HeadlessHost(dataFolder: folder);

        Preferences.SetInt("count", 1);
        Preferences.Save();

        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    /// <summary>
    /// Entries count up to the first fault. With the comma missing after 7, count is still read but
    /// volume is not, and a string that is cut short yields nothing rather than its first letters.
    /// </summary>
    [Theory]
    [InlineData("{\"id\": \"abc\", \"count\": 7, \"volume\": 0.", "abc", 7)]
    [InlineData("{\"id\": \"abc\", \"list\": [1, {\"a\": 2}], \"count\": 7, \u0001\u0002 garbled", "abc", 7)]
    [InlineData("{\"id\": \"abc\", \"count\": 7 \"volume\": 0.5}", "abc", 7)]
    [InlineData("{\"id\": \"ab", "", 0)]
    [InlineData("\u0000\u0000\u0000", "", 0)]
    public void WhatComesBeforeTheDamageIsReadBack(string content, string id, int count)
    {
        File.WriteAllText(FilePath, content);
        using var host = new HeadlessHost(dataFolder: folder);

        Assert.Equal((id, count, false), (Preferences.GetString("id"), Preferences.GetInt("count"), Preferences.HasKey("volume")));
    }

    /// <summary>
    /// "cut:n" keeps the first n bytes of the good file and "random:n" fills its length with noise
    /// from seed n. Any other entry becomes the whole content, including sound JSON whose id has
    /// the wrong type.
    /// </summary>
    public static TheoryData<string> Damages =>
    [
        "cut:0", "cut:1", "cut:9", "cut:14", "cut:third", "cut:half", "cut:last", "random:1", "random:2", "random:3",
        "[\"abc-id\"]", "\"abc-id\"", "null", "42", "{\"id\": 12345, \"count\": 7}", "{\"id\": {\"a\": \"abc-id\"}}",
        "{\"id\": null}", "{\"id\": [\"abc-id\"], \"count\": \"seven\"}",
    ];

    // The file as a crash, a bad disk or a hand can leave it, over a folder in which the game has saved a few times.
    [Theory]
    [MemberData(nameof(Damages))]
    public void TheIdOfADamagedFileComesBackFromTheLastGoodCopyAndStaysThere(string damage)
    {
        SaveTwice();
        var good = File.ReadAllBytes(FilePath);
        File.WriteAllBytes(FilePath, Damage(good, damage));

        using (var host = new HeadlessHost(dataFolder: folder))
        {
            Assert.Equal("abc-id", Id());

            // A first save does not push the good copy out with the file that it replaces.
            Preferences.SetInt("later", 1);
            Preferences.Save();
        }

        // The second start shows that the save made after the damage kept the id too.
        using var restarted = new HeadlessHost(dataFolder: folder);
        Assert.Equal("abc-id", Id());

        // The id may come back as a normal value or only as the kept one, and either will do.
        static string Id() => Preferences.GetString("id") is { Length: > 0 } id ? id : Preferences.GetKeptString("id");
    }

    [Fact]
    public void WhatIsDeletedOnPurposeDoesNotComeBackAndADraftLeftByACrashIsNotRead()
    {
        SaveTwice();
        // The main file is whole, so this unfinished draft beside it must neither be read nor
        // count as damage.
        File.WriteAllText(FilePath + ".new", "{\"id\": \"draft");
        using (var host = new HeadlessHost(dataFolder: folder))
        {
            Assert.Equal(("abc-id", false), (Preferences.GetString("id"), Preferences.WasDamaged));
            // Putting a number over the text is a deliberate change, so the kept text must go as
            // well.
            Preferences.SetInt("id", 5);
            Assert.Equal("", Preferences.GetKeptString("id"));
            Preferences.Delete("id");
            Preferences.Save();
            Preferences.DeleteAll();
            Preferences.SetInt("count", 1);
        }

        using var restarted = new HeadlessHost(dataFolder: folder);
        Assert.Equal((false, "", 1), (Preferences.HasKey("id"), Preferences.GetKeptString("id"), Preferences.GetInt("count")));
        Assert.False(File.Exists(FilePath + ".new"));
    }

    [Fact]
    public void AFileAndCopyThatAreBothDamagedAreSaidToBe()
    {
        SaveTwice();
        File.WriteAllText(FilePath, "{\"id\": \"ab");
        // With the kept copy broken too there is nothing to fall back on, so the getters give
        // empty text and WasDamaged is what tells this from a first start.
        File.WriteAllText(Path.Combine(folder, Preferences.KeptFileName), "[");

        using var host = new HeadlessHost(dataFolder: folder);
        Assert.Equal((true, "", ""), (Preferences.WasDamaged, Preferences.GetString("id"), Preferences.GetKeptString("id")));
    }

    private static byte[] Damage(byte[] good, string damage)
    {
        // JSON with a single colon, such as {"id": null}, is split here as well. It matches
        // neither kind, and the last arm writes the unsplit text.
        var (kind, where) = damage.Split(':') is [var first, var second] ? (first, second) : (damage, "");
        return kind switch
        {
            "cut" => good[..(where switch { "third" => good.Length / 3, "half" => good.Length / 2, "last" => good.Length - 1, _ => int.Parse(where) })],
            "random" => RandomBytes(int.Parse(where), good.Length),
            _ => System.Text.Encoding.UTF8.GetBytes(damage),
        };

        static byte[] RandomBytes(int seed, int length)
        {
            // A fixed seed gives the same bytes on each run, so a failure can be repeated.
            var bytes = new byte[length];
            new Random(seed).NextBytes(bytes);
            return bytes;
        }
    }

    /// <summary>
    /// The id is in both saves, so the file that the second one replaces already holds it. The new
    /// volume gives that second save something to write.
    /// </summary>
    private void SaveTwice()
    {
        using var host = new HeadlessHost(dataFolder: folder);
        Preferences.SetString("id", "abc-id");
        Preferences.SetInt("count", 7);
        Preferences.Save();
        Preferences.SetFloat("volume", 0.5f);
        Preferences.Save();
    }
}
