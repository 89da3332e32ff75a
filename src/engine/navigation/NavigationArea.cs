using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>
/// Put on a map's root: bakes the solid colliders under it, except those of bodies, into the surface that agents walk.
/// The bake begins in the background when the component starts; whoever needs the surface sooner waits for it.
/// </summary>
public sealed class NavigationArea(NavigationSettings? settings = null) : Component
{
    private readonly NavigationSettings settings = settings ?? new();

    public WalkableSurface Surface => Bake.Value;

    private Lazy<WalkableSurface> Bake => field ??= PrepareBake();

    protected override void OnEnable() => PerHost<NavigationSystem>.Instance.Area = this;

    protected override void OnStart()
    {
        var bake = Bake;
        Host.Current.RunInBackground(() => bake.Value).Forget();
    }

    protected override void OnDisable()
    {
        if (PerHost<NavigationSystem>.Instance.Area == this)
            PerHost<NavigationSystem>.Instance.Area = null;
    }

    private Lazy<WalkableSurface> PrepareBake()
    {
        var solids = Object.GetAllInChildren<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false, Body: null } && settings.Layers.Contains(collider.Object.Layer))
            .Select(collider => collider.Solid)
            .ToArray();
        return new Lazy<WalkableSurface>(() => new WalkableSurface(solids, settings));
    }
}
