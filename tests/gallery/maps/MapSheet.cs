/*
 * Stages pictures of each map in the catalog: its set views, some spawn points seen from behind a
 * trooper, and a plan from above. Look loads the scene and places the camera, and both Play and
 * Plan build on it, Play by adding troopers and Plan by drawing rings over the zones, waypoints
 * and spawns. Positions come from the map definition, so the pictures follow its data.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Content.Maps;

namespace Corvane.FieldStrike.Gallery.Maps;

public sealed class MapSheet : Sheet
{
    /// <summary>
    /// Where the trooper stands as seen from the camera, before turning by the yaw. At yaw 0 a
    /// camera at (0.72, 1.8, 0) puts the trooper at (0, 0, 2.42).
    /// </summary>
    private static readonly Vector3 FromCamera = new(-0.72f, -1.8f, 2.42f);

    public override bool IsInterface => false;

    public override float SettlingSeconds => 3f;

    /// <summary>
    /// The first view is shown empty and the others with troopers. The spawns are the first two of
    /// one team and the third and fourth of the other, numbered 1 to 4. A map with three views thus
    /// gives Opening, View1, View2, four spawns and Plan.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated =>
        MapCatalog.All.Select(MapCatalog.Get).SelectMany(map => map.Views
            .Select(
                (view, index) =>
                    (
                        $"{map.Name}.{(index == 0 ? "Opening" : $"View{index}")}",
                        (Action)(index == 0 ? () => Look(map, view) : () => Play(map, view))))
            .Concat(map.FirstSpawns.Take(2).Concat(map.SecondSpawns.Skip(2).Take(2)).Select((spawn, index) =>
                ($"{map.Name}.Spawn{index + 1}", (Action)(() => Play(map, Behind(spawn))))))
            .Append(($"{map.Name}.Plan", () => Plan(map))));

    /// <summary>
    /// Undoes the offset that Play adds, so the trooper lands exactly on the spot.
    /// </summary>
    private static MapView Behind(MapSpot spot) => new(spot.Position - Quaternion.Around(Vector3.UnitY, spot.Yaw) * FromCamera, 2f, spot.Yaw);

    private Camera Look(MapDefinition map, MapView view)
    {
        MapScenes.Register();
        // The load is awaited before the camera is made, so that the camera belongs to the loaded
        // scene.
        Host.Await(Stage.Load(map.SceneName).Completion);
        var eye = new SceneObject("Camera") { Position = view.Position, Angles = new Vector3(view.Pitch, view.Yaw, 0f) };
        return eye.Add(new Camera());
    }

    /// <summary>Over a trooper's shoulder, with others at the waypoints for scale.</summary>
    private void Play(MapDefinition map, MapView view)
    {
        Look(map, view);
        Stand(TrooperClass.Brakka, view.Position + Quaternion.Around(Vector3.UnitY, view.Yaw) * FromCamera, view.Yaw);
        // Waypoints within 10 units of the camera are skipped, so nobody blocks the view. The
        // index times 3 varies the classes, and six figures reach index 15, so the enum needs at
        // least 16 values.
        foreach (var (i, point) in map.Waypoints.Where(point => Vector3.Distance(point, view.Position) > 10f).Take(6).Index())
            Stand(Enum.GetValues<TrooperClass>()[i * 3], point, view.Yaw + 180f);
    }

    private static void Stand(TrooperClass trooper, Vector3 position, float yaw)
    {
        var rig = TrooperRig.Build(trooper, new SceneObject("Trooper") { Position = position, Angles = new Vector3(0f, yaw, 0f) });
        rig.Arm(TrooperRig.SignatureWeaponOf(trooper));
        rig.Animator.SetBool("Aiming", true);
    }

    /// <summary>From above, with the first team on the left.</summary>
    private void Plan(MapDefinition map)
    {
        // Straight down, turned so that the map's X runs up the picture. A Size.X of 100 gives a
        // height of 106, a margin of 3 at each end.
        Look(map, new MapView(new Vector3(0f, 60f, 0f), 90f, -90f)).OrthographicHeight = map.Size.X + 6f;
        // From 60 units up, fog would veil the map.
        Stage.Active.Lighting.FogDensity = 0f;
        var marks = new MeshBuilder { Glow = 1f };
        foreach (var zone in map.CaptureZones)
            Ring(zone.Center, zone.Radius, 0xFFFFFF);
        foreach (var zone in map.MoneyZones)
            Ring(zone.Center, zone.Radius, 0x6FDC5A);
        foreach (var point in map.Waypoints)
            Ring(point, 0.3f, 0xFFB92E);
        foreach (var (team, color) in new[] { (TeamNo.First, 0x3FB4FFu), (TeamNo.Second, 0xFF5147u) })
        {
            Ring(map.Wagon(team).Position, map.WagonRadius, color);
            foreach (var spawn in map.Spawns(team))
                Ring(spawn.Position, 0.5f, color);
        }

        new SceneObject("Marks").AddMesh(marks.Build()).CastsShadows = false;

        // Rings are lifted to a height of 50, above the map and below the camera; the orthographic
        // view keeps them in place and in size. Each is a band 0.25 wide.
        void Ring(Vector3 center, float radius, uint color) => marks.Disc(center with { Y = 50f }, radius, Color.Hex(color), radius - 0.25f);
    }
}
