using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>
/// Put on a map's root: bakes the solid colliders under it, except those of bodies, into the surface that agents walk.
/// Add it after the colliders. The bake runs in the background, and agents stand still until it is done.
/// </summary>
public sealed class NavigationArea(NavigationSettings? settings = null) : Component
{
    private readonly NavigationSettings settings = settings ?? new();
    private Task<WalkableSurface>? bake;

    /// <summary>Null while it is being baked.</summary>
    public WalkableSurface? Surface => (bake ??= BeginBake()).IsCompletedSuccessfully ? bake.GetAwaiter().GetResult() : null;

    public bool IsBaking => !(bake ??= BeginBake()).IsCompleted;

    protected override void OnEnable() => PerHost<NavigationSystem>.Instance.Area = this;

    protected override void OnStart() => bake ??= BeginBake();

    protected override void OnDisable()
    {
        if (PerHost<NavigationSystem>.Instance.Area == this)
            PerHost<NavigationSystem>.Instance.Area = null;
    }

    private Task<WalkableSurface> BeginBake()
    {
        var solids = Object.GetAllInChildren<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false, Body: null } && settings.Layers.Contains(collider.Object.Layer))
            .Select(collider => collider.Solid)
            .ToArray();
        var baking = Host.Current.RunInBackground(() => new WalkableSurface(solids, settings));
        baking.Forget();
        return baking;
    }
}
