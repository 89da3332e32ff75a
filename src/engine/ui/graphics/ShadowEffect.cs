namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Draws a shifted copy of an image or a text behind it.</summary>
public class ShadowEffect : MeshEffect
{
    public virtual Color EffectColor { get; set => Change(ref field, value); } = new(0f, 0f, 0f, 0.5f);
    public virtual Vector2 EffectDistance { get; set => Change(ref field, value); } = new(1f, -1f);

    public override void Modify(UiMesh mesh) => AddCopies(mesh, EffectDistance);

    /// <summary>The effect's colour behind something of that opacity: the copy fades along with the graphic.</summary>
    public Color ColorBehind(float alpha) => EffectColor.WithAlpha(EffectColor.A * alpha);

    protected void AddCopies(UiMesh mesh, params ReadOnlySpan<Vector2> shifts)
    {
        var count = mesh.Vertices.Count;
        for (var i = 0; i < count * shifts.Length; i++)
            mesh.Vertices.Add(mesh.Vertices[i % count]);

        var vertices = mesh.Span;
        for (var i = 0; i < count * shifts.Length; i++)
        {
            vertices[i].Position += shifts[i / count];
            vertices[i].Color = ColorBehind(vertices[i].Color.A);
        }
    }
}

/// <summary>Surrounds an image or a text with a rim as wide as the effect's distance.</summary>
public class OutlineEffect : ShadowEffect
{
    public override void Modify(UiMesh mesh)
    {
        var (x, y) = (EffectDistance.X, EffectDistance.Y);
        AddCopies(mesh, new Vector2(x, y), new Vector2(x, -y), new Vector2(-x, y), new Vector2(-x, -y));
    }
}
