/*
 * Stages troopers in three settings: on podiums before the lobby backdrop, standing in a field,
 * and falling as ragdolls. Sides, Skins and Ragdolls first call Field for the ground and the
 * camera, then Place for each armed rig, and adjust the rigs it returns. OnPodiums also uses
 * Place, but under a set of its own that a disabled camera films into a sprite, so that the
 * troopers can be laid over the backdrop picture.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Engine.Physics;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Gallery.Art;

/// <summary>Troopers as they are met: on the lobby's podium, across a field, and fallen.</summary>
public sealed class TrooperSheet : Sheet
{
    public override bool IsInterface => false;

    public override float SettlingSeconds => 2f;

    /// <summary>
    /// Pages hold four troopers in enum order, and the last one holds whatever is left over.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated =>
        Enum.GetValues<TrooperClass>().Chunk(4).Select((group, page) => ($"Podiums{page}", (Action)(() => OnPodiums(group))));

    /// <summary>Friends on the left, enemies on the right, from 8 to 30 m.</summary>
    public void Sides()
    {
        Field(new Vector3(0.75f, 1.8f, -2.42f), pitch: 4f);
        Place(TrooperClass.Brakka, default, yaw: 0f).Animator.SetBool("Aiming", true);
        foreach (var (i, trooper) in Enum.GetValues<TrooperClass>().Skip(13).Index())
        {
            // Even indexes go left and odd ones right, two to a rank: index 3 gives side 1 and
            // rank 1.
            var (side, rank) = (i % 2 * 2 - 1, i / 2);
            var distance = 30f - rank * 2f;
            // The sideways offset is a share of the distance, so each rank keeps its own direction
            // from the middle and nearer troopers stand further out instead of hiding those
            // behind. Index 3 stands at 28 m, 0.155 of that or 4.34 m to the right.
            var rig = Place(trooper, new Vector3(side * (0.08f + rank * 0.075f) * distance, 0f, distance), yaw: 180f + i * 11f);
            var color = side < 0 ? Theme.Friend : Theme.Enemy;
            rig.ShowSide(color);
            var material = rig.Body.OwnMaterial;
            (material.Shader, material.OutlineColor, material.OutlineWidth) = (Shader.Outlined, color, TrooperSkins.OutlineWidth);
            (material.RimColor, material.RimPower) = (TrooperSkins.RimOf(color), TrooperSkins.RimPower);
        }
    }

    public void Skins()
    {
        Field(new Vector3(0f, 1.4f, -3.2f), pitch: 8f);
        var glass = TrooperSkins.Invisible();
        glass.Fade = 1f;
        // Each inner array is the whole material list of one trooper; the berserker skin is listed
        // after the default material, as a second layer. With four entries, 1.5 is the middle
        // index that centres the row.
        Material[][] skins = [[TrooperSkins.Lucky()], [TrooperSkins.Golem()], [Material.Default, TrooperSkins.Berserker()], [glass]];
        foreach (var (i, skin) in skins.Index())
            Place(TrooperClass.Marrek, Vector3.Right * (i - 1.5f) * 1.2f, yaw: 160f).Body.Materials = skin;
    }

    public void Ragdolls()
    {
        Field(new Vector3(0f, 4f, -4f), pitch: 42f);
        foreach (var (i, trooper) in Enum.GetValues<TrooperClass>().Take(5).Index())
        {
            var rig = Place(trooper, Vector3.Right * (i - 2f) * 1.7f, yaw: i * 70f);
            // The short step puts the body in an animated pose before the ragdoll takes over. The
            // animator is then switched off, as it would otherwise go on driving the bones that
            // physics should move.
            rig.Advance(0.1f);
            rig.Animator.Enabled = false;
            rig.Ragdoll.SetActive(true);
            rig.Ragdoll.Bodies[0].AddImpulse(Vector3.Forward * 100f);
            var weapon = rig.WeaponMount.GetInChildren<WeaponRig>()!;
            // The weapon leaves the hand but keeps its place in the world. Its own collider and a
            // body that is no longer kinematic then let it fall apart from the trooper.
            weapon.Object.SetParent(null, keepWorldPlacement: true);
            (weapon.DropCollider.Enabled, weapon.DropBody.IsKinematic) = (true, false);
        }
    }

    private static void Field(Vector3 eye, float pitch)
    {
        var ground = new SceneObject("Ground").AddMesh(new MeshBuilder().Disc(default, 200f, Color.Hex(0xC9AC80)).Build());
        ground.CastsShadows = false;
        // Lowered by half its height of 1, so that the top of the box is level with the drawn
        // ground and bodies come to rest on it.
        ground.Object.Add(new Collider(ColliderShape.Box(new Vector3(40f, 1f, 40f)), Vector3.Down * 0.5f));
        new SceneObject("Camera") { LocalPosition = eye, LocalAngles = Vector3.Right * pitch }.Add(new Camera());
    }

    private static TrooperRig Place(TrooperClass trooper, Vector3 position, float yaw, SceneObject? parent = null)
    {
        var rig = TrooperRig.Build(trooper, new SceneObject($"{trooper}", parent) { LocalPosition = position, LocalAngles = Vector3.Up * yaw });
        rig.Arm(TrooperRig.SignatureWeaponOf(trooper));
        return rig;
    }

    private void OnPodiums(TrooperClass[] troopers)
    {
        var set = new SceneObject("Set");
        foreach (var (i, trooper) in troopers.Index())
        {
            var podium = set.AddChild("Podium", Vector3.Right * (i - 1.5f) * 1.2f);
            // The scale sits on this child and not on the podium object, because the trooper is a
            // child of the podium too and would shrink with it.
            podium.AddChild("Top").AddMesh(LobbyBackdrop.Podium).Object.LocalScale = new Vector3(0.6f);
            Place(trooper, default, yaw: 165f, podium).Animator.SetTrigger("Idle");
        }

        var camera = set.AddChild("Camera", new Vector3(0f, 1.9f, -7f)).Add(new Camera
        {
            Enabled = false,
            Subject = set,
            FieldOfView = 22f,
            Lighting = Lighting.Studio(),
        });
        camera.Object.LookAt(Vector3.Up * 0.98f);
        // The delegate takes the snapshot when the sprite is asked for its image, so the set must
        // stay alive after this method returns.
        var troops = Sprite.FromImage("Troopers", Display.Size, () => camera.Snapshot(Display.Width, Display.Height));
        Show(Picture(LobbyBackdrop.Picture).Do(image => image.Fit = ImageFit.Cover).Fill().With(Picture(troops).Fill()));
    }
}
