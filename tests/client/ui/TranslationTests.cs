/*
 * Compares the shipped text files with one another and with the keys the client can ask for. Those
 * keys come from three sources: constants of LocKeys found by reflection, literals found by
 * searching the client's source, and key functions called with enumeration values and shipped
 * data. The theories then hold each written language against English for missing keys, parameters,
 * markup and untranslated texts. One test plays through a change of language in a running game.
 * The search reads the source tree, so the tests must run from a folder inside it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Client.Tests.Ui;

/// <summary>Every language has a text for every key that a screen can ask for, and says it in its own words.</summary>
public sealed partial class TranslationTests
{
    /// <summary>Areas whose texts are names, kept as they are in every language.</summary>
    private static readonly string[] NameAreas = ["SoldierClasses/Character_Name_", "Items/", "PopUPs/Language_"];

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "locales");

    private static readonly Dictionary<string, string> English = Translations.ReadLanguage(Translations.DefaultLanguage);

    /// <summary>
    /// One theory case for each language besides the default that has a folder. A language without
    /// one gets no case here and is reported by the test of the list instead.
    /// </summary>
    public static TheoryData<string> WrittenLanguages => [.. Written()];

    [Fact]
    public void TheListNamesAllNineteenLanguagesAndEachHasItsFolder()
    {
        var supported = typeof(LocKeys.Languages.SupprtedLanguages).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        // Compared as a sequence, so the constants and the list must agree in order as well as in
        // content.
        Assert.Equal(supported, Translations.Languages);
        Assert.Equal(19, Translations.Languages.Count);
        Assert.All(Translations.Languages, name => Assert.True(Directory.Exists(FolderOf(name)), $"{name} has no texts."));

        var englishFiles = FileNames(Translations.DefaultLanguage);
        // The set of files has to match too, so a language that lacks a whole file is named here.
        Assert.All(Written(), name => Assert.Equal(englishFiles, FileNames(name)));
    }

    /// <summary>The lessons, the tips and the screens speak to the player in one voice: the formal one, as the menus do.</summary>
    [Fact]
    public void RussianAddressesThePlayerFormallyEverywhere()
    {
        var informal = InformalRussian();
        AssertNone("that address the player informally", Translations.ReadLanguage("Russian").Where(pair => informal.IsMatch(pair.Value)).Select(pair => pair.Key));
    }

    [Fact]
    public void EveryKeyThatTheGameAsksForHasAnEnglishText()
    {
        AssertNone("without an English text", KeysAskedFor().Where(key => !English.ContainsKey(key)));
    }

    [Theory]
    [MemberData(nameof(WrittenLanguages))]
    public void ALanguageHasEveryKeyWithTheParametersAndMarkupOfTheEnglish(string language)
    {
        var texts = Translations.ReadLanguage(language);
        // The keys of the English files are joined with those asked for, so a text that no search
        // finds still has to be translated.
        var wanted = KeysAskedFor().Union(English.Keys).Order(StringComparer.Ordinal).ToList();
        // An empty text counts as missing.
        AssertNone("without a text", wanted.Where(key => !texts.TryGetValue(key, out var text) || text.Length == 0));
        AssertNone("unknown to English", texts.Keys.Where(key => !English.ContainsKey(key)));

        // Keys that either side lacks are passed over, which also makes the two lookups in the
        // message below certain to succeed.
        var differing = wanted.Where(key => English.TryGetValue(key, out var english) && texts.TryGetValue(key, out var text)
            && (Placeholders(english) != Placeholders(text) || Tags(english) != Tags(text)));
        AssertNone("with other parameters or markup", differing.Select(key => $"{key}: \"{English[key]}\" and \"{texts[key]}\""));
    }

    [Theory]
    [MemberData(nameof(WrittenLanguages))]
    public void ALanguageIsNotEnglishUnderAnotherName(string language)
    {
        var texts = Translations.ReadLanguage(language);
        // Names may stay as they are, and a text with fewer than three letters, such as "OK" or
        // "{0}/{1}", says nothing about the language. Both are left out of the count.
        var worded = English.Where(entry => !NameAreas.Any(entry.Key.StartsWith) && entry.Value.Count(char.IsLetter) >= 3).ToList();
        var same = worded.Where(entry => texts.GetValueOrDefault(entry.Key) == entry.Value).Select(entry => entry.Key).ToList();
        // Some words are the same in both languages, so a tenth may match. The division drops the
        // remainder: of 1234 texts 123 may be equal.
        Assert.True(same.Count <= worded.Count / 10, $"{same.Count} of {worded.Count} texts are the English ones: {string.Join(", ", same)}");
    }

    [Fact]
    public void APickedLanguageRedrawsEveryTextOfTheOpenScreens()
    {
        using var rig = GameRig.Start();
        try
        {
            rig.Host.Click("SettingsTab");
            rig.Host.Run(0.3f);
            rig.Host.Click("ChangeLanguageButton");
            rig.Host.Run(0.3f);

            // Thai is shown where the system asks for it, but has no button of its own.
            Assert.Null(UiDriver.Find("Thai"));
            rig.Host.Click("Japanese (Japan)");
            // Checked three times: on the view where the language was picked, on what is left
            // after Escape, and on a tab opened afterwards. Texts that were on show during the
            // change and texts that appear later are both covered.
            AssertShownIn("Japanese (Japan)");
            rig.Host.Tap(Key.Escape);
            rig.Host.Run(0.3f);
            AssertShownIn("Japanese (Japan)");
            rig.Host.Click("BattleTab");
            rig.Host.Run(0.3f);
            AssertShownIn("Japanese (Japan)");
        }
        finally
        {
            // The language is static and would otherwise stay Japanese for the tests that follow.
            Translations.Language = Translations.DefaultLanguage;
        }

        static void AssertShownIn(string language)
        {
            var texts = Translations.ReadLanguage(language);
            // Texts without a Term are not bound to a key and have nothing to be compared with.
            var shown = UiDriver.Shown.Select(rect => rect.Get<UiText>()).OfType<UiText>()
                .Where(text => text.Enabled && text.Term is { Length: > 0 }).ToList();
            Assert.NotEmpty(shown);
            // The placeholders become gaps and the rest is matched literally, so "{0} of {1}"
            // accepts "3 of 10". A term that the language lacks fails at the lookup.
            Assert.All(shown, text => Assert.Matches(AsPattern(texts[text.Term!]), text.Text));
        }

        // A parameter may stand for anything.
        static string AsPattern(string text) =>
            $"^{string.Join(".*", Placeholder().Split(text).Select(Regex.Escape))}$";
    }

    /// <summary>The keys in the code, those made from enumerations, and those made from the shipped data.</summary>
    private static IEnumerable<string> KeysAskedFor()
    {
        // The key functions are called with the same data the game ships, so a new product,
        // booster or offer brings its keys into the test by itself.
        var config = Content.GameContent.Shipped.Config;
        var modes = ModesLocalizationConfig.Default;
        SkillName[] skills = [SkillName.Grenade, SkillName.MedKit, .. config.TrooperClassesConfig.SelectMany(trooper => trooper.Skills)];
        // A medal without data is not skipped but gives an empty LockKey, so a title key is still
        // asked for it.
        var medals = Enum.GetValues<MedalName>().Select(medal => MedalsDataFactory.Default.TryGetMedalData(medal, out var data) ? data.LockKey : "");
        IEnumerable<string> keys =
        [
            .. FixedKeys(typeof(LocKeys)),
            .. KeysInTheCode(),
            .. LocKeys.TrooperNames.TrooperClassesNames.Values,
            .. LocKeys.WeaponNames.WeaponNamesCollection.Values,
            .. LocKeys.HelmetNames.HelmetNamesCollection.Values,
            .. LocKeys.ArmorNames.ArmorNamesCollection.Values,
            .. LocKeys.WeaponTypes.WeaponTypesCollection.Values,
            .. skills.SelectMany(skill => new[] { LocKeys.GetLocKeyForSkillName(skill), LocKeys.GetLocKeyForDescriptionSkillName(skill) }),
            .. LocKeys.Premium.PremiumOptions.Values,
            .. Enum.GetValues<EndBattleScreen.Result>().Select(LocKeys.GetResultKey),
            .. Enum.GetValues<ShopCategory>().Select(LocKeys.GetShopCategoryKey),
            .. Enum.GetValues<ChestType>().Where(type => type != ChestType.None).Select(LocKeys.Chests.GetChestTitleKey),
            .. Enum.GetValues<DailyTaskName>().Select(LocKeys.DailyTasks.GetTaskTitleKey),
            .. Enum.GetValues<Grade>().Select(LocKeys.Rarety.GetRaretyTitleKey),
            .. Enum.GetValues<SocialNetworkName>().Select(LocKeys.Social.GetSocialNetworkError),
            .. Enum.GetValues<MatchType>().SelectMany(mode => new[] { modes.GetLocalizationKeyForModeName(mode), modes.GetLocalizationKeyForDescription(mode) }),
            .. medals.Select(LocKeys.Medals.GetMedalTitleKey),
            .. OrdensSettings.Default.OrdensData.Select(orden => LocKeys.Medals.GetMedalTitleKey(orden.OrdenNamelockKey)),
            .. OrdensSettings.Default.OrdensData.Select(orden => LocKeys.Ordens.GetOrdenDescriptionKey(orden.OrdenDiscriptionLockKey)),
            .. config.ShopProductsConfig.Select(product => LocKeys.GetShopItemKey(product.Id)),
            .. config.OfferProductsConfig.SelectMany(offer => new[]
            {
                LocKeys.GetShopItemKey(offer.Id),
                LocKeys.Offers.GetOfferTitleKey(offer.PresentationConfig.PopupTitle),
                LocKeys.Offers.GetOfferDescriptionKey(offer.PresentationConfig.PopupDescription),
            }),
            .. config.BoostersConfig.Boosters.SelectMany(booster => new[]
            {
                LocKeys.Boosters.GetBosterTitleKey(booster.Id),
                LocKeys.Boosters.GetBosterDescriptionKey(booster.Id),
                LocKeys.Boosters.GetBosterShortDescriptionKey(booster.Id),
            }),
            .. Translations.Languages.Select(LocKeys.Languages.GetSupportedLanguageKey),
        ];
        // The sources overlap, for instance where a constant is also returned by a key function,
        // so repeats are removed.
        return keys.Distinct();
    }

    /// <summary>The constants of the key catalogue that the code outside it uses, less parameter names, suffixes and formats.</summary>
    private static IEnumerable<string> FixedKeys(Type group) =>
        group.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && Regex.IsMatch(ClientCode.Value, $@"\b{field.Name}\b"))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(value => (value.Contains('/') && !value.Contains("{0}", StringComparison.Ordinal)) || value == LocKeys.BotDisconnected)
            .Concat(group.GetNestedTypes().SelectMany(FixedKeys));

    /// <summary>Every whole key written into the client's code, in an area that the texts use.</summary>
    private static IEnumerable<string> KeysInTheCode()
    {
        // An area is the part before the first slash, such as Shop in "Shop/Buy".
        var areas = English.Keys.Where(key => key.Contains('/')).Select(key => key[..key.IndexOf('/')]).ToHashSet();
        // A literal of the same form that is no key, such as "image/png", is dropped unless the
        // texts have an area of that name. One that ends in an underscore is only the beginning of
        // a key.
        return KeyLiteral().Matches(ClientCode.Value).Select(match => match.Groups[1].Value)
            .Where(key => !key.EndsWith('_') && areas.Contains(key[..key.IndexOf('/')]));
    }

    /// <summary>
    /// The client's source as one string, read on first use and then shared. FixedKeys looks in it
    /// for the names of constants as whole words, and KeysInTheCode for literals in the form of a
    /// key.
    /// </summary>
    private static readonly Lazy<string> ClientCode = new(() =>
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the output folder until a folder holds the solution file. At the top of the
        // drive Parent is null, which ends the loop and fails the assertion below.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "FieldStrike.slnx")))
            root = root.Parent;

        Assert.NotNull(root);
        var files = Directory.EnumerateFiles(Path.Combine(root.FullName, "src", "client"), "*.cs", SearchOption.AllDirectories);
        // Build output under obj is left out. So are LocKeys.cs and files such as LocKeys.Shop.cs,
        // because the declaration of a constant would otherwise count as its use.
        var code = files.Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
            && !Path.GetFileName(file).StartsWith(nameof(LocKeys) + ".", StringComparison.Ordinal));
        return string.Join(Environment.NewLine, code.Select(File.ReadAllText));
    });

    /// <summary>
    /// Lists all offending keys in one failure, in ordinal order, so that a report reads the same
    /// from run to run.
    /// </summary>
    private static void AssertNone(string what, IEnumerable<string> keys)
    {
        var found = keys.Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0, $"{found.Count} keys {what}:{Environment.NewLine}{string.Join(Environment.NewLine, found)}");
    }

    /// <summary>
    /// Sorted, because a translation may put its parameters in another order: "{1} {0}" equals "{0}
    /// {1}". Repeats count, so "{0} {0}" differs from "{0}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Left in the order of the text, unlike the parameters, so a tag that is closed before it is
    /// opened does not pass as equal.
    /// </summary>
    private static string Tags(string text) => string.Join(" ", Tag().Matches(text).Select(match => match.Value));

    private static List<string> Written() =>
        [.. Translations.Languages.Where(name => name != Translations.DefaultLanguage && Directory.Exists(FolderOf(name)))];

    /// <summary>
    /// The file languages.txt gives the folder for each language name. A name that is not in it
    /// makes First throw.
    /// </summary>
    private static string FolderOf(string language) =>
        Path.Combine(Folder, TextTable.Read(Path.Combine(Folder, "languages.txt")).First(entry => entry.Key == language).Value);

    /// <summary>
    /// Sorted because the order in which the system lists files is not guaranteed, and the lists
    /// are compared as sequences.
    /// </summary>
    private static List<string> FileNames(string language) =>
        [.. Directory.GetFiles(FolderOf(language), "*.txt").Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Finds a whole quoted key such as "Shop/Buy". Interpolated strings, strings assigned to a
    /// Path, and strings with a plus behind them are passed over, as they are paths or only a part
    /// of a key.
    /// </summary>
    [GeneratedRegex("""(?<![\w$]|Path = )"([A-Za-z]+/[A-Za-z0-9_!]+)"(?!\s*\+)""")]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// Matches named parameters such as {[COUNT]} and numbered ones such as {0}.
    /// </summary>
    [GeneratedRegex(@"\{\[\w+\]\}|\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Takes opening and closing tags together with their value, so &lt;color=red&gt; and
    /// &lt;color=blue&gt; count as different markup. Tags other than b, color and size are not
    /// compared.
    /// </summary>
    [GeneratedRegex(@"</?(?:b|color|size)(?:=[^>]*)?>")]
    private static partial Regex Tag();

    /// <summary>
    /// The letter checks on both sides allow whole words only, so "ответы" is not reported for the
    /// "ты" at its end. Case is ignored, which catches a word at the start of a sentence.
    /// </summary>
    [GeneratedRegex(@"(?<!\p{L})(ты|тебя|тебе|тобой|тво[йяёи]|твоего|твоему|твоей|твоих|твоим|твоими|нажми|щёлкни|держи|двигай|ходи|целься|стреляй|следи|брось|жми|загляни|запусти)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex InformalRussian();
}
