/*
 * Checks that the local player's commands take effect at once on the client and that later server
 * states correct just what was mispredicted. After Spawn, Predict runs client ticks with the given
 * commands, and Step brings in the server's world, which tests edit beforehand. The results are
 * read from the player's events, the commands in Sent and the states in History. The last test
 * calls Reconciliation directly.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using static Corvane.FieldStrike.Battle.Tests.Client.Samples;
using static Corvane.FieldStrike.Battle.Tests.Model.RangeTrooper;

namespace Corvane.FieldStrike.Battle.Tests.Client;

public sealed class PredictionTests
{
    private const string State = "SkillStateChanged";

    /// <summary>
    /// Each row gives the events of the tick that uses the skill, then those of its end. Effects
    /// mostly end in reverse: the stealth dash starts with state, invisibility, dash and cast, and
    /// ends with cast, dash, invisibility and state. The portable shield announces its state first
    /// both times.
    /// </summary>
    private static readonly (SkillInfo Skill, string AtUse, string Later)[] Skills =
    [
        (Timed(SkillName.RocketJump), State, State),
        (Timed(SkillName.Invisibility), $"{State} InvisibleChanged=True", $"InvisibleChanged=False {State}"),
        (Timed(SkillName.Golem), $"{State} GolemChanged=True", $"GolemChanged=False {State}"),
        (Timed(SkillName.Lucky), $"{State} LuckyChanged=True", $"LuckyChanged=False {State}"),
        (
            new HealAuraSkillInfo(Timed(SkillName.HealAoESanta2020), 10, 5f, 4, new(5f, 2f)),
            $"{State} SkillCastChanged",
            $"SkillCastChanged {State}"),
        (
            new StealthDashSkillInfo(Timed(SkillName.StealthDash), 5, 10, 5f, 10f),
            $"{State} InvisibleChanged=True DashChanged=True SkillCastChanged",
            $"SkillCastChanged DashChanged=False InvisibleChanged=False {State}"),
        (
            new MachinegunnerPortableShieldSkillInfo(Timed(SkillName.MachinegunnerPortableShield), 1f),
            $"{State} ActivateDeactivateStateChanged=True",
            $"{State} ActivateDeactivateStateChanged=False"),
    ];

    private readonly WorldRig rig = new();

    [Fact]
    public void ASkillAnnouncesItsStartAndItsEnd() => Assert.All(Skills, row =>
    {
        var own = new WorldRig(Trooper(row.Skill));
        var heard = WorldRig.Listen(own.Spawn(Trooper(row.Skill)).Events);

        own.Predict(new UseSkillCommandData(Me, row.Skill.Name));
        Assert.Equal(row.AtUse, string.Join(' ', heard));

        // Cleared so that the end is compared on its own. Each empty Predict below is one more
        // tick, and the skill has to run out within the thirty.
        heard.Clear();
        for (var tick = 0; tick < 30; tick++)
        {
            own.Predict();
        }

        Assert.Equal(row.Later, string.Join(' ', heard));
    });

    [Fact]
    public void ATicksCommandsRunInOrderAndAreStampedWithIt()
    {
        var heard = WorldRig.Listen(rig.Spawn().Events);
        IGameCommandData[] commands =
        [
            new MoveCommandData(Me, At(1)),
            new AttackCommandData(Me, [ShotAt(default), ShotAt(Other), ShotAt(3)]),
            new MineExplosionCommandData(Me, [Other]),
        ];

        rig.Predict(commands);

        Assert.Equal(commands.Select(command => (rig.Current, command.Code)), rig.Sent.Select(sent => (sent.Tick, sent.GameCommandData.Code)));
        // One attack with three shots costs a single round, taking the clip from 2 to 1, and
        // raises TargetAttacked once.
        Assert.Equal(["WeaponStateChanged", "AmmoChanged=1", "Shooted", "TargetAttacked", "InvisibleChanged=False"], heard);
        // The move changes its own tick: the tick before still has X at 0, while the live state
        // has 1.
        Assert.Equal((0, 1), (rig.History[rig.Current - 1].Transform.Position.X, rig.Game.LocalPlayer!.Transform.Position.X));
    }

    [Fact]
    public void RefusedCommandsAndHintsNeverReachTheServer()
    {
        var player = rig.Spawn();
        // The stun is set on the server and reaches the client through the step. Its late expiry
        // keeps it active during the commands, and listening starts afterwards so that the stun
        // itself is not counted.
        rig.World.Find(Me).Effects.Stun = new() { Base = { IsStunned = true }, Expire = { ExpireAt = 1000 } };
        rig.Step();
        var heard = WorldRig.Listen(player.Events);

        rig.Predict(
            new MoveCommandData(Me, At(1)),
            new TargetOutOfRangeCommandeData(Me, 4),
            new UseSkillCommandData(Me, SkillName.Golem),
            new GrenadeExplosionCommandData(Me, [], []));

        // None of the four commands is sent. The out-of-range hint is still raised locally, so
        // being heard does not mean being sent.
        Assert.Empty(rig.Sent);
        Assert.Equal(["TargetOutOfRange=4"], heard);
    }

    [Theory]
    [InlineData(0.002f, true)]
    [InlineData(0.0005f, false)]
    public void HealthIsCorrectedFromTheServersTickOnBeyondItsTolerance(float difference, bool isCorrected)
    {
        rig.Spawn();

        rig.World.Find(Me).Health.Health -= difference;
        rig.Step();

        var expected = isCorrected ? 100 - difference : 100;
        // The window covers the current tick and the four before it. The oldest precedes the
        // server's tick and keeps 100; with a difference of 0.002 the other four become 99.998,
        // and with 0.0005 all stay at 100.
        var healths = Enumerable.Range(rig.Current - 4, 5).Select(tick => rig.History[tick].Health.Health);
        Assert.Equal([100, expected, expected, expected, expected], healths);
    }

    [Fact]
    public void OnlyFieldsThatWereMispredictedAtTheServersTickAreCorrected()
    {
        var player = rig.Spawn();
        // Changes the live state alone. The history at the server's tick still agrees with the
        // server, so the step must leave this 9 in place.
        player.Ref.Value.Skill3.Consumable.UseCount = 9;
        ref var server = ref rig.World.Find(Me);
        server.Transform = At(5);
        server.Weapon.Consumable.AmmoInClip = 0;
        server.Skill3.Consumable.AvailableCount = 4;
        server.Effects.ExplosionSimulation.Base.ExplosionPosition = new Position(1, 2, 3);
        server.Heals.Add(default);

        rig.Step();

        var live = player.Ref.Value;
        // The server's position of 5 and empty clip are not taken over, although both differ from
        // the prediction.
        Assert.Equal((0, 2), (live.Transform.Position.X, live.Weapon.Consumable.AmmoInClip));
        // AvailableCount did differ at the server's tick, so it becomes 4; the same field of
        // Skill2 stays untouched.
        Assert.Equal((9, 4, 0), (live.Skill3.Consumable.UseCount, live.Skill3.Consumable.AvailableCount, live.Skill2.Consumable.AvailableCount));
        Assert.Equal(3, live.Effects.ExplosionSimulation.Base.ExplosionPosition.Z);
        Assert.Single(live.Heals);
    }
    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0.005f, false)]
    public void ASkillsRadiusIsCorrectedBeyondItsTolerance(float difference, bool isCorrected)
    {
        rig.Spawn();

        rig.World.Find(Me).Skill2.Lifesteal.Radius += difference;
        rig.Step();

        // The radius starts at 0, so a difference of 0.02 is taken over from the server's tick on,
        // while 0.005 leaves the whole window at 0.
        var expected = isCorrected ? difference : 0f;
        Assert.Equal([0f, expected, expected, expected, expected], Enumerable.Range(rig.Current - 4, 5).Select(tick => rig.History[tick].Skill2.Lifesteal.Radius));
    }

    [Fact]
    public void TheLiveStateTakesTheServersKillsAndEntriesAsTheyStand()
    {
        var (server, live) = (Spawned(Me), Spawned(Me));
        server.ServerEvents = new RemoteServerEvents(7, 8);
        server.Damages.Add(default);
        server.Shots.Add(default);
        live.Heals.Add(default);

        Reconciliation.ResetFromServer(server, ref live);

        // The server's lists replace the live ones instead of being added to them: the live
        // state's own heal is gone, because the server has none.
        Assert.Equal((new RemoteServerEvents(7, 8), 1, 1, 0), (live.ServerEvents, live.Damages.Count, live.Shots.Count, live.Heals.Count));
    }
}
