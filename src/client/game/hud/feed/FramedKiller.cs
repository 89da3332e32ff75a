namespace Corvane.FieldStrike.Client.Hud;

/// <summary>
/// The killer as the camera frames him after the player's death, from his feet to the top of his head: the marks, names and
/// numbers over the world move off him as they do off one another, so that nothing hides the one whom the camera shows. His
/// own name and bar may touch him.
/// </summary>
public sealed class FramedKiller : IScreenLabel
{
    /// <summary>Before the marks of places, which keep their places before everything else.</summary>
    private const float KillerRank = -1000000f;

    private const float Height = 2.05f;
    private const float HalfWidth = 0.45f;

    private readonly Func<bool> isFramed;

    /// <param name="isFramed">Whether the camera shows him now.</param>
    public FramedKiller(Func<bool> isFramed) => this.isFramed = isFramed;

    public NetworkCharacter? Killer { get; set; }

    public Rect? Footprint
    {
        get
        {
            if (Killer is not { } killer || killer.IsDestroyed || !killer.Object.IsActive || !isFramed() || Camera.Main is not { } camera)
                return null;

            var (feet, right) = (killer.Object.Position, camera.Object.Right * HalfWidth);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector3>)[feet - right, feet + right, feet + Vector3.Up * Height - right, feet + Vector3.Up * Height + right])
            {
                if (camera.WorldToScreen(corner) is not { Z: > 0f } seen)
                    return null;

                (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
            }

            return Engine.Maths.Rect.Between(low, high);
        }
    }

    public object Owner => Killer ?? (object)this;

    public float Rank => KillerRank;

    /// <summary>He stands where he stands.</summary>
    public float Shift(float pixels, bool jumps) => 0f;
}
