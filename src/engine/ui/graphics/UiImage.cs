using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps the sprite's proportions inside the rectangle; without a sprite nothing is drawn.</summary>
    Contain,

    /// <summary>Keeps the sprite's proportions and cuts off what sticks out; without a sprite nothing is drawn.</summary>
    Cover,
}

/// <summary>Where a filled image starts to grow. The round ones start at the top.</summary>
public enum FillMethod
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, or a plain rectangle, in a colour. A sprite with a border is stretched in nine slices.</summary>
public class UiImage : Graphic
{
    private static readonly UiMesh Scratch = new();

    private SKVertices? vertices;
    private SKShader? shader;
    private float builtForScale;
    private Rect builtArea;

    public UiImage() => BlocksPointer = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners of a picture.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>How far the shape leans right for each unit of height. It stays inside its rectangle.</summary>
    public float Slant { get; set => Change(ref field, value); }

    /// <summary>Multiplies the colour, from the left or from the bottom.</summary>
    public Gradient? Gradient { get; set => Change(ref field, value); }

    public Axis GradientAxis { get; set => Change(ref field, value); } = Axis.Vertical;
    public FillMethod FillMethod { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1f;

    /// <summary>False leaves out the middle of nine slices.</summary>
    public bool DrawsCenter { get; set => Change(ref field, value); } = true;

    /// <summary>Blends the finished colours towards white (1) or black (-1); a control's answer to the pointer.</summary>
    public float Brightness { get; set => Change(ref field, value); }

    public bool IsSliced => Sprite is { Border: > 0f };

    /// <summary>The triangles as they would be drawn now, effects included.</summary>
    public UiMesh BuildMesh()
    {
        var mesh = new UiMesh();
        Build(mesh, 1f);
        return mesh;
    }

    protected internal override Rect Prepare(UiPainter painter)
    {
        if (IsDirty || builtForScale != painter.RasterScale)
        {
            (IsDirty, builtForScale) = (false, painter.RasterScale);
            Scratch.Vertices.Clear();
            shader = Build(Scratch, builtForScale);
            builtArea = Scratch.Bounds;
            vertices?.Dispose();
            vertices = painter.Upload(Scratch, Brightness);
        }

        return builtArea;
    }

    protected internal override void Draw(UiPainter painter)
    {
        Prepare(painter);
        if (vertices is not null)
            painter.DrawTriangles(vertices, shader);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        vertices?.Dispose();
    }

    private SKShader? Build(UiMesh mesh, float pixelsPerUnit)
    {
        var pixels = ImageGeometry.Build(this, mesh, pixelsPerUnit);
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is MeshEffect { IsRunning: true } effect)
                effect.Modify(mesh);
        }

        return pixels;
    }
}
