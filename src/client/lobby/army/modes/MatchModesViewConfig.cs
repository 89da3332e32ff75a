/*
 * Looks up one picture per MatchType, built up front and keyed with GameType.PvP, so any other
 * game type yields null rather than an exception.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The pictures of the mode cards.</summary>
public sealed class MatchModesViewConfig
{
    private readonly Dictionary<(MatchType, GameType), Sprite> matchTypeViews =
        Enum.GetValues<MatchType>().ToDictionary(mode => (mode, GameType.PvP), ModePictures.Of);

    public static MatchModesViewConfig Default { get; } = new();

    public Sprite? GetMatchView(MatchType matchType, GameType gameType) => matchTypeViews.GetValueOrDefault((matchType, gameType));
}
