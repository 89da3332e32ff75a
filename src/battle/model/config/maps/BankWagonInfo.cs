/*
 * Describes a spot by its centre, its radius and the team that owns it; the setters are public, so
 * a shared instance can change after construction.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Where a team delivers its money.</summary>
public sealed class BankWagonInfo
{
    public BankWagonInfo(TeamNo teamOwner, float x, float y, float z, float radius)
    {
        TeamOwner = teamOwner;
        X = x;
        Y = y;
        Z = z;
        Radius = radius;
    }

    public TeamNo TeamOwner { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public float Radius { get; set; }
}
