using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The meshes of what is thrown, fired or dropped in battle, in metres around their own middle. Rockets fly along +z.</summary>
public static class PropMeshes
{
    public static Mesh Grenade => field ??= Enlarged(GearModels.Grenade);

    public static Mesh StunGrenade => field ??= Enlarged(m => GearModels.Canister(m, Cyan));

    public static Mesh Mine => field ??= Sculpting.Model(GearModels.Mine);

    public static Mesh Rocket => field ??= Sculpting.Model(m => GearModels.Rocket(m, Olive, Crimson));

    public static Mesh StunRocket => field ??= Enlarged(m => GearModels.Rocket(m, Snow, Cyan));

    public static Mesh LandmineRocket => field ??= Enlarged(m => GearModels.Rocket(m, Charcoal, Amber));

    /// <summary>The big one that the dive skills call down.</summary>
    public static Mesh DiveRocket => field ??= Enlarged(m => GearModels.Rocket(m, Snow, Crimson), 3.5f);

    public static Mesh Snowball => field ??= Sculpting.Model(GearModels.Snowball);

    public static Mesh Drone => field ??= Sculpting.Model(GearModels.Drone);

    public static Mesh Medkit => field ??= Sculpting.Model(m => m.Placed(new(0, -14, 0), default, () => GearModels.Medkit(m)));

    public static Mesh Detonator => field ??= Sculpting.Model(GearModels.Detonator);

    /// <summary>Stands on its origin.</summary>
    public static Mesh Trap => field ??= Sculpting.Model(GearModels.Trap);

    public static Mesh RoundOf(WeaponName launcher) => launcher == WeaponName.RocketLauncher_Santa ? Snowball : Rocket;

    // At their true size, small things could not be seen in flight.
    private static Mesh Enlarged(Action<MeshBuilder> draw, float scale = 1.4f) =>
        Sculpting.Model(m => m.Placed(default, default, () => draw(m), scale));
}
