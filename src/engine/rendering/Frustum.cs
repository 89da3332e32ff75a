namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(in Matrix4x4 viewProjection)
{
    // Row by row: clip x, y, z and w as functions of a point in the world.
    private readonly Matrix4x4 clip = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;

        var (center, extents) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Extents, 0f));
        return Reaches(clip.W + clip.X) && Reaches(clip.W - clip.X) && Reaches(clip.W + clip.Y) && Reaches(clip.W - clip.Y)
            && Reaches(clip.W + clip.Z) && Reaches(clip.W - clip.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }

    /// <summary>Whether the whole box lies inside, so that whatever lies within it touches the space too.</summary>
    public bool Holds(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;

        var (center, extents) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Extents, 0f));
        return Inside(clip.W + clip.X) && Inside(clip.W - clip.X) && Inside(clip.W + clip.Y) && Inside(clip.W - clip.Y)
            && Inside(clip.W + clip.Z) && Inside(clip.W - clip.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) - Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }
}
