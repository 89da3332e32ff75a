/*
 * Tests how kills, assists and carried money in a battle turn into progress of the daily tasks.
 * The share rule for assists is called directly with made-up hits, and the observer's counting is
 * driven by hand-built server events. The other two tests play real battles with puppets: tasks
 * are put into the account first, the battle is entered after that, and shots are fired until
 * health falls far enough. They end by comparing the client's progress with the server account's,
 * after a short run that lets reports arrive.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class DailyTasksBattleObserverTests
{
    private static readonly EntityId Me = new(7);
    private static readonly EntityId Mate = new(8);

    /// <summary>
    /// The limit is inclusive: 40 of 100 is an assist, 39.9 of 100 is not. In the last row nobody
    /// did damage, so there is no share to take and the answer has to be false, not the result of
    /// zero divided by zero.
    /// </summary>
    [Theory]
    [InlineData(40f, 60f, true)]
    [InlineData(39.9f, 60.1f, false)]
    [InlineData(100f, 0f, true)]
    [InlineData(0f, 100f, false)]
    [InlineData(0f, 0f, false)]
    public void AnAssistNeedsFortyPercentOfTheDamageThatTheVictimTook(float mine, float theirs, bool isAssist)
    {
        DamageImpact[] impacts =
        [
            new(Me, default, default, mine),
            new(Mate, default, default, theirs),
        ];

        Assert.Equal(isAssist, DailyTasksBattleObserver.IsAssist(impacts, Me));
    }

    [Fact]
    public void StreaksGrenadesAndMoneyAreCountedForEachLife()
    {
        using var battle = BattleRig.Start();
        // The kills below are handed straight to the observer and never happen in the simulation,
        // so the server refuses the progress reported for them. The error has to be expected
        // before the first event is sent.
        battle.Host.ExpectError("The server refused AddDailyTaskProgress: InternalServerError: That is more than the battle server saw.");
        var observer = battle.Game.MetaGame.DailyTasks.BattleObserver!;
        var me = battle.Local.Id;
        var enemy = battle.AddPuppet(battle.Local.Object.Position + new Vector3(0f, 0f, 6f)).Id;
        // The source of the damage is a skill entity, not a weapon, with the player as the
        // attacker.
        var grenade = new DamageInfo(me, new EntityRef(EntityType.Skill, new EntityId(1)), default, 50f);

        KilledServerEvent Kill(params DamageInfo[] damages) => new(me, enemy, TrooperClass.Scout, default, default, damages);
        observer.OnPlayerKilled(Kill());
        // Two grenade hits in one event still make one kill.
        observer.OnPlayerKilled(Kill(grenade, grenade));
        // The respawn starts a new life, so the two kills before it and the three after it do not
        // join into one streak of five.
        battle.Respawn(TrooperClass.Brakka);
        foreach (var _ in Enumerable.Range(0, 3))
            observer.OnPlayerKilled(Kill());

        // The five kills are 1 + 1 + 3. None of the events gives the player an assist, hence the
        // zero.
        Assert.Equal((5, 0, 1, 2), observer.Tallies);

        List<(DailyTaskName, int)> reports = [];
        // Subscribed after the kills, so that the list holds money reports alone.
        observer.Reported += (name, data) => reports.Add((name, data));
        // Each event carries the new total, not the gain. 30 from the money zone gives no report,
        // 80 from the ground reports 80 - 30 = 50, and the drop to 0 without a source reports the
        // whole load of 80 as delivered.
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 30, ItemAquireSorceType.BankFromMoneyZone));
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 80, ItemAquireSorceType.BankFromGround));
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 0, ItemAquireSorceType.None));
        // A source outside the enum throws. The total must stay at 0 through it, since the next
        // event of 10 is then reported as a gain of 10.
        Assert.Throws<ArgumentOutOfRangeException>(
            () => observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 10, (ItemAquireSorceType)9)));
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 10, ItemAquireSorceType.BankFromEnemyWagon));
        Assert.Equal([(DailyTaskName.GroundCash, 50), (DailyTaskName.DeliverCash, 80), (DailyTaskName.TheifCash, 10)], reports);
    }

    /// <summary>Every report reaches the real servers, which would fail the test with any refusal.</summary>
    [Fact]
    public void AKillAndAnAssistOfARealBattleAdvanceTheTasksAlikeOnBothSides()
    {
        var setup = new BattleSetup(Trooper: TrooperClass.Brakka);
        using var rig = new BattleRig(GameRig.Start(setup.Game));
        var weapon = rig.Game.MetaGame.DailyTasks.GetWeaponType(TrooperClass.Brakka);
        DailyTaskName[] names =
            [DailyTaskName.KillOnAllClasses, DailyTaskName.KillOnClass, DailyTaskName.AssistOnAllClasses, DailyTaskName.AssistOnClass];
        // The tasks' weapon type must be that of the class played, or the two tasks bound to a
        // class would not advance. The enum name serves as the id, which lets the server's tasks
        // be parsed back below.
        rig.Game.ChangeAccount(account => account.PlayerState.DailyTasks.Tasks =
            [.. names.Select(name => new DailyTaskState { Id = name.ToString(), Difficulty = 2, WeaponType = weapon })]);
        rig.Enter(setup);

        var enemy = rig.FaceEnemy(12f);
        rig.AimAt(enemy.Character.AimAssistantTarget.BodyCollider.Bounds.Center);
        rig.Host.Press(Key.MouseLeft);
        rig.Host.RunUntil(() => enemy.Character.IsDead, timeout: 20f);
        rig.Host.Release(Key.MouseLeft);

        // The player deals most of the damage, and a mate the rest.
        var other = rig.FaceEnemy(12f);
        rig.AimAt(other.Character.AimAssistantTarget.BodyCollider.Bounds.Center);
        rig.Host.Press(Key.MouseLeft);
        // Below 30 percent the player has dealt more than 70 percent of the health, well over the
        // share an assist needs, while enough is left for the mate to make the kill.
        rig.Host.RunUntil(() => other.Character.Model.Health.HpPercents < 30, timeout: 20f);
        rig.Host.Release(Key.MouseLeft);
        var mate = rig.AddPuppet(rig.Local.Object.Position + new Vector3(1.5f, 0f, 0f), isEnemy: false);
        Assert.True(mate.ShootUntil(other.Id, () => other.Character.IsDead));
        rig.Host.Run(1f);

        var progress =
            rig.Game.MetaGame.DailyTasks.GetTasksWithConfigs().ToDictionary(task => task.Config.Task, task => task.State.Progress);
        // One kill advances both kill tasks and one assist both assist tasks. A 2 would mean that
        // the mate's kill was also counted as the player's.
        Assert.Equal(names.ToDictionary(name => name, _ => 1), progress);
        Assert.Equal(progress, rig.Game.OnServer(account => account.PlayerState.DailyTasks.Tasks.ToDictionary(
            task => Enum.Parse<DailyTaskName>(task.Id), task => task.Progress)));
    }

    /// <summary>
    /// The blow that kills lands in the same tick as the death, and the player's share is taken of every hit of that life, that blow
    /// included. A report that the servers' record did not back would be refused, which fails the test.
    /// </summary>
    [Fact]
    public void TheKillingBlowCountsInTheShareThatMakesAnAssist()
    {
        var setup = new BattleSetup(Trooper: TrooperClass.Brakka);
        using var rig = new BattleRig(GameRig.Start(setup.Game));
        rig.Game.ChangeAccount(account => account.PlayerState.DailyTasks.Tasks =
            [new DailyTaskState { Id = nameof(DailyTaskName.AssistOnAllClasses), Difficulty = 2 }]);
        rig.Enter(setup);

        // The player takes a fifth to two fifths of the enemy's health, the enemy hurts itself, and a mate kills it with one round:
        // more than two fifths of the hits before that round, less than two fifths of them all.
        var enemy = rig.FaceEnemy(12f);
        // Without armour the hits show in the health percentage, which the test steers by.
        enemy.Send(new CheatCommandData(enemy.Id, CheatType.NoArmor));
        rig.Host.Run(0.3f);
        rig.AimAt(enemy.Character.AimAssistantTarget.BodyCollider.Bounds.Center);
        rig.Host.Press(Key.MouseLeft);
        rig.Host.RunUntil(() => enemy.Character.Model.Health.HpPercents < 80, timeout: 20f);
        rig.Host.Release(Key.MouseLeft);
        // Gives shots already fired time to land before the health is read.
        rig.Host.Run(0.5f);
        // The player's part is now 21 to 39 percent of the health. At 40 or more it would be an
        // assist even with the last blow counted, and the test would prove nothing.
        Assert.InRange(enemy.Character.Model.Health.HpPercents, 61, 79);
        // Say the player dealt 30 and the enemy now deals itself 30: the share is 30 of 60, or
        // half, until the mate's last 40 bring it down to 30 of 100.
        enemy.Send(new CheatCommandData(enemy.Id, CheatType.Damage500));
        rig.Host.Run(0.3f);

        var mate = rig.AddPuppet(rig.Local.Object.Position + new Vector3(1.5f, 0f, 0f), isEnemy: false);
        // A single round has to finish the enemy, because only one is allowed below.
        mate.Send(new CheatCommandData(mate.Id, CheatType.IncreaseDamage));
        rig.Host.Run(0.3f);
        Assert.True(mate.ShootUntil(enemy.Id, () => enemy.Character.IsDead, rounds: 1));
        rig.Host.Run(1f);

        Assert.Equal(0, rig.Game.MetaGame.DailyTasks.BattleObserver!.Tallies.Assists);
        Assert.Equal(0, rig.Game.MetaGame.DailyTasks.GetTasksWithConfigs().Single().State.Progress);
        Assert.Equal(0, rig.Game.OnServer(account => account.PlayerState.DailyTasks.Tasks.Single().Progress));
    }
}
