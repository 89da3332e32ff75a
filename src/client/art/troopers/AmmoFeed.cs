/*
 * Hangs a case and a belt of links from a trooper's hips and bends the belt to the gun. The meshes
 * are shared, while the objects that serve as the belt's bones belong to each instance. Follow
 * places those bones from the current pose, so it has to run after the trooper has been posed, as
 * TrooperRig does.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>A machine gunner's ammunition case, and the belt that sags from it to the gun.</summary>
internal sealed class AmmoFeed
{
    private const int Links = 7;

    /// <summary>
    /// Outlet is measured from the hips but Inlet from the weapon mount, so Follow converts Inlet
    /// before joining the two.
    /// </summary>
    private static readonly Vector3 Outlet = new(0.2f, -0.02f, -0.24f);
    private static readonly Vector3 Inlet = new(0.09f, 0.03f, 0.2f);

    private static readonly Mesh PackMesh = Sculpting.Model(m => m
        .Box(new(0, -3, -25), new(40, 20, 16), Olive, 2)
        .Box(new(0, 6, -25), new(41.5f, 4, 17.5f), Charcoal)
        .TeamLit(() => m.Box(new(0, -4, -33), new(24, 5, 1), Amber)));

    private static readonly Mesh BeltMesh = Sculpting.Model(m => m.Shiny(() =>
    {
        // The bone number stored in the mesh is the index into links, so both must count up to
        // Links.
        for (m.Bone = 0; m.Bone < Links; m.Bone++)
            m.Box(default, new(2, 4, 12), Charcoal)
                .Row(3, new(0, 0, 3.6f), _ => m.Box(new(0, 0, -3.6f), new(2.8f, 11, 2.8f), Gold, taper: new(0.5f)));
    }));

    private readonly SceneObject hips;
    private readonly SceneObject mount;
    private readonly SceneObject[] links;

    public AmmoFeed(SceneObject hips, SceneObject mount)
    {
        (this.hips, this.mount) = (hips, mount);
        var belt = hips.AddChild("AmmoBelt");
        links = [.. Enumerable.Range(0, Links).Select(_ => belt.AddChild("Link"))];
        Pack = hips.AddChild("AmmoPack").Add(new SkinnedRenderer { Mesh = PackMesh, Bones = [hips] });
        Belt = belt.Add(new SkinnedRenderer { Mesh = BeltMesh, Bones = links, Material = new Material { Bands = new Vector3(0f, 0f, 14f) } });
    }

    public SkinnedRenderer Pack { get; }

    public SkinnedRenderer Belt { get; }

    public void Follow()
    {
        var end = hips.PointToLocal(mount.PointToWorld(Inlet));
        // This is the control point of a quadratic curve, which goes only halfway to it: 0.24 down
        // puts the middle link 0.12 below the straight line.
        var sag = (Outlet + end) / 2f + new Vector3(0.26f, -0.24f, -0.06f);
        for (var i = 0; i < Links; i++)
        {
            var along = (i + 0.5f) / Links;
            var (from, to) = (Vector3.Lerp(Outlet, sag, along), Vector3.Lerp(sag, end, along));
            links[i].LocalPosition = Vector3.Lerp(from, to, along);
            links[i].LocalRotation = Quaternion.Look(to - from);
        }
    }
}
