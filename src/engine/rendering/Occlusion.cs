using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>
/// A coarse depth picture of the big solid triangles that a camera is about to draw, drawn on the processor, against which a box is
/// found hidden. It errs only one way: a cell holds an occluder only where a triangle, or two that share an edge, cover the whole
/// cell, at the depth of the farthest point of them in it, and a box is hidden only if every cell that it may touch holds something
/// nearer than its nearest corner. So whatever it hides, the card's depth test would have hidden in every pixel and every sample.
/// </summary>
public sealed class Occlusion
{
    /// <summary>The picture's size in cells: a cell of a 1280x720 picture is 10 pixels square.</summary>
    public const int Width = 128, Height = 72;

    /// <summary>Cells are summed up in tiles of this many a side, so that a big box is mostly judged by its tiles.</summary>
    private const int Tile = 8;

    private const int TilesAcross = Width / Tile, TilesDown = Height / Tile;

    /// <summary>How far inside a triangle's edge a cell must lie, in cells, against the card's rounding of corners to its grid.</summary>
    private const float EdgeMargin = 0.02f;

    /// <summary>How much nearer than a box an occluder must be: a share of the distance, and metres, against rounding of depths.</summary>
    private const float DepthShare = 1e-3f, DepthMargin = 0.01f;

    /// <summary>For each cell, one over the distance along the view of the farthest point of the nearest occluder; 0 for none.</summary>
    private readonly float[] cells = new float[Width * Height];

    /// <summary>For each tile, the least and the most of its cells.</summary>
    private readonly float[] farthestInTile = new float[TilesAcross * TilesDown], nearestInTile = new float[TilesAcross * TilesDown];

    /// <summary>How far beyond the screen a triangle is kept, in halves of the screen from its middle.</summary>
    private const float Band = 2f;

    private static readonly Vector<float> Lanes = Vector.CreateSequence(0f, 1f);

    private Vector4[] polygon = new Vector4[9], cut = new Vector4[9];

    /// <summary>For each corner of the polygon being clipped, which edge starts at it: a corner's index, or a clipping plane's as -1 - plane.</summary>
    private int[] sources = new int[9], cutSources = new int[9];

    /// <summary>The faces drawn since <see cref="Begin"/>, and their edges on the screen, face by face.</summary>
    private readonly List<Face> faces = [];

    private readonly List<FaceEdge> faceEdges = [];

    /// <summary>The edges of faces drawn since <see cref="Begin"/> that no other face has been found to share, by their corners in the world.</summary>
    private readonly Dictionary<(Vector3 From, Vector3 To), int> openEdges = [];
    private Matrix4x4 viewProjection;
    private float near, far;
    private bool isSummed;

    /// <summary>Whether anything has been drawn since <see cref="Begin"/>; nothing is hidden until it has.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Clears the picture for a camera with perspective, whose clip space has the distance along its view in w.</summary>
    public void Begin(in Matrix4x4 viewProjection, float near, float far)
    {
        (this.viewProjection, this.near, this.far) = (viewProjection, near, far);
        if (!IsEmpty)
            Array.Clear(cells);
        (IsEmpty, isSummed) = (true, false);
        faces.Clear();
        faceEdges.Clear();
        openEdges.Clear();
    }

    /// <summary>
    /// Draws a flat convex polygon of three or four corners that the card will draw solid, clockwise from its front; its back draws
    /// nothing. The cells along an edge that two faces turned to the eye share, at the same corners, are covered by the two together.
    /// </summary>
    public void Add(ReadOnlySpan<Vector3> corners)
    {
        isSummed = false;
        var count = corners.Length;
        for (var i = 0; i < count; i++)
        {
            polygon[i] = Clip(corners[i]);
            sources[i] = i;

            // The card draws nothing beyond the far plane, so a polygon that reaches past it is left out.
            if (polygon[i].W > far)
                return;
        }

        for (var plane = 0; plane < 5 && count >= 3; plane++)
            count = ClipBy(plane, count);
        if (count < 3)
            return;

        Span<Vector3> projected = stackalloc Vector3[count];
        for (var i = 0; i < count; i++)
            projected[i] = ToCells(polygon[i]);
        if (Fill(projected, sources.AsSpan(0, count)) is not { } face)
            return;

        // A shared edge runs the other way round the neighbour.
        for (var at = face.FirstEdge; at < face.FirstEdge + face.EdgeCount; at++)
        {
            var source = faceEdges[at].Source;
            if (source < 0)
                continue;

            var (from, to) = (corners[source], corners[(source + 1) % corners.Length]);
            if (from == to)
                continue;
            if (openEdges.Remove((to, from), out var other))
                Seam(face, at, other);
            else
                openEdges.TryAdd((from, to), at);
        }
    }

    /// <summary>
    /// Sums the picture up once its last face is drawn. From then until the next face or <see cref="Begin"/>, it only reads, and any
    /// number of threads may ask what it hides at once.
    /// </summary>
    public void Finish()
    {
        if (!isSummed)
            Sum();
    }

    /// <summary>Whether every point of the box lies behind what has been drawn; the picture must be finished.</summary>
    public bool Hides(in Bounds bounds)
    {
        if (!isSummed)
            throw new InvalidOperationException("The occlusion picture is asked before it is finished.");
        if (IsEmpty || bounds.IsEmpty)
            return false;

        // The corners in clip space: one corner and the box's three edges from it.
        var origin = Clip(bounds.Min);
        var size = bounds.Size;
        var (alongX, alongY, alongZ) = (Row(0) * size.X, Row(1) * size.Y, Row(2) * size.Z);
        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = origin;
            if ((corner & 1) != 0)
                point += alongX;
            if ((corner & 2) != 0)
                point += alongY;
            if ((corner & 4) != 0)
                point += alongZ;
            if (point.W <= near)
                return false;

            var cell = ToCells(point).AsVector2();
            (low, high, nearest) = (Vector2.Min(low, cell), Vector2.Max(high, cell), MathF.Min(nearest, point.W));
        }

        var reach = nearest * (1f - DepthShare) - DepthMargin;
        if (reach <= near)
            return false;

        var (left, bottom) = (Math.Max((int)MathF.Floor(low.X), 0), Math.Max((int)MathF.Floor(low.Y), 0));
        var (right, top) = (Math.Min((int)MathF.Floor(high.X), Width - 1), Math.Min((int)MathF.Floor(high.Y), Height - 1));
        if (left > right || bottom > top)
            return false;

        // A tile whose every cell holds nothing nearer shows the box; one whose every cell is nearer hides its part of it.
        var needed = 1f / reach;
        var (tileLeft, tileRight, tileBottom, tileTop) = (left / Tile, right / Tile, bottom / Tile, top / Tile);
        for (var tileY = tileBottom; tileY <= tileTop; tileY++)
        {
            for (var tileX = tileLeft; tileX <= tileRight; tileX++)
            {
                var tile = tileY * TilesAcross + tileX;
                if (nearestInTile[tile] <= needed)
                    return false;
                if (farthestInTile[tile] > needed)
                    continue;

                var (x0, x1) = (Math.Max(tileX * Tile, left), Math.Min(tileX * Tile + Tile - 1, right));
                var (y0, y1) = (Math.Max(tileY * Tile, bottom), Math.Min(tileY * Tile + Tile - 1, top));
                for (var y = y0; y <= y1; y++)
                {
                    foreach (var held in cells.AsSpan(y * Width + x0, x1 - x0 + 1))
                    {
                        if (held <= needed)
                            return false;
                    }
                }
            }
        }

        return true;
    }

    private Vector4 Row(int axis) => axis switch
    {
        0 => new Vector4(viewProjection.M11, viewProjection.M12, viewProjection.M13, viewProjection.M14),
        1 => new Vector4(viewProjection.M21, viewProjection.M22, viewProjection.M23, viewProjection.M24),
        _ => new Vector4(viewProjection.M31, viewProjection.M32, viewProjection.M33, viewProjection.M34),
    };

    private Vector4 Clip(Vector3 point) => Vector4.Transform(new Vector4(point, 1f), viewProjection);

    /// <summary>
    /// Cuts the polygon by the near plane, or by a side of the band around the screen, whose corners are then near enough the screen for
    /// the edges to be worked out in single precision. Returns the count of corners left.
    /// </summary>
    private int ClipBy(int plane, int count)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (distance, toDistance) = (Distance(plane, from), Distance(plane, to));
            if (distance >= 0f)
                (cut[kept], cutSources[kept++]) = (from, sources[i]);

            // Leaving, the polygon runs along the plane to where it comes back; coming back, along the edge that it left by.
            if (distance >= 0f != toDistance >= 0f)
                (cut[kept], cutSources[kept++]) = (Vector4.Lerp(from, to, distance / (distance - toDistance)), distance >= 0f ? -1 - plane : sources[i]);
        }

        (polygon, cut) = (cut, polygon);
        (sources, cutSources) = (cutSources, sources);
        return kept;
    }

    /// <summary>The near side is the card's own, z ≥ −w: the near plane, or a clip plane that a camera's picture starts at.</summary>
    private static float Distance(int plane, Vector4 point) => plane switch
    {
        0 => point.Z + point.W,
        1 => Band * point.W - point.X,
        2 => Band * point.W + point.X,
        3 => Band * point.W - point.Y,
        _ => Band * point.W + point.Y,
    };

    /// <summary>x and y in cells from the bottom left, and one over the distance in z.</summary>
    private static Vector3 ToCells(Vector4 clip)
    {
        var inverse = 1f / clip.W;
        return new Vector3((clip.X * inverse + 1f) * (0.5f * Width), (clip.Y * inverse + 1f) * (0.5f * Height), inverse);
    }

    /// <summary>Fills the cells that the polygon wholly covers; returns the face if it is turned to the eye and reaches the picture.</summary>
    private Face? Fill(Span<Vector3> corners, Span<int> edgeSources)
    {
        // Clockwise on the screen is the front; turned the other way, the edges below are positive inside.
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Cross(corners[i], corners[(i + 1) % corners.Length]);
        if (area >= 0f)
            return null;

        // Reversed, the edge from each corner is the one that ended at it, which started at the next corner.
        corners.Reverse();
        edgeSources.Reverse();
        var first = edgeSources[0];
        edgeSources[1..].CopyTo(edgeSources[..^1]);
        edgeSources[^1] = first;

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in corners)
            (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
        var (left, right) = (Math.Max((int)MathF.Floor(low.X), 0), Math.Min((int)MathF.Ceiling(high.X) - 1, Width - 1));
        var (bottom, top) = (Math.Max((int)MathF.Floor(low.Y), 0), Math.Min((int)MathF.Ceiling(high.Y) - 1, Height - 1));
        if (left > right || bottom > top)
            return null;

        // One over the distance is a plane across the screen, taken through the widest triangle of the fan; within a cell it is least at
        // one corner, and never below the least corner.
        var (a, b, c, widest) = (corners[0], corners[1], corners[2], 0f);
        for (var i = 2; i < corners.Length; i++)
        {
            var spread = (corners[i - 1].X - a.X) * (corners[i].Y - a.Y) - (corners[i - 1].Y - a.Y) * (corners[i].X - a.X);
            if (spread > widest)
                (b, c, widest) = (corners[i - 1], corners[i], spread);
        }

        if (widest <= 0f)
            return null;
        var slopeX = ((b.Z - a.Z) * (c.Y - a.Y) - (c.Z - a.Z) * (b.Y - a.Y)) / widest;
        var slopeY = ((c.Z - a.Z) * (b.X - a.X) - (b.Z - a.Z) * (c.X - a.X)) / widest;
        var origin = a.Z - slopeX * a.X - slopeY * a.Y + MathF.Min(slopeX, 0f) + MathF.Min(slopeY, 0f);

        var firstEdge = faceEdges.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.X != to.X || from.Y != to.Y)
                faceEdges.Add(new FaceEdge(Edge.Of(from, to), edgeSources[i], new Vector4(from.X, from.Y, to.X, to.Y), faces.Count));
        }

        var face = new Face(firstEdge, faceEdges.Count - firstEdge, slopeX, slopeY, origin, low.Z);
        faces.Add(face);
        var edges = CollectionsMarshal.AsSpan(faceEdges).Slice(face.FirstEdge, face.EdgeCount);
        for (var y = bottom; y <= top; y++)
        {
            var (from, to) = ((float)left, (float)right);
            var isOpen = true;
            foreach (var edge in edges)
                isOpen &= edge.Edge.Narrow(y, ref from, ref to);
            if (!isOpen)
                continue;

            var (x0, x1) = ((int)from, (int)to);
            while (x0 <= x1 && !Covers(edges, x0, y))
                x0++;
            while (x1 >= x0 && !Covers(edges, x1, y))
                x1--;
            if (x0 > x1)
                continue;

            // Each edge covers a run of the row, so the cells between two covered ones are covered too.
            var rowDepth = origin + slopeY * y;
            var row = cells.AsSpan(y * Width, Width);
            var x = x0;
            if (Vector.IsHardwareAccelerated)
            {
                var (floors, steps) = (new Vector<float>(face.Floor), new Vector<float>(slopeX * Vector<float>.Count));
                var depths = (new Vector<float>(rowDepth + slopeX * x0) + Lanes * slopeX);
                for (; x + Vector<float>.Count - 1 <= x1; x += Vector<float>.Count, depths += steps)
                {
                    var at = row.Slice(x, Vector<float>.Count);
                    Vector.Max(Vector.Max(depths, floors), new Vector<float>(at)).CopyTo(at);
                }
            }

            for (; x <= x1; x++)
                row[x] = MathF.Max(row[x], MathF.Max(rowDepth + slopeX * x, face.Floor));

            IsEmpty = false;
        }

        return face;
    }

    /// <summary>
    /// Fills the cells along an edge that two faces share, each on its side of it, that the two cover together: a cell that lies inside
    /// every other edge of both has its part on each side inside that side's face, so it holds the farther of the two faces' depths.
    /// </summary>
    private void Seam(Face face, int edge, int otherEdge)
    {
        var other = faces[faceEdges[otherEdge].Face];
        var (shared, otherShared) = (faceEdges[edge], faceEdges[otherEdge]);

        // Rounding may leave a face on edge barely turned to the eye, and then both on one side of the edge.
        if (shared.Edge.A * otherShared.Edge.A + shared.Edge.B * otherShared.Edge.B >= 0f)
            return;

        // A cell that the two cover together and neither alone reaches the shared edge.
        var (ends, otherEnds) = (shared.Ends, otherShared.Ends);
        var low = Vector4.Min(ends, otherEnds);
        var high = Vector4.Max(ends, otherEnds);
        var (left, right) = (Math.Max((int)MathF.Floor(MathF.Min(low.X, low.Z)) - 1, 0), Math.Min((int)MathF.Floor(MathF.Max(high.X, high.Z)) + 1, Width - 1));
        var (bottom, top) = (Math.Max((int)MathF.Floor(MathF.Min(low.Y, low.W)) - 1, 0), Math.Min((int)MathF.Floor(MathF.Max(high.Y, high.W)) + 1, Height - 1));
        var edges = CollectionsMarshal.AsSpan(faceEdges).Slice(face.FirstEdge, face.EdgeCount);
        var otherEdges = CollectionsMarshal.AsSpan(faceEdges).Slice(other.FirstEdge, other.EdgeCount);
        var (skipped, otherSkipped) = (edge - face.FirstEdge, otherEdge - other.FirstEdge);
        for (var y = bottom; y <= top; y++)
        {
            var (from, to) = ((float)left, (float)right);
            var isOpen = true;
            for (var i = 0; i < edges.Length; i++)
                isOpen &= i == skipped || edges[i].Edge.Narrow(y, ref from, ref to);
            for (var i = 0; i < otherEdges.Length; i++)
                isOpen &= i == otherSkipped || otherEdges[i].Edge.Narrow(y, ref from, ref to);
            if (!isOpen)
                continue;

            var (x0, x1) = ((int)from, (int)to);
            while (x0 <= x1 && !(Covers(edges, x0, y, skipped) && Covers(otherEdges, x0, y, otherSkipped)))
                x0++;
            while (x1 >= x0 && !(Covers(edges, x1, y, skipped) && Covers(otherEdges, x1, y, otherSkipped)))
                x1--;

            // What lies inside every edge but one of each is still convex, so the cells between two covered ones are covered too.
            var row = cells.AsSpan(y * Width, Width);
            for (var x = x0; x <= x1; x++)
                row[x] = MathF.Max(row[x], MathF.Min(face.DepthAt(x, y), other.DepthAt(x, y)));
            IsEmpty &= x0 > x1;
        }
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    private static bool Covers(ReadOnlySpan<FaceEdge> edges, int x, int y, int skipped = -1)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            if (i != skipped && !edges[i].Edge.Covers(x, y))
                return false;
        }

        return true;
    }

    private void Sum()
    {
        Array.Fill(farthestInTile, float.MaxValue);
        Array.Clear(nearestInTile);
        for (var y = 0; y < Height; y++)
        {
            var row = cells.AsSpan(y * Width, Width);
            for (var tileX = 0; tileX < TilesAcross; tileX++)
            {
                var part = row.Slice(tileX * Tile, Tile);
                ref var farthest = ref farthestInTile[y / Tile * TilesAcross + tileX];
                ref var nearest = ref nearestInTile[y / Tile * TilesAcross + tileX];
                (farthest, nearest) = (MathF.Min(farthest, TensorMin(part)), MathF.Max(nearest, TensorMax(part)));
            }
        }

        isSummed = true;

        static float TensorMin(ReadOnlySpan<float> values)
        {
            var least = values[0];
            foreach (var value in values)
                least = MathF.Min(least, value);
            return least;
        }

        static float TensorMax(ReadOnlySpan<float> values)
        {
            var most = values[0];
            foreach (var value in values)
                most = MathF.Max(most, value);
            return most;
        }
    }

    /// <summary>
    /// A face drawn into the picture: where its edges start among the faces' edges, and one over the distance as a plane across the
    /// screen, shifted to be least over a cell's square at the cell's lower left corner, and never below the face's farthest corner.
    /// </summary>
    private readonly record struct Face(int FirstEdge, int EdgeCount, float SlopeX, float SlopeY, float Origin, float Floor)
    {
        public float DepthAt(int x, int y) => MathF.Max(Origin + SlopeX * x + SlopeY * y, Floor);
    }

    /// <summary>An edge of a face drawn, with the edge of the polygon given that it lies on (see <see cref="sources"/>), and its ends in cells.</summary>
    private readonly record struct FaceEdge(Edge Edge, int Source, Vector4 Ends, int Face);

    /// <summary>
    /// An edge as a function of the cell's lower left corner that is least over the cell's square, and positive only where the whole
    /// square lies inside by the margin.
    /// </summary>
    private readonly record struct Edge(float A, float B, float C)
    {
        public static Edge Of(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Y - to.Y, to.X - from.X);
            var margin = EdgeMargin * MathF.Sqrt(a * a + b * b);
            return new Edge(a, b, -(a * from.X + b * from.Y) + MathF.Min(a, 0f) + MathF.Min(b, 0f) - margin);
        }

        public bool Covers(int x, int y) => A * x + B * y + C > 0f;

        /// <summary>Narrows the span of the row to where the edge may cover; false if nowhere. The ends are checked again by cell.</summary>
        public bool Narrow(int y, ref float from, ref float to)
        {
            var rest = B * y + C;
            if (A == 0f)
                return rest > 0f;

            var crossing = -rest / A;
            if (A > 0f)
                from = MathF.Max(from, MathF.Floor(crossing));
            else
                to = MathF.Min(to, MathF.Ceiling(crossing));
            return from <= to;
        }
    }
}
