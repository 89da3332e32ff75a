/*
 * Tests texts that are bound to keys: time spans in their several formats, labels that follow a
 * change of language, and the completeness of the shipped texts for some catalogues. Labels are
 * shown on the screens of the base class, while the catalogue tests read the text files and the
 * default settings directly. The language is a static setting, so a test that changes it has to
 * put it back.
 */
using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.Client.Tests.Ui;

public sealed class TextKeyTests : ScreensTest
{
    /// <summary>
    /// Format 2 keeps a zero second unit, as in "1h 0m", where format 3 drops it. Format 4 names
    /// the largest whole unit and rounds down: 6 days and 23 hours are "6 days", 13 days are "1
    /// week". Zero and negative spans become "1 second".
    /// </summary>
    [Theory]
    [InlineData("1.01:00:00", 1, "1d")]
    [InlineData("1.01:00:00", 2, "1d 1h")]
    [InlineData("01:00:00", 2, "1h 0m")]
    [InlineData("01:00:00", 3, "1h")]
    [InlineData("00:05:10", 3, "5m 10s")]
    [InlineData("00:00:00", 2, "0s")]
    [InlineData("00:00:00", 4, "1 second")]
    [InlineData("-2.00:00:05", 4, "1 second")]
    [InlineData("00:59:59", 4, "59 minutes")]
    [InlineData("6.23:00:00", 4, "6 days")]
    [InlineData("13.00:00:00", 4, "1 week")]
    [InlineData("60.00:00:00", 4, "2 months")]
    public void BothWaysOfDescribingASpanAgree(string span, int format, string expected)
    {
        var timer = new LocalizedTimer((TimeSpanStringFormat)format);
        var label = Widgets.Label();
        // Another span goes through the same timer and label first, so anything left over from it
        // would show up in the result.
        label.SetLocalizedText(timer.Convert(new TimeSpan(3, 7, 9)));
        label.SetLocalizedText(timer.Convert(TimeSpan.Parse(span)));
        Assert.Equal((expected, expected), (label.Text, TimeSpan.Parse(span).ToFormattedString((TimeSpanStringFormat)format)));
    }

    [Fact]
    public void ALanguageChangeRedrawsOpenTextsAndLeavesLiteralOnesAlone()
    {
        var bound = Show(Widgets.Label(LocKeys.ItemInfo.Buy).At(Anchor.Center));
        var literal = Show(Widgets.Label(LocKeys.ItemInfo.Buy).Literal("42"));
        var missing = Show(Widgets.Label("Shop/Nothing"));
        // Read before the real texts of that language, which the first file to name a key wins over.
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "locales", "pt-BR", "0-test.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "Shop/Buy = A much longer word");
        try
        {
            var width = bound.Rect.Width;
            // The short name is accepted and resolved to the listed one, "Portuguese (Brazil)", as
            // the check below shows.
            Translations.Language = "Portuguese";
            Host.Step();
            // The width has to grow with the longer word, so the layout is redone and not just the
            // text replaced.
            Assert.True(bound.Rect.Width > width * 2f);
            Assert.Equal(("Portuguese (Brazil)", "42", "--Shop/Nothing--"), (Translations.Language, literal.Text, missing.Text));
        }
        finally
        {
            // Both steps undo something that outlives the test: the static language and the extra
            // file among the shipped texts.
            Translations.Language = Translations.DefaultLanguage;
            File.Delete(file);
        }
    }

    [Fact]
    public void NoKeyHasTwoEnglishTexts()
    {
        var entries = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "locales", "en")).SelectMany(TextTable.Read);
        // Distinct comes first, so the same key with the same text in two files is let through.
        // Only a key with two different texts is left with a count above 1.
        Assert.Empty(entries.Distinct().CountBy(entry => entry.Key).Where(key => key.Value > 1).Select(key => key.Key));
    }

    [Fact]
    public void EveryLanguageModeMedalAndOrdenHasItsTexts()
    {
        // Goes from name to key and back, so two languages that share a key would be noticed.
        Assert.All(Translations.Languages,
            name => Assert.Equal(name, LocKeys.Languages.GetSupportedLanguageByKey(LocKeys.Languages.GetSupportedLanguageKey(name))));
        Assert.All(Enum.GetValues<MedalName>(), medal => Assert.True(MedalsDataFactory.Default.ValidateData(medal)));

        var modes = ModesLocalizationConfig.Default;
        // Built from the enumerations and settings themselves, so a mode or orden added later is
        // checked without a change here.
        string[] keys =
        [
            .. Translations.Languages.Select(LocKeys.Languages.GetSupportedLanguageKey),
            .. Enum.GetValues<MatchType>()
                .SelectMany(mode => new[] { modes.GetLocalizationKeyForModeName(mode), modes.GetLocalizationKeyForDescription(mode) }),
            .. OrdensSettings.Default.OrdensData.Select(orden => LocKeys.Medals.GetMedalTitleKey(orden.OrdenNamelockKey)),
            .. OrdensSettings.Default.OrdensData.Select(orden => LocKeys.Ordens.GetOrdenDescriptionKey(orden.OrdenDiscriptionLockKey)),
        ];
        Assert.All(keys, key => Assert.NotNull(Translations.Get(key)));
    }
}
