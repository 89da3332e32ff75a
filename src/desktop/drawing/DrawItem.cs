namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>One thing to draw with one material. Merged scenery has no renderer, and quads have no mesh.</summary>
/// <param name="Sequence">Settles ties, so that a renderer's materials keep their order.</param>
/// <param name="IsBaked">The mesh carries its light in place of its paint and finish.</param>
internal readonly record struct DrawItem(
    Renderer? Renderer, Mesh? Mesh, Material Material, bool ReceivesShadows, float Distance, int Sequence, bool IsBaked = false)
    : IComparable<DrawItem>
{
    /// <summary>Where the runs of a merged batch that are to be drawn start in the frame's list of runs; none draws it whole.</summary>
    public int FirstRun { get; init; }

    public int RunCount { get; init; }

    /// <summary>
    /// Cut where it is drawn, on the camera's cut past the material's reach out of a wall's face, in place of by the projection, which
    /// the picture shares with what is drawn whole or starts nearer.
    /// </summary>
    public bool IsClipped { get; init; }

    /// <summary>Cut where it is drawn on the camera's second cut, past the material's reach: only ever there, never by the projection.</summary>
    public bool IsClippedBeside { get; init; }

    /// <summary>The mesh that the runs index into, when it is not the item's own: its triangles in another order.</summary>
    public Mesh? Ordered { get; init; }

    /// <summary>
    /// The lens is within the material's <see cref="Material.LensFade"/> of it: it fades out where it is near, blended among the
    /// transparent things. Further off it is drawn as the material says.
    /// </summary>
    public bool FadesAtTheLens { get; init; }

    public int Queue => Renderer is FlatRenderer || FadesAtTheLens ? Math.Max(Material.Queue, Shader.TransparentQueue) : Material.Queue;

    /// <summary>Opaque things near to far, to spare hidden pixels; transparent ones far to near, to blend right.</summary>
    public int CompareTo(DrawItem other) =>
        Queue != other.Queue ? Queue - other.Queue
        : Distance == other.Distance ? Sequence - other.Sequence
        : Queue < Shader.TransparentQueue ? Distance.CompareTo(other.Distance)
        : other.Distance.CompareTo(Distance);
}
