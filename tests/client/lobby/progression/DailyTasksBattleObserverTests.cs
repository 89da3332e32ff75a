using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class DailyTasksBattleObserverTests
{
    private static readonly EntityId Me = new(7);
    private static readonly EntityId Mate = new(8);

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
        var observer = battle.Game.MetaGame.DailyTasks.BattleObserver!;
        var me = battle.Local.Id;
        var enemy = battle.AddPuppet(battle.Local.Object.Position + new Vector3(0f, 0f, 6f)).Id;
        var grenade = new DamageInfo(me, new EntityRef(EntityType.Skill, new EntityId(1)), default, 50f);

        KilledServerEvent Kill(params DamageInfo[] damages) => new(me, enemy, TrooperClass.Scout, default, default, damages);
        observer.OnPlayerKilled(Kill());
        observer.OnPlayerKilled(Kill(grenade, grenade));
        battle.Respawn(TrooperClass.Brakka);
        foreach (var _ in Enumerable.Range(0, 3))
            observer.OnPlayerKilled(Kill());

        Assert.Equal((5, 0, 1, 2), observer.Tallies);

        List<(DailyTaskName, int)> reports = [];
        observer.Reported += (name, data) => reports.Add((name, data));
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 30, ItemAquireSorceType.BankFromMoneyZone));
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 80, ItemAquireSorceType.BankFromGround));
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 0, ItemAquireSorceType.None));
        Assert.Throws<ArgumentOutOfRangeException>(
            () => observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 10, (ItemAquireSorceType)9)));
        observer.OnMoneyChanged(new ItemCarryChangeServerEvent(default, 10, ItemAquireSorceType.BankFromEnemyWagon));
        Assert.Equal([(DailyTaskName.GroundCash, 50), (DailyTaskName.DeliverCash, 80), (DailyTaskName.TheifCash, 10)], reports);
    }
}
