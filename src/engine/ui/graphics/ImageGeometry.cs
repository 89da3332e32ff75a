/*
 * Computes where an image lies in its rectangle, fills a mesh with a quad, nine slices or a fan,
 * and then colours and slants the vertices. Build chooses the form and the raster size, and the
 * instance carries both to the methods that add triangles. Texture coordinates count raster pixels
 * from the top down, with a frame of one pixel around the picture, while positions have y up.
 * ColourAndSlant must come last, since the other steps reckon with the upright area.
 */
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Turns the settings of a <see cref="UiImage"/> into triangles.</summary>
internal readonly struct ImageGeometry(UiImage image, UiMesh mesh, Rect area, Vector2 pixels)
{
    private const int MaxRasterSide = 2048;

    private static readonly Sprite SmoothEdges = Shapes.Box();

    /// <summary>
    /// The part of the area that a straight fill shows. From the right, a width of 200 at 0.25
    /// leaves 50 units starting at 150. Turning fills keep the whole area, as AddFan does the
    /// cutting.
    /// </summary>
    private Rect Filled => image.FillMethod switch
    {
        FillMethod.FromLeft => area with { Width = area.Width * image.FillAmount },
        FillMethod.FromRight => area with { X = area.X + area.Width * (1f - image.FillAmount), Width = area.Width * image.FillAmount },
        FillMethod.FromBottom => area with { Height = area.Height * image.FillAmount },
        FillMethod.FromTop => area with { Y = area.Y + area.Height * (1f - image.FillAmount), Height = area.Height * image.FillAmount },
        _ => area,
    };

    /// <summary>Fills the mesh and returns the pixels that it is to be drawn with, if any.</summary>
    public static SKShader? Build(UiImage image, UiMesh mesh, float pixelsPerUnit)
    {
        // A slanted image without a sprite borrows a box, whose raster gives its leaning sides
        // smooth edges. An upright one needs no raster, so a null result can also mean a plain
        // coloured quad.
        var sprite = image.Sprite ?? (image.Slant != 0f ? SmoothEdges : null);
        var area = Placed(image);
        var isEmpty = image.FillMethod != FillMethod.None && image.FillAmount <= 0f;
        if (area.Width <= 0f || area.Height <= 0f || isEmpty || (image.Sprite is null && image.Fit != ImageFit.Stretch))
            return null;

        var isSliced = sprite is { Border: > 0f };
        // A sliced sprite is rastered at its own size, however large the area, because only its
        // middle parts are stretched.
        var wanted = Vector2.Round((isSliced ? sprite!.Size : area.Size) * pixelsPerUnit);
        var pixels = Vector2.Clamp(wanted, Vector2.One, new Vector2(sprite == Shapes.Glow ? 256f : MaxRasterSide));
        var geometry = new ImageGeometry(image, mesh, area, pixels);
        if (image.FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
            geometry.AddFan();
        else if (isSliced)
            geometry.AddSlices(sprite!);
        else
            geometry.AddQuad(hasClearFrame: sprite is not null);

        geometry.ColourAndSlant();
        return sprite?.Raster(new((int)pixels.X, (int)pixels.Y, image.Fit == ImageFit.Cover, image.CornerRadius * pixelsPerUnit));
    }

    private static Rect Placed(UiImage image)
    {
        var area = image.Rect.Area;
        // Leaves room for the lean: 200 by 50 with a slant of 0.4 becomes 180 wide, and moving top
        // and bottom by 10 each way fills the 200 again.
        var size = area.Size with { X = area.Width - MathF.Abs(image.Slant) * area.Height };
        if (image is { Fit: ImageFit.Contain, Sprite.Size: var natural })
            size = natural * MathF.Min(size.X / natural.X, size.Y / natural.Y);
        return new Rect(area.Center - size / 2f, size);
    }

    private Vector2 UvAt(Vector2 point)
    {
        var fraction = (point - area.Min) / area.Size;
        // For 100 by 50 pixels the bottom left maps to (1, 51) and the top right to (101, 1). A
        // point one pixel outside the area lands on the outer edge of the frame.
        return Vector2.One + new Vector2(fraction.X, 1f - fraction.Y) * pixels;
    }

    private void AddQuad(bool hasClearFrame)
    {
        var frame = hasClearFrame ? area.Size / pixels : Vector2.Zero;
        var filled = Filled;
        // The quad grows by the frame only on sides that reach the area's edge. A side cut by a
        // partial fill stays put, or it would show a pixel too much.
        var min = filled.Min - Vector2.ConditionalSelect(Vector2.LessThanOrEqual(filled.Min, area.Min), frame, Vector2.Zero);
        // The eighth of a pixel allows for rounding when position and width are added.
        var max = filled.Max + Vector2.ConditionalSelect(Vector2.GreaterThanOrEqual(filled.Max + frame / 8f, area.Max), frame, Vector2.Zero);
        mesh.AddQuad(min, max, image.Color, UvAt(min), UvAt(max));
    }

    // A sliced shape that is partly filled is made shorter instead of being cut, so that both of its ends keep their form.
    private void AddSlices(Sprite sprite)
    {
        var filled = Filled;
        var perUnit = pixels / sprite.Size;
        var border = new Vector2(sprite.Border);
        // The border shrinks to half of a short shape, so its ends meet instead of crossing: a
        // border of 20 in a width of 30 becomes 15.
        var (inset, frame) = (Vector2.Min(border, filled.Size / 2f), Vector2.One / perUnit);
        ReadOnlySpan<Vector2> lines = [filled.Min - frame, filled.Min + inset, filled.Max - inset, filled.Max + frame];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, Vector2.One + border * perUnit, Vector2.One + pixels - border * perUnit, pixels + new Vector2(2f)];
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                if (x == 1 && y == 1 && !image.DrawsCenter)
                    continue;

                var (min, max) = (new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
                // The rows of uvs are taken in reverse, because y points up in the mesh and down
                // in the raster.
                mesh.AddQuad(min, max, image.Color, new Vector2(uvs[x].X, uvs[3 - y].Y), new Vector2(uvs[x + 1].X, uvs[2 - y].Y));
            }
        }
    }

    private void AddFan()
    {
        const float eighth = 1f / 8f;
        // Steps of an eighth turn put a vertex on each corner the fill passes, so the triangles
        // follow the straight sides. An amount of 0.3 gives three, the last from 0.25 to 0.3.
        for (var turn = 0f; turn < image.FillAmount; turn += eighth)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[area.Center, OnEdge(turn), OnEdge(MathF.Min(turn + eighth, image.FillAmount))])
                mesh.Vertices.Add(new UiVertex(point, image.Color, UvAt(point)));
        }
    }

    private Vector2 OnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau * (image.FillMethod == FillMethod.Clockwise ? 1f : -1f));
        var half = area.Size / 2f + area.Size / pixels;
        // Dividing by the larger part pushes the direction out to a square, which half then
        // stretches to the area and its frame. Turn 0 is the top middle; an eighth clockwise gives
        // (1, 1), the top right corner.
        return area.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * half;
    }

    private void ColourAndSlant()
    {
        var axis = (int)image.GradientAxis;
        foreach (ref var vertex in mesh.Span)
        {
            // Read before the slant moves the vertex, so the gradient runs over the upright area.
            // Vertices on the frame give values slightly outside 0 to 1.
            if (image.Gradient is { } gradient)
                vertex.Color *= gradient.Evaluate((vertex.Position[axis] - area.Min[axis]) / area.Size[axis]);
            vertex.Position += new Vector2(image.Slant * (vertex.Position.Y - area.Center.Y), 0f);
        }
    }
}
