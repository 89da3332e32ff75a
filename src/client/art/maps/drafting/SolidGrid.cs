using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The solids of a map under construction, sorted into squares for the questions that dressing and shading ask.</summary>
internal sealed class SolidGrid
{
    /// <summary>No question looks further from its point than this.</summary>
    public const float Reach = 1.6f;

    private const float CellSize = 4f;
    private const int Side = 64;

    private readonly List<MapSolid>?[] cells = new List<MapSolid>?[Side * Side];

    public List<MapSolid> All { get; } = [];

    public void Add(MapSolid solid)
    {
        All.Add(solid);
        var bounds = solid.Bounds.Grow(Reach);
        for (var x = Index(bounds.Min.X); x <= Index(bounds.Max.X); x++)
        {
            for (var z = Index(bounds.Min.Z); z <= Index(bounds.Max.Z); z++)
                (cells[x * Side + z] ??= []).Add(solid);
        }
    }

    public bool Contains(Vector3 point) => Buries([point], 0f);

    /// <summary>Whether one box, at least so wide and deep, holds all of the points and so whatever lies between them.</summary>
    public bool Buries(ReadOnlySpan<Vector3> points, float leastSize)
    {
        foreach (var solid in Near(points[0]))
        {
            var holdsAll = solid.Form == SolidForm.Box && MathF.Min(solid.Size.X, solid.Size.Z) >= leastSize;
            for (var i = 0; holdsAll && i < points.Length; i++)
                holdsAll = solid.DistanceTo(points[i]) <= 0.001f;
            if (holdsAll)
                return true;
        }

        return false;
    }

    /// <summary>Replaces the list's content with the solids whose bounds, grown by the margin, meet the area.</summary>
    public void Gather(Bounds area, float margin, List<MapSolid> found)
    {
        found.Clear();
        area = area.Grow(margin);
        for (var x = Index(area.Min.X); x <= Index(area.Max.X); x++)
        {
            for (var z = Index(area.Min.Z); z <= Index(area.Max.Z); z++)
            {
                foreach (var solid in CollectionsMarshal.AsSpan(cells[x * Side + z]))
                {
                    if (solid.Bounds.Overlaps(area) && !found.Contains(solid))
                        found.Add(solid);
                }
            }
        }
    }

    /// <summary>From a point of a floor to the nearest thing that rises above it, at most <see cref="Reach"/>.</summary>
    public float Clearance(Vector3 point)
    {
        var nearest = Reach;
        foreach (var solid in Near(point))
        {
            if (solid.Bounds.Max.Y > point.Y + 0.2f)
                nearest = MathF.Min(nearest, solid.DistanceTo(point + new Vector3(0f, 0.15f, 0f)));
        }

        return nearest;
    }

    private static int Index(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / CellSize) + Side / 2, 0, Side - 1);

    private ReadOnlySpan<MapSolid> Near(Vector3 point) =>
        CollectionsMarshal.AsSpan(cells[Index(point.X) * Side + Index(point.Z)]);
}
