namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>In metres back from the follow point: a way back held in shorter leaves the lens beside the trooper's head.</summary>
    private const float PinnedRoom = 0.6f;

    /// <summary>In metres over the point that the lens turns about: what ends lower is a prop, such as a stack of crates, not a wall.</summary>
    private const float PropTop = 0.75f;

    /// <summary>The sine of the pitch, and of the lean of the face that holds the way: looking about level, at an upright side.</summary>
    private const float LevelishPinned = 0.5f;

    /// <summary>
    /// Whether a prop right behind the shoulder, whatever its width, holds the way back in so short that the lens would stand beside
    /// the head, where the cap fills the picture and the rest of the trooper is out of it, as backed up to a stack of crates seen
    /// aslant: then the follow point goes over to the other shoulder where the way back is open well further, as it does for a post.
    /// A wall behind is left to the places tried elsewhere.
    /// </summary>
    private bool IsPinnedAtTheHead(float held, CastHit hit) => held < PinnedRoom && MathF.Abs(Object.Forward.Y) < LevelishPinned
        && MathF.Abs(hit.Normal.Y) < LevelishPinned && hit.Collider.Bounds.Max.Y < Pivot.Y + PropTop;
}
