namespace Corvane.FieldStrike.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesReachAPrivateFileWithoutSaveAndSurviveARestart()
    {
        using (var host = new HeadlessHost(dataFolder: folder))
        {
            Preferences.SetString("id", "ü\"1");
            host.Step();
            Assert.True(File.Exists(FilePath));
            Preferences.SetInt("count", 7);
            Preferences.SetFloat("volume", 0.3f);
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using var restarted = new HeadlessHost(dataFolder: folder);
        Assert.Equal(("ü\"1", 7, 0.3f), (Preferences.GetString("id"), Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        Assert.Equal((false, 5), (Preferences.HasKey("gone"), Preferences.GetInt("id", fallback: 5)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("{\"id\": \"12")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideNotOverwritten(string content)
    {
        File.WriteAllText(FilePath, content);
        using var host = new HeadlessHost(dataFolder: folder);

        Preferences.SetInt("count", 1);
        Preferences.Save();

        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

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
}
