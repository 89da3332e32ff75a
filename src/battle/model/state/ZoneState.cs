/*
 * Keeps a zone's id beside one part for Domination and one for Bank. Each two-argument constructor
 * fills one part and leaves the other at its default, so code must read the part that fits the
 * match type. The parts are public fields, so they can be updated in place through a reference to
 * the zone.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A zone of the map. Only the part of the match's mode carries data.</summary>
public record struct ZoneState(byte Id) : IEntity<byte>
{
    public byte Id = Id;
    public DominationZoneState DominationZoneState;
    public BankZoneState BankZoneState;

    public ZoneState(byte id, DominationZoneState dominationZoneState) : this(id) => DominationZoneState = dominationZoneState;

    public ZoneState(byte id, BankZoneState bankZoneState) : this(id) => BankZoneState = bankZoneState;

    readonly byte IEntity<byte>.Id => Id;

    /// <summary>
    /// Prints the Domination part only; a Bank zone shows default values here.
    /// </summary>
    public override readonly string ToString() =>
        $"id: {Id} : team: {DominationZoneState.OwnerTeam} : progress: {DominationZoneState.Progress} : captured: {DominationZoneState.Captured}";
}

public record struct DominationZoneState(TeamNo OwnerTeam, float Progress, bool Captured)
{
    public TeamNo OwnerTeam = OwnerTeam;
    public float Progress = Progress;
    public bool Captured = Captured;
}

/// <summary>
/// GameState starts this inactive, with both amounts at int.MaxValue.
/// </summary>
public record struct BankZoneState(bool IsActive, int MoneyRemain, int TimeRemain)
{
    public bool IsActive = IsActive;
    public int MoneyRemain = MoneyRemain;
    public int TimeRemain = TimeRemain;
}

public static class ZoneStateExtensions
{
    /// <summary>
    /// Neither part holds a list, so copying the struct is enough.
    /// </summary>
    public static void Clone(this in ZoneState from, ref ZoneState to) => UnsafeClone.Clone(in from, ref to);
}
