/*
 * Ties a team number to that team's spawn points; the setters are private, but the array's
 * elements can still be replaced.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class TeamInfo
{
    public TeamInfo(TeamNo teamNo, SpawnPointInfo[] spawnPoints)
    {
        Number = teamNo;
        SpawnPoints = spawnPoints;
    }

    private TeamInfo()
    {
    }

    public TeamNo Number { get; private set; }
    public SpawnPointInfo[] SpawnPoints { get; private set; } = null!;
}
