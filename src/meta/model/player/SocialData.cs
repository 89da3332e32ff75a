/*
 * Reads and writes the player's social profile id, tokens and team reward percentage directly in
 * SocialDataState, keeping no copy of its own.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class SocialData(SocialDataState state)
{
    public string? ProfileId { get => state.ProfileId; set => state.ProfileId = value; }
    public string? SessionToken { get => state.SessionToken; set => state.SessionToken = value; }
    public string? ChatToken { get => state.ChatToken; set => state.ChatToken = value; }
    public int TeamRewardPercents { get => state.TeamRewardPercents; set => state.TeamRewardPercents = value; }
}
