/*
 * Carries a player's wish for a match to the server: either a search over several accepted modes,
 * or one exact mode and map with a choice about bots. The setters are private, so calling code
 * fills a request through its constructor.
 */
namespace Corvane.FieldStrike.Meta.Contracts;

public sealed class MatchRequest(List<MatchType> matchTypes, GameType gameType, string region)
{
    public GameType GameType { get; private set; } = gameType;

    /// <summary>The modes that the player accepts.</summary>
    public List<MatchType> MatchTypes { get; private set; } = matchTypes;

    public string Region { get; private set; } = region;

    /// <summary>
    /// Builds a new array on every read, in the order of MatchTypes, so keep the result if it is
    /// needed repeatedly.
    /// </summary>
    public string[] MatchTypesAsStringArray => [.. MatchTypes.Select(type => type.ToString())];
}

public sealed class InCheatRoomMatchRequest(MatchType matchType, MapName mapName, bool isBotEnableInMatch, string region, GameType gameType)
{
    public MatchType MatchType { get; private set; } = matchType;
    public MapName MapName { get; private set; } = mapName;
    public bool IsBotEnableInMatch { get; private set; } = isBotEnableInMatch;
    public string Region { get; private set; } = region;
    public GameType GameType { get; private set; } = gameType;
}
