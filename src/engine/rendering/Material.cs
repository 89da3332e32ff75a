namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>How a mesh's vertex colours are shown. A material may be shared; changing it changes all its users.</summary>
public sealed partial class Material(Shader? shader = null)
{
    private int? queue;

    /// <summary>Plain, lit and opaque. Shared by every renderer that was given no other: never change it.</summary>
    public static Material Default { get; } = new();

    public string Name { get; set; } = "";

    /// <summary>Swapping it keeps every other property.</summary>
    public Shader Shader { get; set; } = shader ?? Shader.Lit;

    public DrawState State { get; set; } = shader?.Look switch
    {
        ShaderLook.SeeThrough => DrawState.Transparent with { WritesDepth = true },
        ShaderLook.Overlay => DrawState.Transparent,
        _ => DrawState.Solid,
    };

    /// <summary>Until it is set: the shader's, or the transparent queue when the material blends.</summary>
    public int Queue
    {
        get => queue ?? (BodyState.Blends ? Math.Max(Shader.Queue, Shader.TransparentQueue) : Shader.Queue);
        set => queue = value;
    }

    /// <summary>Multiplies the vertex colours, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the hues, keeping light and dark, as far as its alpha says: a skin of gold or stone.</summary>
    public Color Recolor { get; set; }

    /// <summary>Replaces the colour of the vertices marked as accent, as far as its alpha says.</summary>
    public Color AccentColor { get; set; }

    /// <summary>Scales the vertex colours.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>The share of its own colour that the surface shows without light, on top of the lighting.</summary>
    public float Emission { get; set; }

    /// <summary>The least gloss of any vertex.</summary>
    public float Gloss { get; set; }

    /// <summary>Tints the silhouette, as far as its alpha says.</summary>
    public Color RimColor { get; set; }

    /// <summary>Higher is narrower; 0 switches the rim off.</summary>
    public float RimPower { get; set; } = 3f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In metres, but never thinner than a pixel or so. Only for a shader that has an outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>0..1, for <see cref="Shader.SeeThrough"/>.</summary>
    public float Fade { get; set; }

    /// <summary>Dark bands across the mesh: their direction in its own space, with the number of bands to a metre as length.</summary>
    public Vector3 Bands { get; set; }

    /// <summary>Scrolls the bands by x + y of their period.</summary>
    public Vector2 BandOffset { get; set; }

    public bool TakesFog { get; set; } = true;

    /// <summary>
    /// In metres: what is drawn with it stands out of a wall's face no further than this, as a sill, a shutter or a flower box does.
    /// Where a camera's picture starts on a wall's face (<see cref="Camera.ClipPlane"/>), it starts so far in front of the face for
    /// this material: from behind the wall, what stands out of its face would lie as a slab across the picture.
    /// </summary>
    public float WallReach { get; set; }

    /// <summary>
    /// In metres: while the lens is nearer than this, what is drawn with it fades out by how near each of its points is, and is gone
    /// at half this. For flames and glows that the lens may come right up to, which would otherwise wall off the picture. 0: never.
    /// </summary>
    public float LensFade { get; set; }

    public DrawState BodyState => Shader.IsAlwaysSolid ? DrawState.Solid : State;

    public static Material Unlit(Color color) => new(Shader.Unlit) { Color = color };

    /// <summary>Alpha-blended, and seen from both sides unless lit.</summary>
    public static Material Transparent(Color color, bool lit = false) => new(lit ? Shader.Lit : Shader.Unlit)
    {
        Color = color,
        State = DrawState.Transparent with { Cull = lit ? CullMode.Back : CullMode.Off },
    };

    /// <summary>Adds light; seen from both sides.</summary>
    public static Material Additive(Color color) =>
        new(Shader.Unlit) { Color = color, State = DrawState.Additive with { Cull = CullMode.Off } };

    public Material Copy() => (Material)MemberwiseClone();
}
