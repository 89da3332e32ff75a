namespace Corvane.FieldStrike.UI;

public enum GradientType
{
    None,
    Horizontal,
    Vertical,
    Diagonal,
}

/// <summary>Skews the image on its object and replaces its colour with a gradient.</summary>
public sealed class AdvancedImage : MeshEffect
{
    public static Vector2 DefaultSkew => new(0.065f, 0f);

    public Vector2 Skew { get; set => Change(ref field, value); } = DefaultSkew;

    /// <summary>The pivot of the skew; the middle of the image when not set.</summary>
    public UiRect? SkewAnchor { get; set => Change(ref field, value); }

    public GradientType GradientType { get; set => Change(ref field, value); }

    /// <summary>From the left or the bottom. Without one the image keeps its own colour.</summary>
    public Gradient? Gradient { get; set => Change(ref field, value); }

    /// <summary>Gives an image of the kit a gradient that code can swap. The image keeps its own shape and slant.</summary>
    public static AdvancedImage On(UiImage image, Gradient? gradient = null, GradientType type = GradientType.Vertical) =>
        image.Object.Add(new AdvancedImage { Skew = Vector2.Zero, GradientType = type, Gradient = gradient });

    public static Vector2 Shear(Vector2 point, Vector2 pivot, Vector2 skew) =>
        point + skew * new Vector2(point.Y - pivot.Y, point.X - pivot.X);

    public bool CheckIsNonModifiedImage() => GradientType == GradientType.None && Skew == Vector2.Zero;

    public override void Modify(UiMesh mesh)
    {
        if (CheckIsNonModifiedImage())
            return;

        var box = mesh.Bounds;
        var pivot = SkewAnchor is null ? box.Center : Rect.ToLocalSpace(SkewAnchor.Position);
        foreach (ref var vertex in mesh.Span)
        {
            if (GradientType != GradientType.None && Gradient is not null)
                vertex.Color = Gradient.Evaluate(Along((vertex.Position - box.Min) / box.Size));
            vertex.Position = Shear(vertex.Position, pivot, Skew);
        }
    }

    private float Along(Vector2 fraction) => GradientType switch
    {
        GradientType.Horizontal => fraction.X,
        GradientType.Vertical => fraction.Y,
        _ => (fraction.X + fraction.Y) / 2f,
    };
}
