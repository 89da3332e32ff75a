namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Repeatable randomness by place, so that neighbouring pieces of ground agree along their edges.</summary>
internal static class Noise
{
    /// <summary>From -1 to 1, unrelated between one pair and the next.</summary>
    public static float At(int x, int z)
    {
        var hash = (uint)(x * 374761393 + z * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f - 1f;
    }

    /// <summary>From -1 to 1, changing over about <paramref name="metres"/>.</summary>
    public static float Smooth(Vector3 point, float metres)
    {
        var (x, z) = (point.X / metres, point.Z / metres);
        var (cellX, cellZ) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var near = float.Lerp(At(cellX, cellZ), At(cellX + 1, cellZ), x - cellX);
        var far = float.Lerp(At(cellX, cellZ + 1), At(cellX + 1, cellZ + 1), x - cellX);
        return float.Lerp(near, far, z - cellZ);
    }
}
