/*
 * Makes one sprite per trooper, weapon, armour or helmet and hands the same one out again. Each
 * public method forms a name and goes through Once, which looks in the shared table Taken before
 * it calls PhotoStudio. Troopers are built and posed in a scene by Pose, while gear is handed over
 * as a bare mesh that PhotoStudio turns and frames itself. RewardPictures uses Still for its own
 * models, so its names share the table.
 */
using System.Collections.Concurrent;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Pictures of troopers and their gear, rendered from the models. Asking is free; the work is done when one is first drawn.</summary>
public static class ItemPictures
{
    private static readonly Vector2 Square = new(288f);
    private static readonly Vector3 ThreeQuarters = new(8f, -24f, 0f);
    private static readonly ConcurrentDictionary<string, Sprite> Taken = new();

    /// <summary>Head and shoulders, square, cut off at the bottom edge.</summary>
    public static Sprite Portrait(TrooperClass trooper) => Once($"portrait/{trooper}", name => PhotoStudio.Shoot(name, Square, set =>
    {
        var rig = Pose(set, trooper, weapon: null);
        return Bounds.Around(rig.HeadCenter.Position + Vector3.Down * 0.02f, new Vector3(0.76f));
    }));

    /// <summary>From head to foot with its signature weapon, 3 wide by 4 high.</summary>
    public static Sprite Figure(TrooperClass trooper) => Once($"figure/{trooper}", name => PhotoStudio.Shoot(name, new(450f, 600f), set =>
    {
        Pose(set, trooper, TrooperRig.SignatureWeaponOf(trooper));
        // On a 450 by 600 picture the height decides: 2.3 is more than 1 × 600 / 450 = 1.33, so
        // the view runs from -0.08 to 2.22 and is 1.725 wide.
        return Bounds.Around(Vector3.Up * 1.07f, new Vector3(1f, 2.3f, 1f));
    }));

    /// <summary>From the side, pointing right, 2 wide by 1 high.</summary>
    public static Sprite Weapon(WeaponName weapon) => Once($"weapon/{weapon}", name =>
    {
        var isBlade = WeaponRig.TypeOf(weapon) == WeaponType.Melee;
        return PhotoStudio.Shoot(name, new(480f, 240f), isBlade ? new(8f, -80f, -72f) : new(10f, -76f, 9f), () => Loaded(weapon));
    });

    public static Sprite Armor(ArmorName armor) => Still($"armor/{armor}", () => ArmorModels.Of(armor), new Vector3(16f, -16f, 0f));

    public static Sprite Helmet(HelmetName helmet) => Still($"helmet/{helmet}", () => HelmetModels.Of(helmet));

    internal static Sprite Still(string name, Func<Mesh> model, Vector3? angles = null) =>
        Once(name, _ => PhotoStudio.Shoot(name, Square, angles ?? ThreeQuarters, model));

    /// <summary>
    /// The name alone is the key, so a second call with the same name gets the first sprite,
    /// whatever its model or angles.
    /// </summary>
    private static Sprite Once(string name, Func<string, Sprite> take) => Taken.GetOrAdd(name, take);

    private static TrooperRig Pose(SceneObject set, TrooperClass trooper, WeaponName? weapon)
    {
        var rig = TrooperRig.Build(trooper, set.AddChild("Subject"));
        // The half turn less 18 degrees comes first and the tilt second, so the tilt is about the
        // picture's level axis and not the trooper's own.
        rig.Object.LocalRotation = Quaternion.Euler(-5f, 0f, 0f) * Quaternion.Euler(0f, 162f, 0f);
        rig.Arm(weapon);
        rig.Animator.SetTrigger("Idle");
        // Moves the animation on by hand, because the picture is a single still; Portrait reads
        // the head's position only after this.
        rig.Advance(0.1f);
        return rig;
    }

    internal static Mesh Loaded(WeaponName weapon)
    {
        var model = WeaponDesigns.All[weapon].Model;
        var mesh = new MeshBuilder().Append(model.Mesh);
        // One round is added for each place, in a new builder; with no places the result is just
        // the weapon.
        foreach (var place in model.Rounds)
            mesh.Placed(place, default, () => mesh.Append(PropMeshes.RoundOf(weapon)));
        return mesh.Build();
    }
}
