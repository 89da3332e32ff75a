/*
 * Checks which events a game raises as the server's world changes. Tests edit the rig's World in
 * place and call Step to let the game see the result, then compare what its streams delivered.
 * Listeners are usually attached after the step that creates a player, so that events from its
 * creation are not counted; the joining test attaches inside the join event to hear exactly those.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;
using static Corvane.FieldStrike.Battle.Tests.Client.Samples;

namespace Corvane.FieldStrike.Battle.Tests.Client;

public sealed class GameTests
{
    /// <summary>
    /// Each row makes one edit and gives the events expected from it, in order and joined by
    /// spaces. An empty string means the edit must stay silent: a health drop of 0.005 is not
    /// heard, while 0.02 more armor is. The last row changes two fields at once and expects the
    /// token event before the state event.
    /// </summary>
    private static readonly (Edit Change, string Heard)[] RemoteChanges =
    [
        ((ref p) => p.Health.Health -= 0.005f, ""),
        ((ref p) => p.Armor.Armor += 0.02f, "ExpendablesChanged"),
        ((ref p) => p.Health.MaxHealth = 150, "MaxHealthChanged=150"),
        ((ref p) => p.Item.CurrentAmount = 5, "ItemChanged"),
        ((ref p) => p.Weapon.Base.State = WeaponState.Reloading, "WeaponStateChanged"),
        ((ref p) => p.Weapon.Consumable.AmmoInClip = 0, ""),
        ((ref p) => p.Shots.Add(ShotAt(Me)), "Attack"),
        ((ref p) => p.Rockets.Add(default), "LaunchRocket"),
        ((ref p) => p.Heals.Add(default), "Healed"),
        ((ref p) => p.Effects.Stun.Base.IsStunned = true, "StunChanged=True"),
        ((ref p) => p.Effects.Root.Base.IsRooted = true, "RootChanged=True"),
        ((ref p) => p.Effects.Invisible.Base.IsInvisible = true, "InvisibleChanged=True"),
        ((ref p) => p.Effects.Immortality.Base.IsImmortal = true, "ImmortalityChanged"),
        ((ref p) => p.Effects.Rage.Base.AdditionalDamagePercent = 20, "RageChanged=20"),
        ((ref p) => p.Effects.MedKit.Base.IsHealing = true, "MedKitUsed"),
        ((ref p) => p.Effects.Heal.Base.IsHealing = true, "HealChanged"),
        ((ref p) => p.Effects.IntenseShooting.Base.InfinityAmmo = true, "IntenseShootingChanged=True"),
        ((ref p) => p.Effects.DamagedHighlight.Base.IsActive = true, "DamagedHighlightChanged=True"),
        ((ref p) => p.Effects.ExplosionSimulation.Base.IsSimulating = true, ""),
        ((ref p) => (p.Skill3.Base.State, p.Skill3.Token.Tokens) = (SkillState.Active, 1), "SkillTokenChanged SkillStateChanged"),
    ];

    /// <summary>
    /// xUnit creates a new instance for each test case, so no world is shared between them.
    /// </summary>
    private readonly WorldRig rig = new();

    /// <summary>
    /// A row has to change the world's record in place, and Action cannot pass its argument by
    /// reference.
    /// </summary>
    private delegate void Edit(ref PlayerState player);

    [Fact]
    public void EachChangeOfARemotePlayerFiresItsOwnStream() => Assert.All(RemoteChanges, row =>
    {
        // Each row gets its own rig, so an earlier row's change cannot be heard in a later one.
        var own = new WorldRig();
        own.World.Players.Add(Spawned(Other));
        own.Step();
        var heard = WorldRig.Listen(own.Game.Players[Other].Events);

        row.Change(ref own.World.Find(Other));
        own.Step();

        Assert.Equal(row.Heard, string.Join(' ', heard));
    });

    [Fact]
    public void ARemotePlayerJoinsWithItsEffectsMovesAndLeaves()
    {
        var heard = new List<string>();
        // Listening starts inside the join event, early enough to hear the stun and the active
        // skill that the player arrives with.
        rig.Game.RemotePlayerJoined.Subscribe(joined => heard = WorldRig.Listen(joined.RemotePlayer.Events));
        var left = rig.Game.RemotePlayerLeaved.ToLiveList();
        var record = Spawned(Other) with { Transform = At(1) };
        record.Effects.Stun.Base.IsStunned = true;
        record.Skill1.Base.State = SkillState.Active;
        rig.World.Players.Add(record);
        rig.Step();
        var player = rig.Game.Players[Other];
        // Position 1 was set before this subscription and is still expected, although the next
        // step does not change it.
        var moves = player.Events.Moved.Select(transform => transform.Position.X).ToLiveList();

        rig.Step();
        rig.World.Find(Other).Transform = At(2);
        rig.Step();
        rig.World.Players.Clear();
        rig.Step();

        Assert.Equal(["StunChanged=True", "SkillStateChanged"], heard);
        Assert.Equal([1, 2], moves);
        Assert.Same(player, Assert.Single(left).RemotePlayer);
        Assert.Null(rig.Game.GetPlayer(Other));
    }

    [Fact]
    public void ADeathIsRaisedOncePerLifeAndARespawnReplacesTheEntity()
    {
        rig.World.Players.Add(Spawned(Other));
        rig.Step();
        var firstLife = rig.Game.Players[Other];
        var (killed, respawned) = (rig.Game.PlayerKilled.ToLiveList(), rig.Game.RemotePlayerRespawned.ToLiveList());
        var damaged = firstLife.Events.Damaged.ToLiveList();

        // The regeneration entries set the death type but are left out of the reported damages, so
        // of three entries one plain hit remains.
        Kill(Hit(EntityType.RegenerationOnKillSkill), Hit(), Hit(EntityType.RegenerationOnKillSkill));
        // Overwriting the dead player's record with a living one is what the game takes as a
        // respawn.
        rig.World.Find(Other) = Spawned(Other);
        rig.Step();
        Kill(Hit());

        Assert.Equal([(Me, DeathType.RegenerationOnKill), (Me, DeathType.Default)], killed.Select(death => (death.ActorId, death.DeathType)));
        Assert.Equal([Hit()], killed[0].Damages);
        // The second life's hit goes to the new entity, so the first life's stream holds a single
        // event.
        Assert.Equal([Hit()], Assert.Single(damaged).Damages);
        // The respawn event carries the entity of the ended life, while Players already holds its
        // replacement.
        Assert.Same(firstLife, Assert.Single(respawned).RemotePlayer);
        Assert.NotSame(firstLife, rig.Game.Players[Other]);

        void Kill(params DamageInfo[] damages)
        {
            // The reference points into the world's record, so edits made between the two steps
            // are seen by the game.
            ref var victim = ref rig.World.Find(Other);
            (victim.Health.Health, victim.ServerEvents.LastKiller) = (0, Me);
            victim.Damages.AddRange(damages);
            rig.Step();
            victim.Damages.Clear();
            // Health is still zero here, and this second step must not raise the death again.
            rig.Step();
        }
    }

    [Fact]
    public void TheLocalPlayerSpawnsFromARealStateOnlyAndRespawnsAsTheServerSays()
    {
        var respawned = rig.Game.LocalPlayerRespawned.ToLiveList();
        rig.World.Players.Add(Spawned(Me));
        // A step marked as lost must not create the local player, even though its record is in the
        // world.
        rig.Step(isLost: true);
        Assert.Null(rig.Game.GetPlayer(Me));
        rig.World.Players.Clear();
        var firstLife = rig.Spawn();
        var heard = WorldRig.Listen(firstLife.Events);

        rig.World.Find(Me).Health.Health = 0;
        rig.World.Find(Me).ServerEvents.LastKiller = Other;
        rig.Step();
        // The player stays dead for a second step, yet Killed is expected once.
        rig.Step();
        rig.World.Find(Me) = Spawned(Me) with { Transform = At(30) };
        rig.Step();

        Assert.Equal(["ExpendablesChanged", "Killed"], heard);
        Assert.NotSame(firstLife, rig.Game.LocalPlayer);
        Assert.Equal("LocalPlayerRespawnedEvent(1, Scout, AR_NP5, <30, 0, 0>)", Assert.Single(respawned).ToString());
        // The local player is reachable through LocalPlayer and is not listed in Players.
        Assert.Empty(rig.Game.Players);
    }

    [Fact]
    public void AVanishedItemNamesWhoPickedItUp()
    {
        var (appeared, vanished) = (rig.Game.ItemAppear.ToLiveList(), rig.Game.ItemDissapear.ToLiveList());
        rig.World.Players.Add(Spawned(Other));
        rig.World.GameItems.AddRange([new GameItemState { Id = 9 }, new GameItemState { Id = 4 }]);
        rig.Step();
        Assert.True(rig.Game.CheckItemExist(4));

        rig.World.GameItems.Clear();
        // Both items vanish in one step. Item 4 matches this id, so its event names Other; nobody
        // claims item 9, so its event carries the default id.
        rig.World.Find(Other).Item.LastPickedUpItemId = 4;
        rig.Step();

        Assert.Equal([new(9), new(4)], appeared);
        Assert.Equal([new(9, default), new(4, Other)], vanished);
    }

    [Theory]
    [InlineData(WeaponName.MG_Minigun, true)]
    [InlineData(WeaponName.Sniper_Remington, false)]
    [InlineData(WeaponName.Bazooka, false)]
    public void OnlySomeRemoteWeaponsShowTheirWarmup(WeaponName name, bool shows)
    {
        rig.World.Players.Add(Spawned(Other));
        // Set before the first step, so that the remote player is created with this weapon.
        rig.World.Find(Other).Weapon.Base.Name = name;
        rig.Step();
        var progress = rig.Game.Players[Other].Events.WarmingUpProgressChanged.ToLiveList();

        rig.World.Find(Other).Weapon.Warmup.Progress = 0.5f;
        rig.Step();

        // A weapon that is not an IWarmingUpWeapon makes the cast null, which is what the rows
        // expecting no warm-up compare with.
        Assert.Equal(shows ? 0.5f : null, (rig.Game.Players[Other].CurrentWeapon as IWarmingUpWeapon)?.WarmupProgress);
        Assert.Equal(shows ? [0.5f] : [], progress);
    }

    [Fact]
    public void AnUnsupportedRecordFailsAloneAndAnExplosionReachesNoStream()
    {
        var (queues, target) = (new SimulationEvents(), new RemotePlayerEvents(Other));
        var heard = WorldRig.Listen(target);
        queues.EnqueueServer(target, new MovedEvent());
        queues.EnqueueServer(target, new StunChangeEvent(true));
        queues.EnqueueClient(target, new ExplosionSimulationChangedEvent(false));

        // The unsupported event throws, but it must already have left the queue: the second call
        // goes on with the stun event behind it instead of failing again. The explosion event is
        // processed without an error and without reaching a stream.
        var error = Assert.Throws<NotImplementedException>(queues.ProcessServerEvents);
        queues.ProcessServerEvents();
        queues.ProcessClientEvents();

        Assert.Equal("Event Corvane.FieldStrike.Realtime.Simulation.MovedEvent is not supported", error.Message);
        Assert.Equal(["StunChanged=True"], heard);
    }
}
