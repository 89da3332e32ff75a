/*
 * Gives a spawn its position and facing; the parameterless constructor leaves all four values at
 * zero for the setters to fill.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class SpawnPointInfo
{
    public SpawnPointInfo(float x, float y, float z, float yaw)
    {
        X = x;
        Y = y;
        Z = z;
        Yaw = yaw;
    }

    public SpawnPointInfo()
    {
    }

    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public float Yaw { get; set; }
}
