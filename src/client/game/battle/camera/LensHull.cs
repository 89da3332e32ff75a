namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Boxes around what the loaded map draws outside its solids, such as eaves. Only the camera keeps out of them: they stand outside
/// the physics world, so nothing meets them and no shot, sight or path sees them. They are worked out in the background, and the
/// camera keeps out of them as soon as they are ready: a player first picks a trooper, so that is well before it follows one.
/// </summary>
public sealed class LensHull(Task<SolidSet> solids) : Component
{
    /// <summary>Those of the map that is loaded, once they are ready.</summary>
    public static SolidSet? Current =>
        PerHost<Holder>.Existing?.Solids is { IsCompletedSuccessfully: true } ready ? ready.GetAwaiter().GetResult() : null;

    protected override void OnEnable() => PerHost<Holder>.Instance.Solids = solids;

    protected override void OnDisable()
    {
        if (PerHost<Holder>.Existing is { } holder && holder.Solids == solids)
            holder.Solids = null;
    }

    private sealed class Holder
    {
        public Task<SolidSet>? Solids { get; set; }
    }
}
