/*
 * Times a matchmaking and reports its outcome. StartMatchmaking stores the start time and
 * EndMatchmaking consumes it, so the two must be called in pairs, in that order. The end also
 * stores the match details in LastMatchmaking, and the squad's figures pass through
 * AddSquadParameters, which keeps a copy of them in lastSquadParameters.
 */
using Corvane.FieldStrike.Client.Social;
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

namespace Corvane.FieldStrike.Modules.Analytics;

public sealed partial class AnalyticsManager
{
    private const int NoValue = -1;

    /// <summary>Null while no matchmaking is being timed.</summary>
    private DateTime? startMatchMakingTime;

    private Dictionary<string, object> lastSquadParameters = [];

    /// <summary>How the last matchmaking ended, for the battle's events. The texts are empty after a failed one.</summary>
    private (MatchType MatchType, string ServerAddress, string MmGroup, string MapName) LastMatchmaking { get; set; } = (default, "", "", "");

    [Inject] private SocialManager SocialManager { get; set; } = null!;

    public void StartMatchmaking() => startMatchMakingTime = DeviceTime.UtcNow;

    public void EndMatchmaking(
        MatchType matchType,
        MatchmakingResult result,
        IReadOnlyDictionary<PlayerId, MatchMakingResultPlayerData>? playersData,
        string serverAddress,
        string mmGroup,
        string mapName)
    {
        if (startMatchMakingTime is not { } start)
        {
            AnalyticsLog.Log.LogWarning("Didn't call StartMatchmaking");
            return;
        }

        // Cleared once copied into start, so a second end without a new start only logs the
        // warning and leaves LastMatchmaking alone.
        startMatchMakingTime = null;
        LastMatchmaking = (matchType, serverAddress, mmGroup, mapName);
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.WaitTime, (int)(DeviceTime.UtcNow - start).TotalSeconds);
        parameters.Add(ParametrsKeys.GameMode, matchType.ToString());
        parameters.Add(ParametrsKeys.Result, result.ToString());
        if (serverAddress.Length > 0)
            parameters.Add(ParametrsKeys.Region, serverAddress);
        if (mmGroup.Length > 0)
            parameters.Add(ParametrsKeys.MatchmakingGroup, mmGroup);
        parameters.Add(ParametrsKeys.Power, player is null ? 0 : playersData?.GetValueOrDefault(player.Id)?.Power ?? 0);

        var teamId = SocialManager.TeamId;
        var squad = string.IsNullOrEmpty(teamId) ? null : playersData?.Values.Where(member => member.TeamId == teamId);
        // The cast to int? lets Min and Max give null for an empty list instead of throwing;
        // AddSquadParameters then turns null into -1.
        var powers = squad?.Select(member => (int?)member.Power).ToList() ?? [];
        AddSquadParameters(parameters, teamId, SocialManager.IsTeamLeader, powers.Count, powers.Min(), powers.Max());
        // Sent without Report, which would add the player parameters a second time and throw on
        // the duplicate keys.
        ReportEvent(EventNames.Matchmaking, parameters);
    }

    /// <summary>Also keeps them for the start of the next battle.</summary>
    public void AddSquadParameters(Dictionary<string, object> parameters, string? teamId, bool isTeamLeader, int count, int? lowest, int? highest)
    {
        // Without a team the members are 0 and the leader flag is -1; in a team the flag is 1 for
        // the leader and 0 for the others.
        var isAlone = string.IsNullOrEmpty(teamId);
        lastSquadParameters = new()
        {
            [ParametrsKeys.SquadId] = teamId ?? "",
            [ParametrsKeys.SquadMembers] = isAlone ? 0 : count,
            [ParametrsKeys.SquadLeader] = isAlone ? NoValue : Convert.ToInt32(isTeamLeader),
            [ParametrsKeys.MinSquadPower] = lowest ?? NoValue,
            [ParametrsKeys.MaxSquadPower] = highest ?? NoValue,
        };
        // Add throws on a key already present, so a map can go through here only once.
        foreach (var (key, value) in lastSquadParameters)
            parameters.Add(key, value);
    }
}
