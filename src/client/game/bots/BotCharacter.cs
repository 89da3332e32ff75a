using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>
/// The unseen object that plays one life of a bot: it thinks, walks and sends the bot's commands. What everyone sees and shoots
/// at, this client included, is an ordinary remote character.
/// </summary>
public sealed partial class BotCharacter : Component
{
    public const float RespawnDelayS = 5f;

    private readonly CompositeDisposable subscriptions = [];
    private RealtimeRunBehavior? runBehavior;
    private PlayerInfo botInfo = null!;
    private BotManager botManager = null!;
    private BotsBehaviourSettings botsBehaviourSettings = null!;
    private float botSpeed;

    /// <summary>Raised once in each <see cref="Setup"/>, when the life's <see cref="Movement"/> exists.</summary>
    public event Action? Initialized;

    /// <summary>Looks along the bot's aim, and never draws.</summary>
    public required Camera EyeCamera { get; init; }

    public required NavigationAgent NavMesh { get; init; }

    public required EnemyObserver Observer { get; init; }

    public required BehaviourTree Tree { get; init; }

    public required BotsBehavioursSelector BehavioursSelector { get; init; }

    public bool IsInitialized { get; private set; }

    public MovementModifiers Movement { get; private set; } = new();

    public IClientSimulation Simulation { get; private set; } = null!;

    /// <summary>The battle as this bot sees it: its players are everyone else.</summary>
    public Game Game => Simulation.Game;

    public IClientPlayer Model { get; private set; } = null!;

    public IClientPlayerEvents ModelEvents => Model.Events;

    public EntityId Id => ModelEvents.Id;

    /// <summary>Whether the bot fights against the local player.</summary>
    public bool IsEnemy { get; private set; }

    public ICharacterContainer CharacterContainer { get; private set; } = null!;

    public IZone? TargetZone { get; set; }

    public bool RespawnOnDeath { get; set; } = true;

    /// <summary>The human's predicted trooper, which is ahead of where the bot's own game has it.</summary>
    public IClientPlayer? LocalPlayer => runBehavior?._Game?.LocalPlayer;

    /// <summary>Whether the bots' debug keys work.</summary>
    public bool HearsDebugKeys => !Main.isProduction;

    [Inject] private Main Main { get; set; } = null!;

    public void Setup(
        PlayerInfo botInfo,
        IClientPlayer model,
        ITickProvider tickProvider,
        IClientSimulation simulation,
        ITickEvents events,
        bool isEnemy,
        RealtimeRunBehavior runBehavior,
        BotsBehaviourSettings botsBehaviourSettings,
        ICharacterContainer characterContainer,
        BotCSconfig botCSconfig,
        BotsFearConfig botsFearConfig,
        IWeaponConfigurationBase weaponConfiguration,
        BotsFearDatas botsFearDatas,
        BotManager botManager)
    {
        (this.runBehavior, this.botInfo, this.botsBehaviourSettings, this.botManager) = (runBehavior, botInfo, botsBehaviourSettings, botManager);
        (Simulation, Model, CharacterContainer, IsEnemy) = (simulation, model, characterContainer, isEnemy);
        (RespawnOnDeath, botSpeed) = (true, model.Info.Speed);
        Observer.SetConfigs(botCSconfig, botsFearConfig, weaponConfiguration, botsFearDatas);
        Tree.Load(BehavioursSelector.GetBehaviour(Game.ModeInfo.Mode) is { } build ? () => build(this) : null);

        // The tutorial stages its bot itself.
        var isTutorial = runBehavior._RoomController?.IsTutorialGame() == true;
        StartAISimulation(ignoreBehaviorTree: isTutorial);
        Tree.Enabled = !isTutorial;

        Movement = new MovementModifiers();
        Movement.AddFreezer(explosionFreezer);
        IsInitialized = true;
        Initialized?.Invoke();

        var hiddenPassiveMoveSpeedController = new HiddenPassiveMoveSpeedController(model.Info.HiddenPassiveIncreaseMoveSpeed, model);
        Movement.AddMoveSpeedMultiplier(hiddenPassiveMoveSpeedController);
        KeepForLife(hiddenPassiveMoveSpeedController);
        KeepForLife(ModelEvents.Killed.Subscribe(_ => DeathActions()));
        KeepForLife(ModelEvents.AmmoChanged.Subscribe(_ => UpdateAmmo()));
        KeepForLife(events.SimulationTick.Subscribe(_ => OnTick()));
        UpdateSpeed();

        // Set up after its trooper fell, it has missed the death, and asks for the next life now.
        if (!model.IsAlive)
        {
            DeathActions();
        }
    }

    public void PlaceAtPoint(Vector3 position, Quaternion rotation)
    {
        NavMesh.Enabled = false;
        NavMesh.Warp(position);
        Object.Rotation = rotation;
        EyeCamera.Object.LocalRotation = Quaternion.Identity;
        NavMesh.Enabled = true;
    }

    /// <summary>Ends the life. The object may then be set up for any other bot of its class.</summary>
    public void Disable()
    {
        IsInitialized = false;
        subscriptions.Clear();
        TargetZone = null;
        StopAISimulation();
        Land();
        Observer.Reset();

        // The record serves the bot's later lives too.
        FreezeBotMovement(false);
    }

    /// <summary>Disposes the subscription when this life ends.</summary>
    public void KeepForLife(IDisposable subscription) => subscriptions.Add(subscription);

    public void AddCommand(IGameCommandData command) => Simulation.AddCommand(command);

    public void AddCommand(IServiceCommandData command) => Simulation.AddCommand(command);

    public void UseSkill(SkillName skillName) => AddCommand(new UseSkillCommandData(Id, skillName));

    public void FreezeBotMovement(bool isFrozen) => Model.Info.Speed = isFrozen ? 0f : botSpeed;

    /// <summary>Whether the id is that of a bot which this client hosts.</summary>
    public bool IsBot(EntityId id) => botManager.IsBot(id);

    /// <summary>Turns the body by yaw and the eye by pitch. A blend of 1 or more is the whole turn.</summary>
    public void TurnTowards(Vector3 direction, float blend)
    {
        if (direction == Vector3.Zero)
        {
            return;
        }

        var (look, eye) = (Quaternion.Look(direction).Angles, EyeCamera.Object);
        Object.Rotation = Quaternion.SlerpClamped(Object.Rotation, Quaternion.Euler(0f, look.Y, 0f), blend);
        eye.LocalRotation = Quaternion.SlerpClamped(eye.LocalRotation, Quaternion.Euler(look.X, 0f, 0f), blend);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
        {
            return;
        }

        UpdateSpeed();
        if (Input.WasPressed(Key.Tab) && HearsDebugKeys && Model.IsAlive)
        {
            Explode();
        }
    }

    protected override void OnDestroy() => subscriptions.Clear();

    private void UpdateSpeed() =>
        NavMesh.Speed = Movement.FreezeMotion ? 0f : Model.Info.Speed * Movement.SpeedMultiplier * Model.Effects.MoveSpeed.MoveSpeedMultiplier;

    private void OnTick()
    {
        if (Model.IsAlive)
        {
            var transform = new FpsTransformComponent(Object.Position, Object.Angles.Y, EyeCamera.Object.Angles.X);
            WatchExplosion();
            AddCommand(new MoveCommandData(Id, transform));
        }
    }

    private void UpdateAmmo()
    {
        if (Model.CurrentWeapon is IConsumableWeapon { AmmoInClip: 0 })
        {
            AddCommand(new ReloadCommandData(Id));
        }
    }

    private void DeathActions()
    {
        NavMesh.Enabled = false;
        if (RespawnOnDeath)
        {
            // By then this object may be playing another bot, so nothing is read from it later.
            var simulation = Simulation;
            var request = new SpawnBotTrooperCommandData(botInfo.Id, Chance.Shared.Pick(botInfo.Troopers).Class);
            SchedulerManager.Instance.CallActionWithDelay(Object, () => simulation.AddCommand(request), RespawnDelayS);
        }
    }
}
