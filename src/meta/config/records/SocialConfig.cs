/*
 * Holds two service URLs, the team size limit and two team timings, which are plain integers in
 * seconds, not TimeSpans.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class SocialConfig : EntityWithId
{
    [Key(1)] public string SocialServiceUrl { get; set; } = null!;
    [Key(2)] public string ChatServiceUrl { get; set; } = null!;
    [Key(3)] public int MaxTeamMembersCount { get; set; }
    [Key(4)] public int TeamLeaderChangeSeconds { get; set; }
    [Key(5)] public int TeamInviteAutoRejectSeconds { get; set; }
}
