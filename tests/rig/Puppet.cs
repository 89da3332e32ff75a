using System.Numerics;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.Realtime.State;
using R3;

namespace Corvane.FieldStrike.Rig;

/// <summary>A bot whose mind has been taken out: the test sends its commands. It is a remote character like any other.</summary>
public sealed class Puppet
{
    private readonly BattleRig rig;
    private BotSimulationData? bot;

    /// <param name="request">What asks the room for the bot: a bot of the room's choosing unless given.</param>
    internal Puppet(BattleRig rig, IServiceCommandData? request = null)
    {
        this.rig = rig;
        using (rig.Room.BotSpawned.Subscribe(spawned => rig.Controller.BotManager.DeleteBot((bot = spawned).Context.LocalPlayerId)))
        {
            rig.Room.LocalPlayerSimulation.AddCommand(request ?? new RequestBotCommandData());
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

    /// <summary>
    /// Reports one round of its weapon as having struck the target, which is what a bot sends when its shot hits; from an empty clip it reloads instead. The server applies
    /// its rate of fire, its damage and every skill that answers a hit, so a round sent too soon after the last is dropped.
    /// </summary>
    public void Shoot(EntityId target, bool isHeadshot = false)
    {
        var weapon = Player.CurrentWeapon;
        if (weapon is IConsumableWeapon { AmmoInClip: 0 })
        {
            Send(new ReloadCommandData(Id));
            return;
        }

        // Every pellet of the round strikes.
        var shots = new PooledList<ShotInfo>();
        for (var pellet = 0; pellet < Math.Max(1, weapon.Info.Fraction); pellet++)
        {
            shots.Add(new ShotInfo(target, weapon.Name, isHeadshot, false));
        }

        Send(new AttackCommandData(Id, shots));
    }

    /// <summary>Shoots at the target once in each interval of its weapon until the condition holds. False if it never did.</summary>
    public bool ShootUntil(EntityId target, Func<bool> until, int rounds = 40)
    {
        // Ticks are 50 ms; a little more, for the round to find the weapon ready.
        var interval = (Player.CurrentWeapon.Info.AttackInterval * 0.05f) + 0.1f;
        for (var round = 0; round < rounds; round++)
        {
            if (until())
            {
                return true;
            }

            Shoot(target);
            rig.Host.Run(interval);
        }

        return until();
    }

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
