/*
 * Builds the visible side of troopers, for battle and for showrooms, by loading parts from
 * configured paths and wiring them to the realtime models. The two battle methods take a shell
 * from the caller and go through the same stages: place it, load the avatar, add the weapon's
 * parts, then the skills, and set the layers last. CreateDummyTrooper makes its own shell and ties
 * it to no simulation. Battle characters share one container, made on first use and moved to the
 * active scene after each map load, from OnStart until OnDisable.
 */
using System.Collections.Concurrent;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Assembles troopers: it gives a shell its avatar, weapon and skills.</summary>
public sealed class TrooperCreator : Component
{
    /// <summary>
    /// Shared by all creators. Entries stay, so a later request for the same pair gets the task
    /// already stored, finished or not. If two threads ask for a new pair at once the factory may
    /// run twice, but both receive the one task that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(TrooperClass, WeaponName), Task> ArtMadeAhead = new();

    /// <summary>
    /// Null until GetTroopersContainer is first called. Read it through OrNull, since the object
    /// can go away with its map while this field still refers to it.
    /// </summary>
    private SceneObject? container;

    public TroopersConfig TroopersConfig { get; init; } = TroopersConfig.Default;

    public WeaponsConfig WeaponsConfig { get; init; } = WeaponsConfig.Default;

    public SpecialTroopersSettings SpecialTroopersSettings { get; init; } = SpecialTroopersSettings.Default;

    public SkillControllerFactory SkillFactory { get; init; } = SkillControllerFactory.Default;

    public SceneEmissiveSettings SceneEmissiveSettings { get; init; } = SceneEmissiveSettings.Default;

    /// <summary>
    /// The injected properties hold null until injection has run, so nothing that uses them may be
    /// called from a constructor.
    /// </summary>
    [Inject] private IRealtimeConfiguration RealtimeConfiguration { get; set; } = null!;

    [Inject] private DummyCharacter.Factory DummyPlayerFactory { get; set; } = null!;

    [Inject] private OrbitCamera OrbitCamera { get; set; } = null!;

    [Inject] private MapSceneManager MapSceneManager { get; set; } = null!;

    [Inject] private IResourceManager ResourceManager { get; set; } = null!;

    /// <summary>
    /// Makes the models and animations of a trooper and of the weapon in its hand off the frame loop, once for each pair: made on first
    /// use, in a frame, they would cost it tens of milliseconds. Done when they are.
    /// </summary>
    public static Task MakeArtAhead(TrooperClass trooper, WeaponName weapon) =>
        ArtMadeAhead.GetOrAdd((trooper, weapon), static pair => Host.Current.RunInBackground(() => MakeArt(pair.Item1, pair.Item2)));

    /// <summary>The parent of every character and bot. It moves into each map, and goes with it.</summary>
    public SceneObject GetTroopersContainer() => container = container.OrNull() ?? new SceneObject("TroopersContainer");

    /// <summary>
    /// Expects a shell that already has its components. Unlike a remote character, the local one
    /// also gets a weapon controller, skill controllers and aim assistance, the parts that act on
    /// the simulation and not merely show it.
    /// </summary>
    public void SetupLocalTrooperWithType(
        LocalCharacter localCharacter,
        IClientPlayer model,
        IClientSimulation simulation,
        ITickEvents tickEvents,
        ICharacterContainer characterContainer)
    {
        var start = model.Transform;
        localCharacter.Object.SetParent(GetTroopersContainer());
        localCharacter.ForceLocation(start.Position, start.Yaw);
        // Only the yaw is used, so the character starts upright whatever else the model's
        // transform holds.
        localCharacter.PlaceAtPoint(start.Position, Quaternion.Euler(0f, start.Yaw, 0f));

        var avatar = LoadAvatar(ResourceManager, model.TrooperClass);
        avatar.ShowSide(Theme.Friend);
        SetupEmissiveForPlayers(avatar, EmissiveSettingsType.Scene);
        localCharacter.Setup(
            model, simulation, tickEvents, characterContainer, TroopersConfig.DeadHitPower, OrbitCamera, avatar, ResourceManager);
        localCharacter.Object.Name = $"LocalCharacter: {model.Id}";

        var weapon = model.CurrentWeapon;
        var weaponConfig = WeaponsConfig.GetWeaponByName(weapon.Name);
        // Made before the visualiser and the weapon controller because both are given this same
        // raycaster, so what is shown and what is fired start from one shot origin.
        var raycaster = LoadRaycaster(localCharacter, weaponConfig);
        var visualiser =
            ResourceManager.Instantiate<WeaponFireVisualiser>(weaponConfig.WeaponFireVisualiserPath, localCharacter.WeaponComponents);
        // The last two arguments are null just for the local player; a remote character passes its
        // model and its follow transform here.
        visualiser.Setup(characterContainer, raycaster, localCharacter.CharacterView, model.Events, model: null, orbitFollowTransform: null);
        visualiser.SetupWeapon(weapon);
        ResourceManager.Instantiate<WeaponController>(weaponConfig.WeaponControllerPath, localCharacter.WeaponComponents)
            .Setup(weapon, simulation, tickEvents, localCharacter, raycaster, visualiser);
        localCharacter.AimAssistant.Setup(weapon.Info, localCharacter);

        // The slot order is kept in both the visualisers and the controllers, so the same position
        // means the same skill in each. Here a slot wraps its skill, while a remote model gives
        // the skill directly.
        OwnedSkill[] slots = [model.Skill1, model.Skill2, model.Skill3, model.Skill4, model.Skill5];
        SetupSkillVisuals(localCharacter, Array.ConvertAll(slots, slot => slot.Skill));
        // Select is lazy: the controllers are made while SetSkillControllers walks the sequence,
        // and walking it a second time would make a second set.
        localCharacter.SetSkillControllers(slots.Select(slot => SkillFactory.CreateLocalSkillController(slot, localCharacter)));
        // One object in two roles: the character keeps it, and the movement code takes it as a
        // speed multiplier. It has to be assigned before the next statement reads it back.
        localCharacter.HiddenPassiveMoveSpeedController =
            SkillFactory.CreateHiddenPassiveIncreaseMoveSpeedController(localCharacter, model.Info.HiddenPassiveIncreaseMoveSpeed);
        localCharacter.CharacterController.AddMoveSpeedMultiplier(localCharacter.HiddenPassiveMoveSpeedController);

        // Comes after the avatar and the weapon parts are in place, so that what has been put
        // under the character by now gets the layer as well.
        localCharacter.Object.SetLayerDeep(GameLayers.Player);
        // Has to follow the deep change above, which would otherwise overwrite the aim target's
        // own layer again.
        localCharacter.AimAssistantTarget.RevertLayer();
    }

    /// <summary>
    /// Builds a character that is only watched: its weapon and skills get visualisers but no
    /// controllers. The isEnemy flag decides the avatar's look, the status bar and the layers, so
    /// the same value has to reach all of them.
    /// </summary>
    public void SetupRemoteCharacterWithType(
        RemoteCharacter remoteCharacter,
        string nickname,
        bool isEnemy,
        TeamStatus teamStatus,
        IRemotePlayer model,
        ITickProvider tickProvider,
        IClientSimulation simulation,
        ICharacterContainer characterContainer)
    {
        remoteCharacter.Object.SetParent(GetTroopersContainer());
        remoteCharacter.Object.SetPlacement(model.Transform.Position, Quaternion.Euler(0f, model.Transform.Yaw, 0f));
        remoteCharacter.SpeedProvider.Restart();

        var avatar = LoadAvatar(ResourceManager, model.TrooperClass);
        avatar.Setup(TroopersConfig.TrooperMaterialConfig, isEnemy);
        SetupEmissiveForPlayers(avatar, EmissiveSettingsType.Scene);
        remoteCharacter.RemoteCharacterView.SetupStatusBar(model, nickname, isEnemy, teamStatus);

        var weapon = model.CurrentWeapon;
        var weaponConfig = WeaponsConfig.GetWeaponByName(weapon.Name);
        // Loaded earlier than for the local character, because RemoteCharacter.Setup itself takes
        // the raycaster.
        var raycaster = LoadRaycaster(remoteCharacter, weaponConfig);
        remoteCharacter.Setup(
            model, isEnemy, tickProvider, simulation, characterContainer, raycaster, OrbitCamera, TroopersConfig.DeadHitPower,
            RealtimeConfiguration, avatar, ResourceManager);
        remoteCharacter.Object.Name = $"RemoteCharacter: {model.Id}";

        var visualiser =
            ResourceManager.Instantiate<WeaponFireVisualiser>(weaponConfig.WeaponFireVisualiserPath, remoteCharacter.WeaponComponents);
        visualiser.Setup(
            characterContainer, raycaster, remoteCharacter.CharacterView, model.Events, model, remoteCharacter.OrbitFollowTransform);
        visualiser.SetupWeapon(weapon);

        var animation = remoteCharacter.CharacterCommon.AnimationController;
        // Must precede the reload and skill speeds below: AnimationController drops a speed that
        // is set while it has no animator, and does not apply it later.
        animation.Setup(remoteCharacter.SpeedProvider, avatar.Animator);
        animation.SetCharacterAnimationReloadSpeed(weapon.ReloadTime);
        SetupSkillVisuals(remoteCharacter, [model.Skill1, model.Skill2, model.Skill3, model.Skill4, model.Skill5]);

        remoteCharacter.Object.SetLayerDeep(isEnemy ? GameLayers.Enemy : GameLayers.Ally);
        remoteCharacter.SetAimAssistLayer(isEnemy);
    }

    /// <summary>
    /// Without a weapon given, it holds the player's best for its class; without a meta game either, none. The caller owns it.
    /// </summary>
    public SceneObject CreateDummyTrooper(
        IResourceManager resourceManager,
        TrooperClass trooperClass,
        EmissiveSettingsType emissiveSettingsType,
        WeaponName? weaponIdentifer = null,
        MetaGame? metaGame = null)
    {
        // The dummy's parts come from the manager passed in, not from the injected one, so the
        // caller decides where they are loaded.
        var avatar = LoadAvatar(resourceManager, trooperClass);
        SetupEmissiveForDummy(avatar, emissiveSettingsType);
        // A showroom animation can carry a footstep curve too, and each change of its sign would
        // sound a step.
        avatar.FootstepsAudioManager.Enabled = false;

        var dummy = DummyPlayerFactory.Create(CharacterTemplates.Dummy);
        var animation = dummy.CharacterCommon.AnimationController;
        dummy.CharacterCommon.Setup(avatar);
        animation.Setup(dummy.RemotePlayerSpeedProvider, avatar.Animator);
        dummy.CharacterView.SetupEffectControllers();

        // The weapon given wins, and BestWeapon is asked only when there is none. The branch below
        // is taken when both give null.
        if ((weaponIdentifer ?? BestWeapon(metaGame, trooperClass)) is { } weapon)
        {
            animation.SetWeaponAnimator(
                dummy.CharacterView.SetupWeaponView(resourceManager, weapon, avatar, trooperClass).AnimationController);
        }
        else
        {
            // With bare hands, the class's special animator is preferred and the graph for no
            // weapon is the fallback. The graph is chosen before Idle is triggered, so the trigger
            // reaches the graph that will play.
            avatar.TrySetExtraComponentsMeshVisible(false);
            avatar.Animator.Graph =
                SpecialTroopersSettings.TryToGetTrooperSpecialSettings(trooperClass)?.BareHandsAnimator ?? TrooperGraphs.For(WeaponType.None);
        }

        // Puts the dummy at ease now; the component added next repeats it each time the dummy is
        // enabled.
        animation.Idle();
        dummy.Object.Add(new ShowcaseWhenShown(animation));
        dummy.Object.SetLayerDeep(GameLayers.Player);
        return dummy.Object;
    }

    /// <summary>
    /// Here the Scene type means the data that GetEmissiveSettingsData gives, while for a dummy it
    /// means the main menu's. The other types mean the same in both methods.
    /// </summary>
    public void SetupEmissiveForPlayers(TrooperAvatar avatar, EmissiveSettingsType emissiveSettingsType) =>
        avatar.SetEmissive(EmissiveFor(emissiveSettingsType, SceneEmissiveSettings.GetEmissiveSettingsData));

    public void SetupEmissiveForDummy(TrooperAvatar avatar, EmissiveSettingsType emissiveSettingsType) =>
        avatar.SetEmissive(EmissiveFor(emissiveSettingsType, () => SceneEmissiveSettings.MainMenuSettings));

    /// <summary>Stretches a skill's animation over its casting time.</summary>
    public static void UpdateAnimationSpeedForSkill(Skill skill, CharacterCommon characterCommon)
    {
        var animation = characterCommon.AnimationController;
        // Skills in one arm share a clip and a speed parameter. For a skill not listed the result
        // is null, and its animation keeps its speed.
        Action<int>? setSpeed = skill.Name switch
        {
            SkillName.ShockWave or SkillName.Disorient => animation.SetCharacterAnimationShockWaveSpeed,
            SkillName.ShockWaveJump => animation.SetCharacterAnimationShockWaveJumpSpeed,
            SkillName.StealthDash or SkillName.Dash or SkillName.DraculaDash or SkillName.SurferRocketBoost =>
                animation.SetCharacterAnimationStealthDashSpeed,
            SkillName.Dive => animation.SetCharacterAnimationDiveSpeed,
            SkillName.RootWave => animation.SetCharacterAnimationRootWaveSpeed,
            SkillName.HealAoE or SkillName.HealAoE2 => animation.SetCharacterAnimationAoeHealSpeed,
            _ => null,
        };

        // Only a castable skill has a casting time, so a listed skill of another kind is left
        // alone. The time is handed on in ticks.
        if (skill is CastableSkill castable)
        {
            setSpeed?.Invoke(castable.CastingTime);
        }
    }

    protected override void OnStart()
    {
        // Makes the container now, so that the next map load has something to move even if no
        // character has been built yet.
        GetTroopersContainer();
        MapSceneManager.MapSceneLoaded += Map_Loaded;
    }

    /// <summary>
    /// Without this the scene manager would keep a reference to this component and go on calling
    /// it.
    /// </summary>
    protected override void OnDisable() => MapSceneManager.MapSceneLoaded -= Map_Loaded;

    /// <summary>
    /// Takes the head of the sorted list as the best. Gives null without a meta game, when the list
    /// is empty, or when its first item is not a weapon.
    /// </summary>
    private static WeaponName? BestWeapon(MetaGame? metaGame, TrooperClass trooperClass) =>
        (metaGame?.GetAvailableSortedWeapons(trooperClass).FirstOrDefault() as IWeaponItem)?.Name;

    /// <summary>
    /// Uses the field and not GetTroopersContainer, so a map load never creates a container.
    /// </summary>
    private void Map_Loaded() => MapSceneManager.TransferObjectToActiveScene(container.OrNull());

    private static object[] MakeArt(TrooperClass trooper, WeaponName weapon)
    {
        var held = WeaponRig.TypeOf(weapon);
        // Reading these values is what gets them made; callers of MakeArtAhead see just a task.
        // The trooper's graph is asked for twice, for its rig's own weapon type and for the type
        // of the weapon held, as the two can differ.
        return
        [
            TrooperDesigns.All[trooper].Mesh, TrooperGraphs.For(TrooperRig.WeaponTypeOf(trooper)), WeaponDesigns.All[weapon].Model,
            TrooperGraphs.For(held), WeaponGraphs.For(held),
        ];
    }

    /// <summary>
    /// The manager is a parameter because battle characters use the injected one and dummies use
    /// their caller's.
    /// </summary>
    private TrooperAvatar LoadAvatar(IResourceManager resourceManager, TrooperClass trooperClass) =>
        resourceManager.Instantiate<TrooperAvatar>(TroopersConfig.GetTrooperWithClass(trooperClass).TrooperAvatarPath);

    /// <summary>
    /// The raycaster is tied to the character's shot origin before it is returned, so callers can
    /// hand it on at once.
    /// </summary>
    private WeaponRaycaster LoadRaycaster(NetworkCharacter character, WeaponViewConfig config)
    {
        var raycaster = ResourceManager.Instantiate<WeaponRaycaster>(config.WeaponRaycasterPath, character.WeaponComponents);
        raycaster.Setup(character.CharacterCommon.ShotOriginTransfrom);
        return raycaster;
    }

    /// <summary>
    /// Call it once the character's animator is set: the casting speeds are written immediately and
    /// are lost without one. Visualisers follow the order of the array.
    /// </summary>
    private void SetupSkillVisuals(NetworkCharacter character, Skill[] skills)
    {
        character.SetSkillVisualizers(skills.Select(skill => SkillFactory.CreateSkillVisualizer(skill, character)));
        Array.ForEach(skills, skill => UpdateAnimationSpeedForSkill(skill, character.CharacterCommon));
    }

    /// <summary>
    /// The scene's data comes as a function so that it is looked up only for the Scene type. A type
    /// without an arm throws, so a new one needs its arm here.
    /// </summary>
    private EmissiveSettingsData? EmissiveFor(EmissiveSettingsType emissiveSettingsType, Func<EmissiveSettingsData?> ofScene) =>
        emissiveSettingsType switch
        {
            EmissiveSettingsType.Scene => ofScene(),
            EmissiveSettingsType.PreCombat => SceneEmissiveSettings.PreCombatScreenSettings,
            EmissiveSettingsType.PostCombat => SceneEmissiveSettings.PostCombatScreenSettings,
            _ => throw Except.ArgumentOutOfRange(nameof(emissiveSettingsType)),
        };
}
