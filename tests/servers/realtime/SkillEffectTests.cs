/*
 * Checks each skill's effect by playing a tiny match and reading the troopers' state. Cases holds
 * one row per skill: its numbers, any other skills the hero needs, and a predicate that both plays
 * the match and judges it. Names feeds the skill names to ASkillHasItsEffect, which looks up the
 * row and hands its predicate a new Skirmish. NoCommandBreaksAMatchOrItsState goes through the
 * same rows but throws random commands at them and checks that health stays in range. Grenades and
 * med kits have a test of their own.
 */
using Corvane.FieldStrike.Realtime.Data;
using static Corvane.FieldStrike.Servers.Tests.Realtime.Armory;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

/// <summary>
/// The expected numbers start from 100 health and 20 for a plain hit. Heal after Suffer(3) gives
/// 100 - 60 + 30 = 70. ControlFreak's two hits cost 20 + 30, the second raised by half because
/// RootingHit has rooted the foe. Rage's three hits cost 20 + 30 + 40 = 90. ImmortalityOnLowHealth
/// is hit six times but stays at 20, where the fourth hit left it. AreaDamageDominator spends 2 of
/// 3 tokens, so 1 is left, a second use is refused and the foe stays at 70.
/// </summary>
public sealed class SkillEffectTests
{
    /// <summary>
    /// Has to stand above Cases: static fields are initialised in the order they are written, and
    /// the rows read this value while they are built.
    /// </summary>
    private static readonly AoEInfo Area = new(5f, 2f);

    /// <summary>
    /// Skirmish calls act on one match and can be chained, so a predicate is a sequence: what
    /// follows &amp;&amp; goes on from the state left before it, and swapping operands changes the
    /// result. The stun row wants the foe stunned after Wait(29) and free after one more Wait(1),
    /// which fixes the length exactly. Repeated reports check that one use is not paid twice:
    /// Dive's three reports, one of them before Use, cost 35 in all. Ids written as numbers in
    /// commands are 1 for the hero and 2 for the foe.
    /// </summary>
    private static readonly Case[] Cases =
    [
        .. Each([ShockWave, Disorient, StunAoE, ShockWaveJump, StunningJump, StunGrenade, StunGrenadeDetective],
            skill => new StunnigJumpSkillInfo(skill, Area, 2, 1f, 1f, false, false, 0f, 0f),
            s => s.Use().Report().Wait(29).Foe.IsStunned && !s.Ally.IsStunned && !s.Wait(1).Report().Foe.IsStunned),
        new(new RootWaveSkillInfo(Timed(RootWave), 2, Area, 15f), s => s.Use().Report().Foe is { IsRooted: true, Health.Health: 85f }),
        new(new DiveSkillInfo(Timed(Dive), 2, Area, 35f), s => s.Report().Use().Report().Report().Foe.Health.Health == 65f),
        .. Each([DiveJump, JumpDive], skill => new DiveJumpSkillInfo(skill, 2, Area, 25f, 1f, 1f, false), s =>
        {
            // With 200 health the expected 150 is a loss of 50, a quarter of the maximum, which a
            // flat 25 would not give.
            s.Foe.Health = new HealthComponent(200f, 200f);
            return s.Use().Wait(60).Report().Foe.Health.Health == 150f;
        }),
        new(new DeadeyeSkillInfo(Timed(Deadeye), 10f, 2, 3f, 30f), s =>
            s.Do(new UseDeadeyeSkillCommandData(1, [default, default])).Hero.DeadeyeTargets.Count == 2
            && s.Wait(20).Hero.DeadeyeTargets.Count == 0 && s.Report().Report().Report().Foe.Health.Health == 80f),
        new(new SurferMineSkillInfo(Timed(SurferMine, 2), 1, 3f, 10f, 3, 2), s =>
        {
            // Three mines are laid and three blasts reported, but the foe ends at 80: it loses 20,
            // two lots of the row's 10, so the third blast costs nothing.
            var blast = new MineExplosionCommandData(1, [s.Foe.Id]);
            return s.Use().Wait(2).Use().Wait(2).Use().Wait(900).Do(blast, blast, blast).Foe.Health.Health == 80f;
        }),
        .. Each([StunRocket, StunRocketSanta], skill => new StunRocketSkillInfo(skill, 20f, 1f, 4f, 10f, 50f), s => s
            .Do(new StunRocketSkillCommandData(1, s.Hero.Skill1.Name, (0f, 0f, 1f)))
            .Do(new StunRocketExplosionCommandData(1, s.Hero.Skill1.Name, [new(2, 1f)])).Foe is { IsStunned: true, Health.Health: 60f }),
        new(new LandmineRocketSkillInfo(Timed(LandmineRocket), 4f, 0, 10f, 2f, 20f), s => s
            .Do(new LandmineRocketSkillCommandData(1, LandmineRocket, (0f, 0f, 1f)))
            .Do(new LandmineRocketExplosionCommandData(1, LandmineRocket, [new(2, 2f)], (1f, 2f, 3f)))
            .Foe.Effects.ExplosionSimulation is { IsSimulating: true, Force: 6f, ExplosionPosition.Z: 3f }),
        new(new AreaDamageDominatorSkillInfo(Timed(AreaDamageDominator), 0, Area, 30f, BoostOnKillDominator, 2),
            s => s.Do(new ApplyAoECommandData(1, AreaDamageDominator, [2]),
                new UseSkillCommandData(1, AreaDamageDominator)).Foe.Health.Health == 70f
                && s.Hero.State.Skill2.Token.Tokens == 1 && s.Wait(100).Use().Report().Foe.Health.Health == 70f,
            new BoostOnKillDominatorSkillInfo(Timed(BoostOnKillDominator), 10f, 10f, 3, 5)),

        .. Each([Heal, HealLong, Heal2, Heal3, HealWithStealth], skill => new HealWithStealthSkillInfo(skill, 10f, 5, 3, 9),
            s => s.Suffer(3).Use().Wait(30).Hero is { Health.Health: 70f, Effects.Heal.IsHealing: false }),
        new(new SiegeModeSelfSkillInfo(Timed(SiegeModeSelf, 0, 10), 5f, 10, 1),
            s => s.Suffer(3).Use().Wait(45).Use().Wait(50).Hero.Health.Health == 60f),
        new(new HpRegenerationPassiveSkillInfo(Timed(HpRegenerationPassive), 5f, 10, 1),
            s => s.Suffer(3).Wait(40).Hero.Health.Health == 60f),
        .. Each([HealAoE, HealAoE2], skill => new HealAoESkillInfo(skill, 2, Area, 30f),
            s => s.Shoot(s.Foe, s.Ally, 3).Hit().Use().Report().Ally.Health.Health == 70f && s.Foe.Health.Health == 80f),
        new(new SiegeModeAreaSkillInfo(Timed(SiegeModeArea, 0, 10), Area, 10f, 10),
            s => s.Shoot(s.Foe, s.Ally, 3).Wait(20).Report().Use().Wait(9).Report().Report().Wait(8).Report().Ally.Health.Health == 60f),
        new(new HealAuraSkillInfo(Timed(HealAoESanta2020), 6, 10f, 2, Area),
            s => s.Shoot(s.Foe, s.Ally, 3).Use().Wait(40).Ally.Health.Health == 70f),
        .. Each([Lifesteal, Lifesteal2], skill => new LifestealSkillInfo(skill, 6, 10f, Area), s =>
            s.Suffer(3).Place(s.Foe, -8f).Use().Wait(40).Hero.Health.Health == 70f && s.Foe.Health.Health == 70f
                && s.OtherFoe.Health.Health == 100f),

        .. Each([StunningHit, LowCooldownStunningHit], skill => skill, s => s.Use().Hit().Foe.IsStunned && !s.Wait(20).Hit().Foe.IsStunned),
        new(Timed(RootingHit), s => s.Hit().Foe.IsRooted && s.Hero.Skill1.State == SkillState.Active),
        .. Each([SlowEnemy, SlowEnemySanta2020], skill => new SlowEnemySkillInfo(skill, 0.5f),
            s => s.Hit().Foe.IsSlowed && !s.Wait(20).Foe.IsSlowed),
        new(new SlowWithHealSkillInfo(Timed(SlowHitAndHealOnLowHp), 10f, 5, 3, 0.5f, 9),
            s => s.Hit().Foe.IsSlowed && s.Suffer(4).Wait(30).Hero.Health.Health == 50f),
        new(new ExtraDamageSkillInfo(Timed(ExtraDamage), 15f), s => s.Hit(2).Foe.Health.Health == 45f),
        new(new SurferDamagedHighlightSkillInfo(Timed(SurferDamagedHighlight), 0, 9),
            s => s.Hit().Foe.DamagedHighlight.IsActive && !s.Wait(9).Foe.DamagedHighlight.IsActive),
        .. Each([LifeDrain, LifeDrain2], skill => new LifeDrainSkillInfo(skill, 50f), s => s.Suffer().Hit().Hero.Health.Health == 90f),
        new(new LifestealWithIncreasingMaxHealthSkillInfo(Timed(LifestealWithIncreasingMaxHealth), 25f, 15, 50f),
            s => s.Suffer().Hit(2).Hero.Health == new HealthComponent(115f, 105f) && s.Suffer(6).Respawn(s.Hero).Hero.Health.Health == 115f),

        .. Each([RegenerationOnKill, RegenerationOnKillRebel], skill => new RegenerationOnKillSkillInfo(skill, 30f), s =>
            s.Suffer(2).Kill().Hero.Health.Health == 90f
                && s.Foe.State.Damages[1].DamageSource.EntityType == EntityType.RegenerationOnKillSkill),
        new(new RegenerationOnKillHeadshotSkillInfo(Timed(RegenerationOnKillHeadshot), 30f, 1.5f),
            s => s.Shoot(s.Hero, s.Foe, headshot: true).Foe.Health.Health == 40f),
        new(Timed(RearmOnKill), s => s.Kill().Do(new ReloadCommandData(1)).Wait(1).Hero.State.Weapon.Consumable.AmmoInClip == 10),
        new(Timed(ShootingMaster), s => s.Kill().Hero.State.Weapon.Warmup.IgnoreOnNextShoot),
        new(Timed(ResetSkillsOnKill), s => s.Use(Lucky).Wait(30).Kill().Wait(1).Hero.CanUseSkill(Lucky), Timed(Lucky)),
        new(new StealthSprintSkillInfo(Timed(StealthSprintOnKill), 1.5f, 9),
            s => s.Kill().Hero.Effects is { Invisible.IsInvisible: true, MoveSpeed.MoveSpeedMultiplier: 1.5f }),
        new(Timed(ImmortalityOnKill), s => s.Kill().Shoot(s.OtherFoe, s.Hero).Wait(20).Shoot(s.OtherFoe, s.Hero).Hero.Health.Health == 80f),

        new(new RageMasterSkillInfo(Timed(RageMaster), 25, 1, 2),
            s => s.Kill().Respawn(s.Foe).Kill().Respawn(s.Foe).Hit().Foe.Health.Health == 70f),
        new(new LifestealMasterSkillInfo(Timed(LifestealMaster), 25f, 2, 3), s => s.Suffer().Hit().Hero.Health.Health == 90f),
        new(new WarmupBoostSkillInfo(Timed(WarmupBoost), 0.1f, 0, 3), s => s.Kill().Hero.State.Skill1.Token.Tokens == 1),
        new(new BoostOnKillDominatorSkillInfo(Timed(BoostOnKillDominator), 50f, 10f, 0, 3),
            s => s.Kill().Hero.Health.MaxHealth == 110f && s.Shoot(s.Hero, s.OtherFoe).OtherFoe.Health.Health == 70f),

        new(new RageSkillInfo(Timed(Rage), 50, 25, 2, 5), s =>
            s.Hit(3).Foe.Health.Health == 10f && s.Hero.State.Skill1.Token.Tokens == 100
                && s.Wait(30).Hero.Effects.Rage.AdditionalDamagePercent == 0),
        new(new ControlFreakSkillInfo(Timed(ControlFreak), 50f), s => s.Hit(2).Foe.Health.Health == 50f, Timed(RootingHit)),
        new(new DamageBoostSkillInfo(Timed(DamageBoost), 50, 50, 1f),
            s => s.Suffer().Use().Hit().Foe.Health.Health == 70f && s.Hero.Health.Health == 95f),
        new(new IncreasedDamageWithMoveFreezeSkillInfo(Timed(IncreasedDamageWithMoveFreeze, 0, 5), 50),
            s => s.Use().Wait(99).Hit().Use().Hit().Foe.Health.Health == 50f),
        new(new BerserkerLifestealSkillInfo(Timed(BerserkerLifesteal), 0f, 50f, 100f, 1f),
            s => s.Suffer(2).Use().Hit().Foe.Health.Health == 60f && s.Hero.Health.Health == 80f),
        new(new BerserkerTargetShootingSkillInfo(Timed(BerserkerTargetShooting), 0.0125f, 0.3f, 2, 0.5f), s =>
            s.Suffer().Hit(3).Foe.Health.Health == 25f && s.Hero.Effects.BerserkerTargetShooting.AttackSpeedMultiplier == 0.5f
            && !s.Wait(60).Hero.Effects.BerserkerTargetShooting.IsActive),
        new(Timed(IntenseShooting), s => s.Use().Hit().Foe.Health.Health == 60f),
        new(new BattleRushSkillInfo(Timed(BattleRush), 0.5f, 0, 0.5f, 1f), s =>
            s.Use().Hero.BattleRush.InBattleRush && s.Hero.Info.Weapon != s.Hero.Participant.Info.Troopers[0].Weapon
            && !s.Wait(20).Hero.BattleRush.InBattleRush),
        new(new GolemSkillInfo(Timed(Golem), 25, 50), s => s.Use().Hit().Suffer().Hero.Health.Health == 95f && s.Foe.Health.Health == 90f),

        .. Each([Sprint, DapperjackSprint], skill => new SprintSkillInfo(skill, 1.5f, 0.5f),
            s => s.Use().Suffer().Wait(20).Suffer().Hero.Health.Health == 70f),
        new(new ImmortalitySkillInfo(Timed(Immortality), 40),
            s => s.Suffer(3).Hero.Health.Health == 100f && s.Wait(20).Suffer().Wait(15).Suffer().Hero.Health.Health == 80f),
        new(Timed(ImmortalityOnLowHealth), s => s.Suffer(6).Hero.Health.Health == 20f && s.Wait(20).Suffer().Hero.IsDead),
        new(Timed(InvulnerabilityShieldActive),
            s => s.Use().Suffer().Hero.State.Damages[0].Damage == 0f && s.Wait(20).Suffer().Hero.Health.Health == 80f),
        new(new ImmortalityShieldWithHealthCostSkillInfo(Timed(ImmortalityShieldWithHealthCost), 25),
            s => s.Use().Suffer().Hero.Health.Health == 75f),
        new(new ConvertDamageToMaxHealthShieldSkillInfo(Timed(ConvertDamageToMaxHealthShield), 15f, 50f),
            s => s.Use().Suffer(2).Wait(20).Suffer().Hero.Health == new HealthComponent(115f, 95f)),
        new(Timed(InvisibilityOnHit),
            s => s.Suffer().Hero.Effects.Invisible.IsInvisible && !s.Wait(20).Suffer().Hero.Effects.Invisible.IsInvisible),
        new(new ImpenetrabilitySkillInfo(Timed(Impenetrability), 60, 50), s => s.Suffer(3).Hero.Health.Health == 50f),
        new(new ArmorPassiveSkillInfo(Timed(ArmorPassive), 50f, 0), s =>
            s.Suffer().Do(new UseSkillCommandData(2, Grenade), new GrenadeExplosionCommandData(2, [1], [1])).Hero.Health.Health == 50f),
        new(Timed(Lucky, 100), s => s.Use().Suffer(5).Hero.Health.Health is > 0f and < 100f),
        .. Each([Purge1, Purge2], skill => skill, s => !StunHero(s).Hero.IsStunned && StunHero(s.Wait(20)).Hero.IsStunned),
        new(Timed(PurgeActive), s => StunHero(s).Hero.IsStunned && !s.Use().Wait(1).Hero.IsStunned),
    ];

    /// <summary>
    /// Only the name is passed as test data, so each skill shows up as a test of its own and the
    /// row with its delegate stays in Cases.
    /// </summary>
    public static TheoryData<SkillName> Names => [.. Cases.Select(row => row.Skill.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASkillHasItsEffect(SkillName name)
    {
        // Single throws if two rows have the same Skill, so a skill can head one row only. It may
        // still appear among the Others of another row.
        var row = Cases.Single(candidate => candidate.Skill.Name == name);
        // The skill under test goes first and so fills the hero's Skill1; the others follow from
        // Skill2 on, which is where the dominator row reads its tokens.
        Assert.True(row.Holds(new Skirmish([row.Skill, .. row.Others])));
    }

    [Fact]
    public void GrenadesAndMedKitsAreLimitedByTheLifeAndByTheStock()
    {
        var s = new Skirmish();
        // Three hits leave 40 and one med kit brings back 30. A second kit would pass 70, so the
        // exact value shows that it was refused even after the long wait.
        s.Suffer(3).Use(MedKit).Wait(100).Use(MedKit).Wait(20);
        Assert.Equal(70f, s.Hero.Health.Health);

        // The first list holds direct hits, the second those caught in the blast. The foe is in
        // both but loses only the 60 of a direct hit, not 30 more. The other foe loses 30, and the
        // ally loses nothing.
        s.Use(Grenade).Do(new GrenadeExplosionCommandData(1, [s.Foe.Id], [s.Foe.Id, s.OtherFoe.Id, s.Ally.Id]));
        Assert.Equal([40f, 70f, 100f], new[] { s.Foe, s.OtherFoe, s.Ally }.Select(trooper => trooper.Health.Health));
        Assert.Equal(new EntityRef(EntityType.Skill, 1), s.Foe.State.Damages[0].DamageSource);

        // The hero throws, then dies, since four hits cost 80 and only 70 health is left. The
        // grenade from before the death still counts after the respawn: it finishes the foe, who
        // was at 40, and the kill goes to the hero.
        s.Wait(100).Use(Grenade).Suffer(4).Respawn(s.Hero).Do(new GrenadeExplosionCommandData(1, [s.Foe.Id], []));
        Assert.Equal((1, 1), (s.Hero.State.Skill4.Consumable.AvailableCount, s.Hero.Stats.Kills));
    }

    [Fact]
    public void NoCommandBreaksAMatchOrItsState()
    {
        // One seeded generator serves all rows, so runs repeat exactly. Adding or moving a row, or
        // changing how many values are drawn, changes the commands for whatever comes after.
        var random = new Random(3);
        // Mixes numbers that break arithmetic and comparisons, NaN and infinity, with a negative,
        // zero and ordinary ones.
        float Wild() => random.GetItems([float.NaN, float.PositiveInfinity, -1f, 0f, 2f, 14f, 227f], 1)[0];
        Position Anywhere() => (Wild(), Wild(), Wild());
        EntityId Anyone() => (byte)random.Next(6);

        foreach (var row in Cases)
        {
            var s = new Skirmish([row.Skill, .. row.Others]);
            for (var tick = 0; tick < 150; tick++)
            {
                // Two times in three the row's own skill is used, so that its code is really
                // reached; otherwise it is any number from 0 to 128, whether or not the hero has
                // that skill.
                var (actor, skill) = (Anyone(), random.Next(3) > 0 ? row.Skill.Name : (SkillName)random.Next(129));
                IGameCommandData[] commands =
                [
                    new MoveCommandData(actor, new FpsTransformComponent(Anywhere(), Wild(), Wild())),
                    new AttackCommandData(actor, [new ShotInfo(Anyone(), 0, true, false)]),
                    new LaunchRocketCommandData(actor, new RocketInfo(Anyone(), 0, Anywhere(), Wild(), Wild())),
                    new UseSkillCommandData(actor, skill),
                    new AimSkillCommandData(actor, skill, random.Next(4) == 0),
                    new ApplyAoECommandData(actor, skill, [Anyone(), Anyone()]),
                    new UseDeadeyeSkillCommandData(actor, [Anywhere()]),
                    new StunRocketSkillCommandData(actor, skill, Anywhere()),
                    new LandmineRocketSkillCommandData(actor, skill, Anywhere()),
                    new StunRocketExplosionCommandData(actor, skill, [new(Anyone(), Wild())]),
                    new LandmineRocketExplosionCommandData(actor, skill, [new(Anyone(), Wild())], Anywhere()),
                    new MineExplosionCommandData(actor, [Anyone()]),
                    new CheatCommandData(actor, (CheatType)random.GetItems([1, 2, 4, 6, 7, 10, 16], 1)[0]),
                ];
                // Five commands are drawn with repeats allowed, so the same one can arrive twice
                // at once. They are stamped 0 to 2 ticks in the past, which also exercises late
                // commands.
                s.DoAt(s.Match.Now - random.Next(3), random.GetItems(commands, 5));
                // Asks for a new trooper on behalf of each participant in every round, so that the
                // match does not run out of living targets over 150 rounds.
                s.Match.Participants.ForEach(member => member.RequestSpawn(TrooperClass.Scout));
                // NaN sorts below every other number in .NET, so a health of NaN fails this check
                // as well as one below zero or above the maximum.
                Assert.All(s.Match.Troopers, trooper => Assert.InRange(trooper.Health.Health, 0f, trooper.Health.MaxHealth));
            }
        }
    }

    /// <summary>
    /// Stuns the hero by its own command, so no enemy skill is needed. The Purge rows use it twice:
    /// the first stun is removed, while the one 20 ticks later holds.
    /// </summary>
    private static Skirmish StunHero(Skirmish s) => s.Do(new CheatCommandData(s.Hero.Id, CheatType.StunSelf));

    /// <summary>
    /// Makes one row per name for skills that behave alike. Timed(name) supplies the common part
    /// and describe wraps it in the specific type, or returns it unchanged as in skill =&gt; skill.
    /// The rows share one predicate, so it must suit all the names.
    /// </summary>
    private static IEnumerable<Case> Each(SkillName[] names, Func<SkillInfo, SkillInfo> describe, Func<Skirmish, bool> holds) =>
        names.Select(name => new Case(describe(Timed(name)), holds));

    /// <summary>
    /// Holds changes the match it is given, so it needs a new Skirmish for each call. Others lists
    /// skills that the tested one depends on, such as Lucky for ResetSkillsOnKill, which needs
    /// something to reset.
    /// </summary>
    private sealed record Case(SkillInfo Skill, Func<Skirmish, bool> Holds, params SkillInfo[] Others);
}
