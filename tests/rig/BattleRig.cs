using System.Numerics;
using Autofac;
using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Core;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.UI.Core;

namespace Corvane.FieldStrike.Rig;

/// <param name="Trooper">None stops at the trooper selection.</param>
public sealed record BattleSetup(
    MatchType Mode = MatchType.DeathMatch, MapName Map = MapName.Tutorial, TrooperClass? Trooper = TrooperClass.Brakka, bool WithBots = false)
{
    /// <summary>Off unless asked for, as is <see cref="AutoAim"/>, so that the trooper does only what it is told.</summary>
    public bool AutoFire { get; init; }

    public bool AutoAim { get; init; }

    /// <summary>
    /// The time that a frame may spend building characters, from the moment the room is up; the game's own unless given. Zero builds one
    /// a frame, so that the battle does not depend on how fast the machine builds them.
    /// </summary>
    public TimeSpan? CharacterBuildBudget { get; init; }

    /// <summary>A cheat room is used, so this must keep <see cref="GameSetup.IsDev"/>.</summary>
    public GameSetup Game { get; init; } = new(TestAccount.Complete) { IsDev = true };
}

/// <summary>The whole game, in a running battle. The player is on the first team.</summary>
public sealed class BattleRig(GameRig game) : IDisposable
{
    private readonly List<Puppet> puppets = [];

    public GameRig Game => game;

    public HeadlessHost Host => game.Host;

    public RealtimeRunBehavior Runner => game.Resolve<RealtimeRunBehavior>();

    public RoomController Controller => Runner._RoomController ?? throw new InvalidOperationException("There is no battle.");

    public Room Room => Controller.CurrentRoom;

    public CharacterManager Characters => Controller.CharacterManager;

    public LocalCharacter Local => (LocalCharacter)Characters.GetCharacter(Room.LocalTrooperId)!;

    public OrbitCamera Camera => game.Resolve<OrbitCamera>();

    public MapDefinition Map { get; private set; } = null!;

    /// <param name="host">A fresh host of the caller's, such as one that draws. It ends with the rig.</param>
    /// <param name="inLobby">Runs in the lobby, before the map is built: to set what the game chose at its start otherwise.</param>
    public static BattleRig Start(BattleSetup? setup = null, HeadlessHost? host = null, Action? inLobby = null)
    {
        setup ??= new BattleSetup();
        var rig = new BattleRig(GameRig.Start(setup.Game, host));
        try
        {
            inLobby?.Invoke();
            return rig.Enter(setup);
        }
        catch
        {
            rig.Dispose();
            throw;
        }
    }

    /// <summary>Goes from the lobby into a battle.</summary>
    public BattleRig Enter(BattleSetup setup)
    {
        (GameSettings.AutoFireState, GameSettings.AutoAimState) = (setup.AutoFire, setup.AutoAim);
        Map = MapCatalog.Get(setup.Map);
        puppets.Clear();
        Host.Await(game.Main.StartMatchInCheatRoom(setup.Map, setup.Mode, setup.WithBots));
        if (setup.CharacterBuildBudget is { } budget)
        {
            Host.RunUntil(() => Runner._RoomController is not null);
            Controller.CharacterBuildBudget = budget;
        }

        AwaitSelection();
        if (setup.Trooper is { } trooper)
        {
            Spawn(trooper);
        }

        return this;
    }

    /// <summary>Goes from the lobby into the battle that the fight button finds for the mode, and chooses the trooper.</summary>
    public BattleRig FindMatch(MatchType mode, TrooperClass trooper)
    {
        game.Main.SetSelectedModes([mode]);
        Host.Step();
        Host.Await(game.Main.StartMatchMaking(game.Main.SelectedModes, GameType.PvP));
        AwaitSelection();
        Map = MapCatalog.Get(game.Resolve<MapSceneManager>().CurrentMapSceneInfo!.MapName);
        Spawn(trooper);
        return this;
    }

    /// <summary>Waits for the trooper selection and chooses, whatever the cooldown.</summary>
    public LocalCharacter Spawn(TrooperClass trooper)
    {
        AwaitSelection();
        var selection = (TrooperSelectionScreenParams)game.Screens.CurrentScreen!.ScreenParams!;
        selection.Handler.OnSelected(new TrooperSelectionParameters(trooper, null, false, false, false));
        Host.RunUntil(() => game.Screens.CurrentScreen is BattleHUDScreen);

        // Long enough for the pointer to be captured and for the first moves to reach the server.
        Host.Run(0.3f);
        return Local;
    }

    /// <summary>Dies and comes back as another trooper.</summary>
    public LocalCharacter Respawn(TrooperClass trooper)
    {
        Cheat(CheatType.KillSelf);
        return Spawn(trooper);
    }

    public void Cheat(CheatType cheat) => Room.LocalPlayerSimulation.AddCommand(new CheatCommandData(Room.LocalTrooperId, cheat));

    public void Teleport(Vector3 position, float yaw)
    {
        Local.PlaceAtPoint(position, Quaternion.Euler(0f, yaw, 0f));
        Camera.SetFollowTransform(Local.CharacterCommon.CameraFollowPoint, resetVerticalAngle: true);
        Camera.Snap();
        Host.Run(0.2f);
    }

    /// <summary>Moves the mouse until the crosshair is on the point.</summary>
    public void AimAt(Vector3 point)
    {
        for (var step = 0; step < 40; step++)
        {
            var (now, wanted) = (Camera.Transform.Angles, Quaternion.Look(point - Camera.Transform.Position).Angles);
            var error = new Vector2(Scalar.AngleBetween(now.Y, wanted.Y), -Scalar.AngleBetween(now.X, wanted.X));
            if (error.Length() < 0.02f)
            {
                return;
            }

            var degreesPerCount = 9f * InputController.MouseSensitivity * Local.WeaponScopeBehaviour.InputSensetivityMultiplier;
            Host.MoveMouse(error / degreesPerCount);
            Host.StepFrames(5);
        }
    }

    /// <summary>Adds a trooper of some class that does only what it is told. For a battle without bots.</summary>
    public Puppet AddPuppet(Vector3 position, float yaw = 0f, bool isEnemy = true)
    {
        // The room deals the sides in turn; one that falls to the wrong side waits at its spawn for a later call.
        Puppet? puppet;
        while ((puppet = puppets.Find(idle => idle.Character.IsEnemy == isEnemy)) is null)
        {
            puppets.Add(new Puppet(this));
        }

        puppets.Remove(puppet);
        puppet.Place(position, yaw);
        return puppet;
    }

    /// <summary>
    /// An enemy of the given class, asked for as the first lesson asks for its bot, with a trooper's usual health and armour. The room
    /// keeps one such at a time.
    /// </summary>
    public Puppet AddEnemyOfClass(TrooperClass trooper, WeaponType type, WeaponName weapon, Vector3 position, float yaw = 0f)
    {
        var puppet = new Puppet(this, new SpawnTutorialBotTrooperCommandData(trooper, type, weapon, trooper.ToString(), 1500, 150));
        puppet.Place(position, yaw);
        return puppet;
    }

    /// <summary>Puts the player and an enemy face to face in the open. Every map has such a line; the default map's is the longest.</summary>
    public Puppet FaceEnemy(float distance)
    {
        var (from, to) = (Map.TutorialPlayer.Position, Map.TutorialBot.Position);
        var yaw = Quaternion.Look((to - from).Flat).Angles.Y;
        Teleport(from, yaw);
        var enemy = AddPuppet(from + (to - from).Normalized * distance, yaw + 180f);
        AimAt(enemy.Character.AimAssistantTarget.BodyCollider.Bounds.Center + Vector3.Up * 0.3f);
        return enemy;
    }

    public void Dispose() => game.Dispose();

    private void AwaitSelection() => Host.RunUntil(() => game.Screens.CurrentScreen is TrooperSelectionScreen);
}
