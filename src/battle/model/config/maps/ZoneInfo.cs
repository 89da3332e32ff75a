/*
 * Describes the round zones of a map, with a sealed class per mode so that each mode's map can
 * demand its own kind. Only the bank zone adds data, an amount of money.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A vertical cylinder of unlimited height.</summary>
public class ZoneInfo
{
    public ZoneInfo(byte id, float x, float y, float z, float radius)
    {
        Id = id;
        X = x;
        Y = y;
        Z = z;
        Radius = radius;
    }

    private ZoneInfo()
    {
    }

    public byte Id { get; private set; }
    public float X { get; private set; }
    public float Y { get; private set; }
    public float Z { get; private set; }
    public float Radius { get; private set; }
    /// <summary>
    /// Compared with a squared horizontal distance, it saves a square root: radius 3 gives 9, so a
    /// point at squared distance 8 is inside.
    /// </summary>
    public float RadiusSqr => Radius * Radius;
}

public sealed class DominationZoneInfo(byte id, float x, float y, float z, float radius) : ZoneInfo(id, x, y, z, radius);

public sealed class DeathMatchZoneInfo(byte id, float x, float y, float z, float radius) : ZoneInfo(id, x, y, z, radius);

public sealed class BankZoneInfo(byte id, float x, float y, float z, float radius, int moneyOnPoint) : ZoneInfo(id, x, y, z, radius)
{
    public int MoneyOnPoint { get; private set; } = moneyOnPoint;
}
