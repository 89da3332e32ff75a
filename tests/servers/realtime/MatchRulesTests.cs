/*
 * Tests the rules of a match by playing short scripted fights and comparing the state afterwards.
 * A Skirmish supplies a match with four players, Hero and Ally against Foe and OtherFoe, and its
 * calls chain, so each script reads in the order in which it happens. Wait moves the match on by
 * ticks, and many expected values depend on the exact count. Several assertions call Wait inside a
 * tuple: elements are evaluated from left to right, so those after it see the later state.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime;
using Corvane.FieldStrike.Servers.Realtime.Matches;
using static Corvane.FieldStrike.Servers.Tests.Realtime.Armory;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

public sealed class MatchRulesTests
{
    /// <summary>
    /// Starts from a plain scout and empty setup lists, for tests in which only the match type
    /// matters.
    /// </summary>
    private static Skirmish In(MatchType type) => new(Scout(), new RoomSetup(Mode(type), [], []));

    /// <summary>
    /// Keeps the order of the outcome's list, which the tests compare as well as the names.
    /// </summary>
    private static IEnumerable<MedalName> MedalsOf(Trooper trooper) => trooper.Participant.Outcome.Medals.Select(medal => medal.MedalName);

    [Fact]
    public void ADeathIsAnnouncedAndAnEarlyRespawnWaitsUntilItHasBeenSeen()
    {
        var s = new Skirmish();
        // Asked for while the foe is still alive, so it must not count: the foe is still dead 50
        // ticks after the kill.
        s.Foe.Participant.RequestSpawn(TrooperClass.Scout);
        s.Hit(5);
        Assert.Equal((s.Hero.Id, s.Foe.Id, 1), (s.Foe.ServerEvents.LastKiller, s.Hero.ServerEvents.LastKill, s.Foe.State.Damages.Count));
        Assert.True(s.Wait(50).Foe.IsDead);
        Assert.Equal(default, s.Hero.ServerEvents.LastKill);

        // This request comes after the second death and does count, but only once MinDeadTicks
        // have passed. One tick short the foe is dead; on the next it is back with full health,
        // and the killer's announcement is cleared.
        s.Respawn(s.Foe).Hit(5).Foe.Participant.RequestSpawn(TrooperClass.Scout);
        Assert.True(s.Wait(Spawner.MinDeadTicks - 1).Foe.IsDead);
        Assert.Equal((100f, default, 2), (s.Wait(1).Foe.Health.Health, s.Foe.ServerEvents.LastKiller, s.Foe.Stats.Death));
    }

    [Fact]
    public void LateShotsLandButOldStampsBuyNoExtraShots()
    {
        var s = new Skirmish().Wait(50);
        // Far more health than usual, so the foe outlives every shot and the loss shows how many
        // landed.
        s.Foe.Health = new HealthComponent(1000f, 1000f);
        var shot = Skirmish.Shot(s.Hero, s.Foe);
        // All four stamps land at 20 damage each: 1000 - 80 = 920.
        s.DoAt(48, shot).DoAt(50, shot).DoAt(52, shot).DoAt(54, shot);
        Assert.Equal(920f, s.Foe.Health.Health);

        // Eighteen shots on six old stamps take only 60 more, so just three of them land.
        for (var stamp = 20; stamp < 26; stamp++) s.DoAt(stamp, shot, shot, shot);
        Assert.Equal(860f, s.Foe.Health.Health);
    }

    [Fact]
    public void ALostReloadIsMadeUpForButNeverHurried()
    {
        var s = new Skirmish();
        s.Foe.Health = new HealthComponent(1000f, 1000f);
        // Fifteen shots cost 200 health, which is ten hits of 20; the rest do not land.
        Assert.Equal(800f, s.Hit(15).Foe.Health.Health);
        // The test itself sends no reload, yet after 8 more ticks a shot lands again: 800 - 20 =
        // 780.
        Assert.Equal(780f, s.Wait(8).Hit().Foe.Health.Health);
    }

    [Fact]
    public void RocketsFadeWithDistanceAndNeedALaunch()
    {
        var hero = Scout();
        var warming = new WarmingUpWeaponInfo(new WeaponInfo(Rifle()) { Name = WeaponName.Rocket_RPG, Damage = 80f }, 0.001f, 0.001f, true);
        // Damage 80 falls towards 20 over a distance of 4. The foe at 2 loses 80 - 60 * 2 / 4 =
        // 50, and the other foe at 9, past the end of the range, loses the remaining 20.
        hero.Weapon = new RocketLauncherWeaponData(warming, 30f, 1f, 4f, 20f);
        var s = new Skirmish(hero);
        var blast = new RocketExplosionCommandData(1, WeaponName.Rocket_RPG, [new(2, 2f), new(4, 9f)]);

        // The first blast comes before any launch and must do nothing. The launch carries a wrong
        // id, weapon, NaN and zero, and the state shows the server's own values in their place;
        // only the direction is kept.
        s.Do(blast).Do(new LaunchRocketCommandData(1, new RocketInfo(9, 0, (0f, 0f, 1f), float.NaN, 0f)));
        Assert.Equal(new RocketInfo(1, WeaponName.Rocket_RPG, (0f, 0f, 1f), 30f, 1f), s.Hero.State.Rockets[0]);
        // Sent twice after one launch, but the health lost is that of a single blast.
        s.Do(blast, blast);
        Assert.Equal((50f, 80f), (s.Foe.Health.Health, s.OtherFoe.Health.Health));
    }

    [Fact]
    public void ArmorGrowsFromNothingAndPausesAfterAHit()
    {
        var hero = Scout();
        (hero.MaxArmor, hero.Armor) = (40, new ArmorInfo { Regen = 0.25f, RegenIntervalMs = 500, RegenDelayMs = 2000 });
        // The figures fit ticks of 50 ms. In 40 ticks the armor gains four steps of 0.25 * 40 = 10
        // and is full. The hit then takes 10 from the armor and 10 from health.
        var s = new Skirmish(hero).Wait(40).Suffer();
        // After 39 ticks the delay of 2000 ms is not over and the armor is still 30. The fortieth
        // tick completes it and adds one step of 10.
        Assert.Equal((30f, 90f), (s.Wait(39).Hero.Armor.Armor, s.Hero.Health.Health));
        Assert.Equal(40f, s.Wait(1).Hero.Armor.Armor);
    }

    [Fact]
    public void KillsEarnMedalsAndAStreakMultipliesTheirScore()
    {
        // One kill brings 80 streak points, past the 75 of the first level, so the hero's second
        // kill counts double.
        var s = new Skirmish(Scout(), new RoomSetup(Mode(MatchType.DeathMatch), [], [])
        {
            Medals = new()
            {
                MedalConditionDatas =
                {
                    new(MedalName.Assist, new MedalAssistCondition { DamagePercent = 30f }),
                    new(MedalName.DoubleKill, new MedalMultikillCondition { KillNumber = 2 }),
                },
            },
            DevilTrigger = new()
            {
                DecreaseDelay = 1,
                DelayBeforeStartDecreasing = 30,
                DevilTriggerWeaponInfos =
                    { new() { WeaponName = WeaponName.AR_NP5, ScoreforHit = 1, ScoreForKill = 80, ScoreReduceSpeed = 5 } },
                DevilTriggerLevelInfos =
                    { new() { ScoreForNextLevel = 75, ScoreMultiplier = 1f }, new() { ScoreForNextLevel = 99, ScoreMultiplier = 2f } },
            },
        });

        // The hero dies first, which makes killing the foe a revenge. The ally does 40 percent of
        // the damage to the foe, enough for the assist, but only 20 percent to the other foe,
        // below the 30 required.
        s.Suffer(5).Respawn(s.Hero).Shoot(s.Ally, s.Foe, 2).Hit(3).Shoot(s.Ally, s.OtherFoe).Shoot(s.Hero, s.OtherFoe, 2, headshot: true);
        Assert.Equal(
            [MedalName.Kill, MedalName.Revanger, MedalName.KillWithHeadShot, MedalName.DoubleKill, MedalName.ACE], MedalsOf(s.Hero));
        Assert.Equal([MedalName.Assist], MedalsOf(s.Ally));
        // 10 for the first kill, 4 for the assist and 20 for the second kill at the doubled rate.
        Assert.Equal((10 + 4 + 20, 1), (s.Match.Team1.State.Score, s.Hero.DevilTrigger.CurrentLevel));
        // With no further hits the streak starts to drain after its delay, and 100 ticks are
        // enough to lose both the level and the score.
        Assert.Equal((0, 0), (s.Wait(100).Hero.DevilTrigger.CurrentLevel, s.Hero.DevilTrigger.CurrentScore));

        s.Match.End(GameEndReason.Time);
        var players = Standings.Settle(Guid.NewGuid(), s.Match).Players;
        Assert.Equal([(1, true), (2, false), (3, false), (4, false)], players.Select(player => (player.Place, player.IsMvp)));
        Assert.Equal(2, players[0].WeaponKills[WeaponName.AR_NP5]);
    }

    [Theory]
    [InlineData(300, 100, 1, "1 MVP FirstPlace, 2 SecondPlace, 3 ThirdPlace, 4")]
    [InlineData(300, 0, 0, "1 MVP FirstPlace, 2, 3, 4")]
    public void OneLeaderboardForTheWholeMatchGivesThePodiumToThoseWhoDidSomething(int heroDelivered, int allyDelivered, int foeKills, string expected)
    {
        // The outcomes are written directly, because only the ranking is tested and no play is
        // needed.
        var s = In(MatchType.Bank);
        (s.Hero.Participant.Outcome.MoneyDelivered, s.Ally.Participant.Outcome.MoneyDelivered) = (heroDelivered, allyDelivered);
        // In the first case this single kill is enough for the foe to share the podium with both
        // players of the other team. In the second case nobody but the hero has done anything, so
        // places 2 to 4 get no medal.
        s.Foe.Participant.Outcome.Kills = foeKills;
        s.Match.End(GameEndReason.Time);

        var players = Standings.Settle(Guid.NewGuid(), s.Match).Players.OrderBy(player => player.Place);
        Assert.Equal(expected, string.Join(", ", players.Select(player => $"{player.Place}{string.Concat(player.Medals.Select(medal => $" {medal.MedalName}"))}")));
    }

    [Fact]
    public void FractionsOfAStreakAddUpToWholePointsAndReachTheTarget()
    {
        // Every kill is worth 12 and every assist 4.8, which a binary fraction cannot hold.
        var s = new Skirmish(Scout(), new RoomSetup(Mode(MatchType.DeathMatch, winScore: 336), [], [])
        {
            Medals = new() { MedalConditionDatas = { new(MedalName.Assist, new MedalAssistCondition { DamagePercent = 30f }) } },
            DevilTrigger = new()
            {
                DevilTriggerWeaponInfos = { new() { WeaponName = WeaponName.AR_NP5 } },
                DevilTriggerLevelInfos = { new() { ScoreForNextLevel = 1000, ScoreMultiplier = 1.2f } },
            },
        });

        for (var round = 1; round <= 20; round++)
        {
            // Each round adds 12 + 4.8 = 16.8 to the team, so ten rounds make 168 and twenty make
            // 336, the winning score. Adding rounded fractions could stop just short of that and
            // leave the match running.
            s.Shoot(s.Ally, s.Foe, 2).Kill().Respawn(s.Foe);
            if (round == 10) Assert.Equal((48, 168), (s.Ally.Participant.Outcome.Score, s.Match.Team1.State.Score));
        }

        Assert.Equal((96, 336, GameEndReason.Score), (s.Ally.Participant.Outcome.Score, s.Match.Team1.State.Score, s.Match.EndReason));
    }

    [Fact]
    public void AZoneIsHeldUntilASurplusOfEnemiesUndoesIt()
    {
        var s = In(MatchType.Domination);
        // Read afresh on each call, so that each assertion sees the zone as it is at that moment.
        DominationZoneState Zone() => s.Match.Zones[0].State.DominationZoneState;

        s.Place(s.Hero, 0f).Wait(48);
        Assert.Equal((new DominationZoneState(TeamNo.First, 40f, true), 3), (Zone(), s.Match.Team1.State.Score));
        // One player from each team stands in the zone, so nothing moves in 99 ticks.
        s.Place(s.Foe, 0f).Wait(99);
        Assert.Equal(new DominationZoneState(TeamNo.First, 40f, true), Zone());
        // Two against one. In 49 ticks the first team's 40 is undone and the second team gets to
        // 10, not yet a capture. The hero's medal is kept although the zone is lost.
        s.Place(s.OtherFoe, 0f).Wait(49);
        Assert.Equal((new DominationZoneState(TeamNo.Second, 10f, false), 0), (Zone(), s.Match.Team1.ZonesCaptured));
        Assert.Equal([MedalName.ZoneCupture], MedalsOf(s.Hero));
    }

    [Fact]
    public void MoneyIsCarriedStolenDroppedAndPickedUp()
    {
        var s = In(MatchType.Bank);
        // The hero fills up at the middle, delivers at its own wagon and fills up again, which
        // leaves 20 in the score and 20 in hand. The first zone has then closed and the second has
        // opened.
        s.Place(s.Hero, 0f).Wait(20).Place(s.Hero, -WagonX).Wait(20).Place(s.Hero, 0f).Wait(20);
        Assert.Equal((20, 20), (s.Match.Team1.State.Score, s.Hero.Item.CurrentAmount));
        Assert.Equal([false, true], s.Match.Zones.Select(zone => zone.State.BankZoneState.IsActive));

        // The foe stands at the same wagon and takes the delivered 20 back out of the team's
        // score.
        s.Place(s.Foe, -WagonX).Wait(20);
        Assert.Equal((0, ItemAquireSorceType.BankFromEnemyWagon), (s.Match.Team1.State.Score, s.Foe.Item.ItemLastAquireSorceType));

        // The stolen 20 falls in piles of at most 8, hence 8, 8 and 4. The ally waits on the same
        // spot and collects all three.
        s.Place(s.Foe, 99.9f).Kill();
        Assert.Equal([8, 8, 4], s.Match.World.GameItems.Select(item => item.ItemsCount));
        s.Place(s.Ally, 99.9f).Wait(20);
        Assert.Equal((20, 3, 0), (s.Ally.Item.CurrentAmount, s.Ally.Item.LastPickedUpItemId, s.Match.World.GameItems.Count));
    }

    [Fact]
    public void EachPlayersDeedsAreCountedAsItsOwnClientCountsThemForItsTasks()
    {
        var s = In(MatchType.Bank);
        s.Place(s.Hero, 0f).Wait(20).Place(s.Hero, -WagonX).Wait(20).Place(s.Hero, 0f).Wait(20);
        s.Place(s.Foe, -WagonX).Wait(20);

        // The ally deals nearly all the damage and the hero the last of it; the foe drops what it stole.
        s.Place(s.Foe, 99.9f).Shoot(s.Ally, s.Foe, 2).Kill();
        s.Place(s.Ally, 99.9f).Wait(20);
        // Two more kills, then a fourth through a skill entity, which is the one counted under
        // GrenadeHits.
        s.Respawn(s.Foe).Kill().Respawn(s.Foe).Kill().Respawn(s.Foe);
        s.Match.Combat.Damage(s.Hero, s.Foe, 1000f, DamageType.Normal, new EntityRef(EntityType.Skill, new EntityId(1)));

        BattleDeeds Deeds(Trooper trooper) => trooper.Participant.Outcome.Deeds;
        // The hero does not die here, yet it has lost 20: that is what it delivered and the foe
        // stole. The ally on the same team is charged nothing.
        var hero = new BattleDeeds { Kills = { [TrooperClass.Scout] = 4 }, KillStreaks = 2, GrenadeHits = 1, CashLost = 20 };
        // The strict comparison also rejects surplus entries, so a deed credited to the wrong
        // player fails the test.
        Assert.Equivalent(hero, Deeds(s.Hero), strict: true);
        Assert.Equivalent(new BattleDeeds { Assists = { [TrooperClass.Scout] = 1 }, CashFromGround = 20 }, Deeds(s.Ally), strict: true);
        Assert.Equivalent(new BattleDeeds { CashFromWagon = 20, CashLost = 20 }, Deeds(s.Foe), strict: true);
    }

    [Fact]
    public void HealingAndHaulingEarnAMedalForEveryMultipleOfTheirTarget()
    {
        var medals = new MedalsConditionsInfo();
        medals.MedalConditionDatas.Add(new(MedalName.Healer, new MedalHealerCondition { HealPercent = 50f }));
        medals.MedalConditionDatas.Add(new(MedalName.MoneyGrab, new MedalBankMoneyGrabCondition { MoneyGrabTargetAmount = 8 }));
        var medic = Scout(new HealAoESkillInfo(Timed(SkillName.HealAoE), 1, new AoEInfo(5f, 2f), 30f));
        var s = new Skirmish(medic, new RoomSetup(Mode(MatchType.Bank), [], []) { Medals = medals });

        // Carrying 20 passes the target of 8 twice, hence two MoneyGrab medals. One heal of 30
        // stays under 50 and the second makes 60, so Healer comes once, and last.
        s.Shoot(s.Foe, s.Ally, 4).Use().Report().Place(s.Hero, 0f).Wait(100).Use().Report();
        Assert.Equal([MedalName.MoneyGrab, MedalName.MoneyGrab, MedalName.Healer], MedalsOf(s.Hero));
    }

    /// <summary>
    /// A meter of 35 below its threshold of 100 lowers the target to 100 - 35 = 65. Above a
    /// threshold of 10 the target is WinScoreTutor, 50. Outside the sandbox the mode's own 100
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(true, 35, 100, 65)]
    [InlineData(true, 35, 10, 50)]
    [InlineData(false, 35, 100, 100)]
    public void ALearnersMatchHasALowerTarget(bool isSandbox, int meter, int threshold, int target)
    {
        var setup =
            new RoomSetup(Mode(MatchType.DeathMatch, 100), [], []) { Sandbox = new(meter, threshold, isSandbox) { WinScoreTutor = 50 } };
        Assert.Equal(target, new Match(setup, new Random(1)).WinScore);
    }
}
