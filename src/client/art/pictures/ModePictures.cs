/*
 * Builds a small diorama for a battle mode and has PhotoStudio take it. Of makes the tilted base,
 * picks one stage method by mode, and returns a fixed frame; the stage methods add props as meshes
 * in centimetres and troopers through Stand in metres. No table holds the sprites here, so each
 * call goes to PhotoStudio again, where the kept picture is found by name and size.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>A little scene on a round base for each battle mode, on a clear background.</summary>
public static class ModePictures
{
    private static readonly Vector2 Size = new(648f, 720f);

    public static Sprite Of(MatchType mode) => PhotoStudio.Shoot($"mode/{mode}", Size, set =>
    {
        var scene = set.AddChild("Subject");
        // Everything hangs below this object, so the one tilt shows the top of the base and leans
        // props and troopers alike.
        scene.LocalRotation = Quaternion.Euler(-13f, 0f, 0f);
        // Centred 8 below the origin and 16 high, so its top is at 0, where the stages put their
        // feet.
        scene.AddMesh(Sculpting.Model(m => m.Cylinder(new(0, -8, 0), 128, 16, Hex(0x3A475F), 28, 4f)));
        // A mode without a case of its own gets the Domination scene.
        Action<SceneObject> stage = mode switch
        {
            MatchType.Bank => Bank,
            MatchType.DeathMatch => DeathMatch,
            _ => Domination,
        };
        stage(scene);
        // The frame is not measured from the scene, so new props must fit into it. Width and
        // height nearly agree: 2.75 × 720 / 648 = 3.056 against 3.05, and the larger is used. The
        // base takes 2.56 of the width.
        return Bounds.Around(Vector3.Up * 1.03f, new Vector3(2.75f, 3.05f, 1f));
    });

    private static void Domination(SceneObject scene)
    {
        scene.AddChild("Zone").AddMesh(Sculpting.Model(m => m
            .Glowing(() => m.Disc(new(0, 0.5f, 0), 118, Theme.Friend, 108, 28))
            .Cylinder(new(48, 112, 40), 3, 224, Hex(0xDCE5F2), 8)
            .Cylinder(new(48, 6, 40), 20, 12, Charcoal, 10, 3f)
            .Plate(Theme.Friend, new(50, 186, 40), 3, (0, -32), (78, -32), (58, 0), (78, 32), (0, 32))
            .Star(new(78, 186, 37), 17, 2, Color.White)));
        Stand(scene, TrooperClass.Brakka, new Vector3(-0.34f, 0f, -0.3f), 162f);
    }

    private static void Bank(SceneObject scene)
    {
        scene.AddChild("Money").AddMesh(Sculpting.Model(m =>
        {
            m.Placed(new(62, 0, 30), new(0, 200, 0), () => BankModels.Bag(m, Hex(0xC9A96A)), 1.9f);
            m.Placed(new(78, 0, -42), new(0, 160, 0), () => BankModels.Bag(m, Hex(0xB8955A)), 1.2f);
            m.Placed(new(24, 0, -82), new(0, 25, 0), () => BankModels.WadStack(m, 3), 1.7f);
            m.Placed(new(-84, 0, -48), new(0, -30, 0), () => BankModels.WadStack(m, 2), 1.5f);
        }));
        Stand(scene, TrooperClass.Scout, new Vector3(-0.36f, 0f, 0f), 160f);
    }

    private static void DeathMatch(SceneObject scene)
    {
        // A yaw of 180 faces the camera; 205 and 150 turn the two to opposite sides.
        Stand(scene, TrooperClass.Rock, new Vector3(0.52f, 0f, 0.45f), 205f);
        Stand(scene, TrooperClass.Zenko, new Vector3(-0.5f, 0f, -0.4f), 150f);
    }

    private static void Stand(SceneObject scene, TrooperClass trooper, Vector3 place, float yaw)
    {
        var rig = TrooperRig.Build(trooper, scene.AddChild("Trooper", place));
        rig.Object.LocalAngles = Vector3.Up * yaw;
        rig.Arm(TrooperRig.SignatureWeaponOf(trooper));
        rig.Animator.SetTrigger("Idle");
        rig.Advance(0.1f);
    }
}
