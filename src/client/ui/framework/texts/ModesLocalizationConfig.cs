/*
 * Maps match modes to the keys of their names and descriptions. Each lookup scans one of two
 * arrays for the first entry of the mode and returns an empty string if there is none.
 */
namespace Corvane.FieldStrike.UI;

public sealed record ModeLocalization(MatchType MatchType, string LocalizationTermKey);

/// <summary>The text keys of the match modes.</summary>
public sealed class ModesLocalizationConfig
{
    public static ModesLocalizationConfig Default { get; } = new();

    /// <summary>
    /// Listed by hand, so a new mode has no name key until it is added.
    /// </summary>
    public ModeLocalization[] ModesLocalizations { get; init; } =
    [
        new(MatchType.Domination, LocKeys.FightBarModeDomination),
        new(MatchType.Bank, "Main/Battle_Mode_Bank"),
        new(MatchType.DeathMatch, "Main/Battle_Mode_DeathMatch"),
    ];

    /// <summary>
    /// Covers each declared mode by itself: Bank gives "Main/Battle_Mode_Description_Bank".
    /// </summary>
    public ModeLocalization[] ModesDescriptionLocalization { get; init; } =
        [.. Enum.GetValues<MatchType>().Select(mode => new ModeLocalization(mode, $"Main/Battle_Mode_Description_{mode}"))];

    public string GetLocalizationKeyForModeName(MatchType matchType) => KeyOf(ModesLocalizations, matchType);

    public string GetLocalizationKeyForDescription(MatchType matchType) => KeyOf(ModesDescriptionLocalization, matchType);

    private static string KeyOf(ModeLocalization[] table, MatchType matchType) =>
        Array.Find(table, mode => mode.MatchType == matchType)?.LocalizationTermKey ?? "";
}
