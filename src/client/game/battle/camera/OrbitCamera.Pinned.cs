namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres back from the follow point: a way back held in shorter leaves the lens beside the trooper's head.</summary>
    private const float PinnedRoom = 0.6f;

    /// <summary>In metres over the point that the lens turns about: what ends lower is a prop, such as a stack of crates, not a wall.</summary>
    private const float PropTop = 0.5f;

    /// <summary>In metres along the ground, either way: what stands on no more than this is a prop, not a length of low wall.</summary>
    private const float PropSpan = 1.5f;

    /// <summary>The sine of the pitch, and of the lean of the face that holds the way: looking level, at an upright side.</summary>
    private const float LevelishPinned = 0.07f;

    /// <summary>The cosine of the angle between the way back and the face's outward side: a face turned further is passed along.</summary>
    private const float FacingTheWayBack = 0.55f;

    /// <summary>
    /// Whether a prop right behind the shoulder, wider than a post, holds the way back in so short that the lens would stand beside
    /// the head, where the cap fills the picture and the rest of the trooper is out of it, as backed up to a stack of crates seen
    /// aslant, looking level at a side turned towards the lens: then the follow point goes over to the other shoulder where the way
    /// back is open well further, as it does for a post. A wall, a low wall's length or a ledge behind, or a view tilted up or down,
    /// is left to the places tried elsewhere.
    /// </summary>
    private bool IsPinnedAtTheHead(float held, CastHit hit) => held < PinnedRoom && MathF.Abs(Object.Forward.Y) < LevelishPinned
        && MathF.Abs(hit.Normal.Y) < LevelishPinned && Vector3.Dot(hit.Normal, Object.Forward) > FacingTheWayBack
        && hit.Collider.Bounds.Max.Y < Pivot.Y + PropTop && MathF.Max(hit.Collider.Bounds.Size.X, hit.Collider.Bounds.Size.Z) < PropSpan;
}
