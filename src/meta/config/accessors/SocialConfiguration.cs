/*
 * Exposes the service addresses and team limits in the SocialConfig section of GameConfig, read
 * through on each access. The two time settings are plain integers, not TimeSpan values, so the
 * unit is carried only by their names.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface ISocialConfiguration
{
    string SocialServiceUrl { get; }
    string ChatServiceUrl { get; }
    int MaxTeamMembersCount { get; }
    int TeamLeaderChangeSeconds { get; }
    int TeamInviteAutoRejectSeconds { get; }
}

public sealed class SocialConfiguration(GameConfig gameConfig) : ISocialConfiguration
{
    public string SocialServiceUrl => gameConfig.SocialConfig.SocialServiceUrl;
    public string ChatServiceUrl => gameConfig.SocialConfig.ChatServiceUrl;
    public int MaxTeamMembersCount => gameConfig.SocialConfig.MaxTeamMembersCount;
    public int TeamLeaderChangeSeconds => gameConfig.SocialConfig.TeamLeaderChangeSeconds;
    public int TeamInviteAutoRejectSeconds => gameConfig.SocialConfig.TeamInviteAutoRejectSeconds;
}
