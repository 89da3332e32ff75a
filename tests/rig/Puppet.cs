using System.Numerics;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using R3;

namespace Corvane.FieldStrike.Rig;

/// <summary>A bot whose mind has been taken out: the test sends its commands. It is a remote character like any other.</summary>
public sealed class Puppet
{
    private readonly BattleRig rig;
    private BotSimulationData? bot;

    internal Puppet(BattleRig rig)
    {
        this.rig = rig;
        using (rig.Room.BotSpawned.Subscribe(spawned => rig.Controller.BotManager.DeleteBot((bot = spawned).Context.LocalPlayerId)))
        {
            rig.Room.LocalPlayerSimulation.AddCommand(new RequestBotCommandData());
            rig.Host.RunUntil(() => bot is not null && rig.Characters.GetCharacter(Id) is not null);
        }

        rig.Room.BotRespawned.Where(respawned => respawned.Context == bot!.Context).Subscribe(_ => rig.Controller.BotManager.DeleteBot(Id));
    }

    public EntityId Id => bot!.Context.LocalPlayerId;

    public PlayerInfo Info => bot!.BotInfo;

    /// <summary>As its own simulation predicts it.</summary>
    public IClientPlayer Player => bot!.Context.LocalPlayer!;

    /// <summary>As the player sees it.</summary>
    public RemoteCharacter Character => (RemoteCharacter)rig.Characters.GetCharacter(Id)!;

    public void Send(IGameCommandData command) => bot!.ClientSimulation.AddCommand(command);

    /// <summary>Returns when its character has arrived.</summary>
    public void Place(Vector3 position, float yaw = 0f)
    {
        rig.Host.RunUntil(() =>
        {
            Send(new MoveCommandData(Id, new FpsTransformComponent(position, Scalar.Wrap(yaw, 360f), 0f)));
            return Vector3.Distance(Character.Object.Position, position) < 0.03f;
        });
        rig.Host.Run(0.3f);
    }

    /// <summary>For a dead puppet; the class must be one of its own.</summary>
    public void Respawn(TrooperClass trooper)
    {
        bot!.ClientSimulation.AddCommand(new SpawnBotTrooperCommandData(Info.Id, trooper));
        rig.Host.RunUntil(() => !Character.IsDead);
    }
}
