/*
 * Assembles the object trees of the three kinds of trooper in code: the player's own, everyone
 * else's, and a display dummy. All three go through BuildCommon for anchor points, animation and
 * audio; the two that fight then go through BuildParts for effects, hit boxes, the aim target and
 * damage hints. The order matters, because a view takes the finished CharacterCommon and
 * BuildParts takes the finished view. The character components and the player's input, aim and
 * scope helpers are added disabled, and the Setup of LocalCharacter or RemoteCharacter switches
 * them on for each life.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>What the shells of local and remote characters have in common.</summary>
/// <param name="AimTarget">Holds the hit boxes and the aim assistant's target, and is switched off at death.</param>
public sealed record CharacterParts(
    CharacterCommon Common,
    CharacterView View,
    SceneObject AimTarget,
    AimAssistantTarget AimAssistantTarget,
    TrooperHitBoxes HitBoxes,
    DamageHintController DamageHints,
    SceneObject WeaponComponents);

/// <summary>The shells of characters. Each stands on its origin, faces +z, and is idle until it is set up.</summary>
public static class CharacterTemplates
{
    /// <summary>
    /// Local to the shell's root. Remote uses it both to place the bar and to work out the bar's
    /// head room, so the two stay in step when it changes.
    /// </summary>
    private static readonly Vector3 StatusBarPoint = new(0f, 2.2f, 0f);

    /// <summary>The top of the helmet, in metres over the head's hint.</summary>
    private const float HelmetOverTheHeadHint = 0.17f;

    /// <summary>
    /// Shared by the head's anchor in BuildCommon and the head room in Remote, which would disagree
    /// if either had a number of its own.
    /// </summary>
    private const float HeadHintHeight = 1.75f;

    public static Template<LocalCharacter> Local { get; } = new("LocalCharacter", root =>
    {
        root.Layer = GameLayers.Player;
        var common = BuildCommon(root, new LocalCharacterAudioController());
        // As triggers, the player's own hit boxes do not obstruct the motor's capsule, which
        // stands in the same place.
        var parts = BuildParts(root, common, new LocalCharacterView { CharacterCommon = common }, hitBoxesAreTriggers: true);
        var controller = root.Add(new FieldCharacterController(CharacterControllerSettings.Default));
        // Stays off until LocalCharacter.Setup turns the motor and its capsule on together, so an
        // idle shell is not moved.
        root.Add(new CharacterMotor(controller) { Enabled = false });
        return root.Add(new LocalCharacter(parts)
        {
            Enabled = false,
            CharacterController = controller,
            WeaponScopeBehaviour = root.Add(new WeaponScopeBehaviour(WeaponViewSettings.Default) { Enabled = false }),
            AimAssistant = root.Add(new AimAssistant(AimAssistantConfiguration.Default) { Enabled = false }),
            InputController = root.Add(new InputController(common, controller) { Enabled = false }),
        });
    });

    public static Template<RemoteCharacter> Remote { get; } = new("RemoteCharacter", root =>
    {
        var common = BuildCommon(root, new RemoteCharacterAudioController());
        var statusBar =
            CharacterStatusBarView.Create(root.AddChild("StatusBar", StatusBarPoint), WeaponViewSettings.Default.DefaultCameraFieldOfView);
        var view = new RemoteCharacterView(statusBar) { CharacterCommon = common };
        var parts = BuildParts(root, common, view, hitBoxesAreTriggers: false);
        // BuildParts has only just created the hints, so this is the first point where the bar can
        // be joined to them. The local shell has no bar.
        parts.DamageHints.Bar = statusBar;
        // What is left between the top of the helmet and the bar: 2.2 - 1.75 - 0.17 = 0.28 m.
        statusBar.HeadRoom = StatusBarPoint.Y - HeadHintHeight - HelmetOverTheHeadHint;
        return root.Add(new RemoteCharacter(parts)
        {
            Enabled = false,
            OrbitFollowTransform = root.AddChild("CameraProxy").Add<OrbitFollowTransform>(),
            SpeedProvider = root.Add(new RemotePlayerSpeedProvider(CharacterControllerSettings.Default)),
        });
    });

    /// <summary>
    /// Skips BuildParts, so a dummy has no hit boxes, aim target, damage hints or effect
    /// controllers; its plain CharacterView goes straight onto the common object.
    /// </summary>
    public static Template<DummyCharacter> Dummy { get; } = new("DummyCharacter", root =>
    {
        var common = BuildCommon(root, new RemoteCharacterAudioController());
        return root.Add(new DummyCharacter
        {
            CharacterCommon = common,
            CharacterView = common.Object.Add(new CharacterView { CharacterCommon = common }),

            // A screen that slides its model into place must not make it run.
            RemotePlayerSpeedProvider = root.Add(new RemotePlayerSpeedProvider(CharacterControllerSettings.Default) { Enabled = false }),
        });
    });

    /// <summary>
    /// The callers differ only in the audio controller they pass. The points are local to the new
    /// child, so they move and turn with the trooper.
    /// </summary>
    private static CharacterCommon BuildCommon(SceneObject root, CharacterAudioController audio)
    {
        var common = root.AddChild("Common");
        return common.Add(new CharacterCommon
        {
            AnimationController = common.Add(new AnimationController { Enabled = false }),
            AudioController = common.Add(audio),
            CameraFollowPoint = common.AddChild("CameraFollowPoint", new(0.85f, 1.78f, 0f)),

            // Inside the motor's capsule, and so never beyond a wall.
            ShotOriginTransfrom = common.AddChild("ShotOrigin", new(0.22f, 1.52f, 0f)),
            ShiperTrailStartTransfrom = common.AddChild("SniperTrailStart", new(0.3f, 1.3f, 0.6f)),
            HeadHintTransform = common.AddChild("HeadHint", Vector3.Up * HeadHintHeight),
            BodyHintTransform = common.AddChild("BodyHint", Vector3.Up * 1.15f),
        });
    }

    private static CharacterParts BuildParts(SceneObject root, CharacterCommon common, CharacterView view, bool hitBoxesAreTriggers)
    {
        common.Object.Add(view);
        AddEffectControllers(common.Object.AddChild("Effects"));

        // The centre collider comes first, so that a blast measures its distance to the middle of a trooper.
        var aimTarget = root.AddChild("AimTarget");
        var centre =
            aimTarget.AddChild("AimAssistTarget", Vector3.Up).Add(new Collider(ColliderShape.Capsule(0.55f, 2.1f)) { IsTrigger = true });
        var hitBoxes = TrooperHitBoxes.Build(aimTarget, hitBoxesAreTriggers);
        // Set once for the shell; each life's Setup fits these same boxes to its avatar.
        hitBoxes.Head.Object.Tag = GameTags.Head;
        var target = centre.Object.Add(new AimAssistantTarget
        {
            HeadCollider = hitBoxes.Head,
            BodyCollider = hitBoxes.Body,
            SelfCollider = centre,
            SupportTargetController = aimTarget.AddChild("SupportTarget").Add(new SupportTargetController(AimAssistantConfiguration.Default)),
        });

        var hints = DamageHintController.Create(common.Object);
        // WeaponComponents starts empty. NetworkCharacter.Disable destroys its children but keeps
        // the object itself for the next life.
        return new CharacterParts(common, view, aimTarget, target, hitBoxes, hints, root.AddChild("WeaponComponents"));
    }

    private static void AddEffectControllers(SceneObject effects)
    {
        Add<HealEffectController>();
        Add<StunEffectController>(height: 2.05f);
        Add<RootEffectController>();
        Add<RageEffectController>();
        Add<ItemsController>();
        Add<SprintEffectController>();
        Add<LifestealEffectController>();
        Add<DamagedHighlightEffectController>();
        Add<DamageBoostEffectController>();
        Add<LuckyEffectController>();

        // Gives each controller a child of its own, named after its type, so that an effect can
        // have its own height: 2.05 m for the stun, zero for the others.
        void Add<T>(float height = 0f)
            where T : EffectController, new() => effects.AddChild(typeof(T).Name, Vector3.Up * height).Add<T>();
    }
}
