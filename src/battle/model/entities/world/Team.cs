/*
 * Joins a team's replaceable TeamState with data that belongs to the object itself. ApplyState
 * changes where Id and State are read from, while the captured zones and the spawn counter carry
 * over.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public interface ITeam : IEntity<TeamNo>
{
    ref TeamState State { get; }

    void ApplyState(IRef<TeamState> teamStateRef);
}

public sealed class Team(IRef<TeamState> teamStateRef, TeamInfo teamInfo) : ITeam
{
    /// <summary>
    /// A set, so capturing the same zone twice counts once and releasing a zone that is not held
    /// does nothing.
    /// </summary>
    private readonly HashSet<byte> zonesCaptured = [];
    private IRef<TeamState> teamStateRef = teamStateRef;
    /// <summary>
    /// Grows with each read of NextSpawnPoint, which takes the remainder: with 3 points the reads
    /// give 0, 1, 2, 0.
    /// </summary>
    private int currentSpawnPoint;

    public TeamNo Id => State.Number;
    public ref TeamState State => ref teamStateRef.Value;
    public int ZonesCaptured => zonesCaptured.Count;

    /// <summary>An index into the team's spawn points; every read moves on to the next.</summary>
    public byte NextSpawnPoint => (byte)(currentSpawnPoint++ % teamInfo.SpawnPoints.Length);

    public void ApplyState(IRef<TeamState> teamStateRef) => this.teamStateRef = teamStateRef;

    public void CaptureZone(byte zoneId) => zonesCaptured.Add(zoneId);

    public void ReleaseZone(byte zoneId) => zonesCaptured.Remove(zoneId);
}
