/*
 * Pins down the timing and the conditions of skills, tick by tick. Tests give a RangeTrooper a few
 * skill records, move it to a chosen tick, use a skill and look at the effect, the cooldown or the
 * refusal. Where a rule has to be seen apart from the normal step, a single system is run by hand.
 * Ticks in a test must rise, since the trooper cannot go back in time.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.Realtime.State;
using static Corvane.FieldStrike.Battle.Tests.Model.RangeTrooper;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Battle.Tests.Model;

public sealed class SkillRulesTests
{
    private static readonly AoEInfo Area = new(5f, 2f);

    // Each is used at tick 100 and is active for 20 ticks.
    private static readonly (SkillInfo Skill, Func<RangeTrooper, bool> Holds, int Until)[] TimedEffects =
    [
        (Timed(RocketJump), t => t.Effects.Jump.IsJumping, 120),
        (Timed(Invisibility), t => t.Effects.Invisible.IsInvisible, 120),
        (Timed(Lucky), t => t.Effects.Lucky.IsLucky, 120),
        (Timed(Golem), t => t.Effects.Golem.IsGolem, 120),
        (Timed(IntenseShooting), t => t.Effects.IntenseShooting.IsActive, 120),
        (new AoESkillInfo(Timed(ShockWave), 4, Area), t => t.IsCastingAnySkill() && !t.CanAttack(true), 104),
        (new HealAuraSkillInfo(Timed(HealAoESanta2020), 10, 5f, 4, Area), t => t.IsCastingAnySkill(), 104),
        (new SprintSkillInfo(Timed(Sprint), 2f, 0.5f), t => t.DamageReduce.DamageReducePercent == 0.5f, 120),
        (new StealthSprintSkillInfo(Timed(StealthSprint), 2f, 7), t => t.Effects.Invisible.IsInvisible, 107),
        (new HealWithStealthSkillInfo(Timed(HealWithStealth), 5f, 10, 3, 9),
            t => t.Effects.Invisible.IsInvisible && t.Heal.ExpiredAt == 130, 109),
        (new DamageBoostSkillInfo(Timed(DamageBoost), 30, 25, 1f), t => t.Effects.Lifesteal.LifestealPercent == 0.25f, 120),
        (new StealthRocketJumpSkillInfo(Timed(StealthRocketJump), 33, 1f, 1f, false, false, 0f, 0f),
            t => t.Effects.Invisible.IsInvisible, 133),
        (new StunnigJumpSkillInfo(Timed(StunningJump), Area, 6, 1f, 1f, false, false, 0f, 0f), t => t.IsCastingAnySkill(), 106),
        (new DashSkillInfo(Timed(Dash), 4, 10, 5f, 10f), t => t.Effects.Dash.IsDashing, 114),
        (new StealthDashSkillInfo(Timed(StealthDash), 5, 10, 5f, 10f), t => t.IsCastingAnySkill(), 105),
        (new StealthDashSkillInfo(Timed(StealthDash), 5, 10, 5f, 10f), t => t.Effects.Dash.IsDashing, 115),
        (new StealthDashSkillInfo(Timed(StealthDash), 5, 10, 5f, 10f), t => t.Effects.Invisible.IsInvisible, 120),
    ];

    /// <summary>
    /// Until is the first tick at which the effect is gone. The three StealthDash rows look at one
    /// use from different sides: the cast ends at 105, the dash at 115 and the invisibility at 120.
    /// </summary>
    [Fact]
    public void AnEffectHoldsUntilItsTickAndTheCooldownCountsFromTheUse() => Assert.All(TimedEffects, row =>
    {
        var trooper = new RangeTrooper(row.Skill).At(100);
        // Shows that the condition is false without the skill, so that the later true can only
        // come from its use.
        Assert.False(row.Holds(trooper));
        Assert.True(trooper.Use(row.Skill.Name));
        Assert.True(row.Holds(trooper.At(row.Until - 1)));
        Assert.False(row.Holds(trooper.At(row.Until)));
        // The cooldown of 100 runs from the use at tick 100 and not from the end of the effect, so
        // 199 is refused and 200 accepted in each row, whatever its Until.
        Assert.False(trooper.At(199).Use(row.Skill.Name));
        Assert.True(trooper.At(200).Use(row.Skill.Name));
    });

    [Fact]
    public void EverySkillThatATrooperCanHaveBuilds()
    {
        // Runs over the named skills and one number past each end. Adding a skill or implementing
        // one of the missing ones means changing the bounds or the expected cases.
        for (var number = 0; number <= 112; number++)
        {
            var state = new Holder<PlayerState>(new PlayerState { Skill1 = { Base = { Name = (SkillName)number } } });
            // Null stands for a skill that builds, because Record.Exception returns null when
            // nothing is thrown.
            var expected = number switch
            {
                0 or 112 => typeof(ArgumentOutOfRangeException),
                37 or (>= 40 and <= 47) => typeof(NotImplementedException),
                _ => null,
            };
            Assert.Equal(expected, Record.Exception(() => SkillFactory.CreateSkill(new SkillRef1(state)))?.GetType());
        }
    }

    [Fact]
    public void StacksComeBackOneForEachCooldown()
    {
        var trooper = new RangeTrooper(new SurferRocketBoostSkillInfo(Timed(SurferRocketBoost, 10, 50), 1, 3, 5, 5f, 10f, 1f));
        Assert.True(trooper.At(0).Use(SurferRocketBoost));
        // The active time of 10 ticks from the first use is not over yet, so the stacks that are
        // left do not help.
        Assert.False(trooper.At(9).Use(SurferRocketBoost));
        Assert.True(trooper.At(20).Use(SurferRocketBoost));
        // The two uses leave one stack. The next comes back at 70, which is 50 ticks after the
        // second use, and the last at 120, another 50 later. The query moves the trooper while it
        // is enumerated, so the ticks must stay in rising order.
        Assert.Equal([1, 1, 2, 2, 3], new[] { 30, 69, 70, 119, 120 }.Select(tick => trooper.At(tick).State.Skill1.Stacks.Count));
        Assert.Equal(SkillState.Default, trooper.Skill1.State);
    }

    [Fact]
    public void ALateEndOfTheActivePhaseKeepsTheCooldownAndASkippedReloadIsReadyAtOnce()
    {
        var late = new RangeTrooper(Timed(Lucky, 100, 300)).At(1000);
        Assert.True(late.Use(Lucky));
        // The active phase ends at 1100, but the system is run at 1105. The cooldown must still
        // end at 1000 + 300 = 1300; counting from the late tick would give another number.
        Assert.True(new SkillExecutionSystem(new LateTicker(1105)).Execute(late.Skill1));
        Assert.Equal((SkillState.Reloading, 1300), (late.Skill1.State, late.State.Skill1.StateExpire.ExpireAt));

        var skipping = new RangeTrooper(Timed(Lucky, 100, 300)).At(1000);
        Assert.True(skipping.Use(Lucky));
        // With this flag the skill goes from Active straight to Default at 1100, without the wait
        // until 1300. The flag is used up by that, and the expiry is set to Never.
        skipping.State.Skill1.ReloadComponent.SkipNextReload = true;
        Assert.Equal(SkillState.Active, skipping.At(1099).Skill1.State);
        Assert.Equal(SkillState.Default, skipping.At(1100).Skill1.State);
        Assert.Equal((Constants.Never, false), (skipping.State.Skill1.StateExpire.ExpireAt, skipping.State.Skill1.ReloadComponent.SkipNextReload));
        Assert.True(skipping.Use(Lucky));
    }

    /// <summary>
    /// Gives one system a clock of its own, so that it can run late while the trooper's own tick
    /// stays where it is.
    /// </summary>
    private sealed class LateTicker(int current) : ITicker
    {
        public int Current => current;
    }

    /// <summary>
    /// Left alone, the shield raised at 100 drops after 80 ticks, at 180, and is ready 200 ticks
    /// later, at 380. Lowered by hand at 150, it is ready at 350.
    /// </summary>
    [Theory]
    [InlineData(false, 380)]
    [InlineData(true, 350)]
    public void AShieldCoolsDownFromWhenItGoesDown(bool byHand, int readyAt)
    {
        var trooper = new RangeTrooper(new MachinegunnerShieldSkillInfo(Timed(MachinegunnerShield, 80, 200), 0.5f, 30f));
        Assert.True(trooper.At(100).Use(MachinegunnerShield));
        // The stun shows two things: it does not take the shield down by itself, and a stunned
        // trooper can still lower the shield.
        trooper.At(150).StunUntil(160);
        if (byHand) Assert.True(trooper.Use(MachinegunnerShield));
        Assert.Equal(!byHand, trooper.At(179).State.Skill1.ActivateDeactivateComponent.IsActive);
        Assert.False(trooper.At(180).State.Skill1.ActivateDeactivateComponent.IsActive);
        Assert.False(trooper.At(readyAt - 1).Use(MachinegunnerShield));
        Assert.True(trooper.At(readyAt).Use(MachinegunnerShield));
    }

    [Fact]
    public void AStanceLastsUntilItIsSwitchedOff()
    {
        // The active time is 0, yet the stance does not end by itself: it is still on at tick 500.
        // The second use is what switches it off.
        var trooper = new RangeTrooper(
            new IncreasedDamageWithMoveFreezeSkillInfo(Timed(IncreasedDamageWithMoveFreeze, 0, 40), 25),
            new SiegeModeSelfSkillInfo(Timed(SiegeModeSelf, 0, 40), 5f, 10, 1));
        Assert.True(trooper.At(10).Use(IncreasedDamageWithMoveFreeze) && trooper.Use(SiegeModeSelf));
        // Switching off also has to wait for the cooldown: 10 + 40 = 50, so tick 49 is one too
        // early.
        Assert.False(trooper.At(49).Use(SiegeModeSelf));
        Assert.True(trooper.At(500).DamageBoost.IsDamageBoostActive && trooper.Heal.IsEndless);

        Assert.True(trooper.Use(IncreasedDamageWithMoveFreeze) && trooper.Use(SiegeModeSelf));
        Assert.False(trooper.DamageBoost.IsDamageBoostActive || trooper.Heal.IsEndless);
        // Switching the endless heal off gives it the current tick as its expiry.
        Assert.Equal(500, trooper.Heal.ExpiredAt);
    }

    [Fact]
    public void AStunnedTrooperCanStopAimingAndPurgeButDoNothingElse()
    {
        var trooper = new RangeTrooper(Timed(StunGrenade), Timed(PurgeActive)).At(0);
        Assert.True(trooper.Do(new AimSkillCommandData(1, StunGrenade, true)));
        // The trooper is not stunned yet, so it is the aiming that blocks this shot.
        Assert.False(trooper.Shoot());

        trooper.StunUntil(50);
        Assert.False(trooper.Do(new AimSkillCommandData(1, StunGrenade, true)) || trooper.Use(StunGrenade));
        // Letting go of the aim is accepted during a stun, though taking aim was just refused.
        Assert.True(trooper.Do(new AimSkillCommandData(1, StunGrenade, false)));
        Assert.True(trooper.Use(PurgeActive));
        // The purge does not free the trooper within its own tick. The shot succeeds at tick 1,
        // long before the stun would have run out at 50.
        Assert.False(trooper.Shoot());
        Assert.True(trooper.At(1).Shoot());

        // Without health even the command that a stun lets through is refused.
        trooper.Health.Health = 0f;
        Assert.False(trooper.Do(new AimSkillCommandData(1, StunGrenade, false)));
    }

    [Fact]
    public void PreconditionsGateTheirSkills()
    {
        var trooper = new RangeTrooper(
            new MedKitSkillInfo(Timed(MedKit, 0, 1), 10f, 5, 4, 1),
            Timed(InstantReload),
            new BoostOnKillDominatorSkillInfo(Timed(BoostOnKillDominator), 1f, 1f, 0, 5),
            new AreaDamageDominatorSkillInfo(Timed(AreaDamageDominator), 0, Area, 20f, BoostOnKillDominator, 3)).At(0);
        // One medkit is at hand and two of the three needed tokens are there, so the refusals
        // below come from full health, a full clip and the missing token.
        trooper.State.Skill1.Consumable.AvailableCount = 1;
        trooper.State.Skill3.Token.Tokens = 2;
        SkillName[] gated = [MedKit, InstantReload, AreaDamageDominator];
        Assert.DoesNotContain(gated, trooper.Use);

        // Each of these three lines lifts one of the conditions: lost health for the medkit, a
        // spent round for the reload and the third token for the area damage.
        trooper.Health.Health = 50f;
        trooper.Shoot();
        trooper.State.Skill3.Token.Tokens = 3;
        Assert.All(gated, name => Assert.True(trooper.Use(name)));
        // The reload has filled the clip to 2 again, and using the area damage has not taken the
        // tokens away.
        Assert.Equal((20, 2, 3), (trooper.MedKit.ExpiredAt, trooper.State.Weapon.Consumable.AmmoInClip, trooper.State.Skill3.Token.Tokens));
        Assert.Equal(1, trooper.ConsumablesState.PlayerStats[1].UsedSupports);
        // The medkit's cooldown is a single tick, so at tick 100 it is not the cooldown that
        // refuses.
        Assert.False(trooper.At(100).Use(MedKit));
    }

    [Fact]
    public void ARefusedRocketStillTakesItsDirectionButRefusedDronesTakeNoTargets()
    {
        var trooper = new RangeTrooper(new StunRocketSkillInfo(Timed(StunRocket), 30f, 1f, 3f, 1f, 2f), Timed(Deadeye)).At(0);
        Assert.True(trooper.Do(new StunRocketSkillCommandData(1, StunRocket, (1f, 0f, 0f))));
        Assert.False(trooper.Do(new StunRocketSkillCommandData(1, StunRocket, (0f, 0f, 1f))));
        // The second command was refused, but its direction has replaced the first one. The
        // direction is therefore stored whether or not the use succeeds.
        Assert.Equal(1f, trooper.State.Skill1.RocketStunComponent.Direction.Z);

        var drones = new UseDeadeyeSkillCommandData(1, [new Position(), new Position()]);
        Assert.True(trooper.Do(drones));
        Assert.False(trooper.Do(drones));
        // Two targets came with the accepted command; had the refused one added its own, there
        // would be four.
        Assert.Equal(2, trooper.DeadeyeTargets.Count);
    }

    [Fact]
    public void StealthTillTheShotOutlastsItsExpiry()
    {
        var trooper = new RangeTrooper(Timed(RocketJumpStealthTillShoot));
        trooper.At(0).Use(RocketJumpStealthTillShoot);
        // The active time of 20 ticks ended long ago. The stealth waits for a shot instead, and
        // the shot ends it within the same tick.
        Assert.True(trooper.At(500).Effects.Invisible.IsInvisible);
        trooper.Shoot();
        Assert.False(trooper.Effects.Invisible.IsInvisible);
    }
    [Fact]
    public void AStandingReductionOutlastsItsExpiryAndAnEndedConversionIsCleared()
    {
        var trooper = new RangeTrooper().At(10);
        // Both systems are called directly, with the trooper as their clock, so that their results
        // can be seen without a step in between.
        var (stopReduce, stopConvert) = (new StopDamageReduceSystem(trooper), new StopConvertTakingDamageToMaxHealthSystem(trooper));
        trooper.DamageReduce = trooper.DamageReduce with { AlwaysActive = true, IsDamageReduceActive = true, DamageReducePercent = 0.5f };
        // The expiry lies before the current tick 10, so AlwaysActive is what keeps the reduction.
        // Once that flag is cleared, the same call ends it.
        trooper.DamageReduceExpire.ExpireAt = 5;
        Assert.False(stopReduce.Execute(trooper));
        Assert.Equal((true, 0.5f), (trooper.DamageReduce.IsDamageReduceActive, trooper.DamageReduce.DamageReducePercent));

        trooper.DamageReduce.AlwaysActive = false;
        Assert.True(stopReduce.Execute(trooper));
        // A reduction that has ended rests at 1, whereas the ended conversion below rests at 0.
        Assert.Equal((false, 1f), (trooper.DamageReduce.IsDamageReduceActive, trooper.DamageReduce.DamageReducePercent));

        trooper.Effects.ConvertTakingDamageToMaxHealth = trooper.Effects.ConvertTakingDamageToMaxHealth with { IsActive = true, ConvertPercent = 0.3f };
        // The expiry equals the current tick, which already counts as expired.
        trooper.ConvertTakingDamageToMaxHealth.ExpireAt = 10;
        Assert.True(stopConvert.Execute(trooper));
        Assert.Equal((false, 0f), (trooper.Effects.ConvertTakingDamageToMaxHealth.IsActive, trooper.Effects.ConvertTakingDamageToMaxHealth.ConvertPercent));
    }

    [Fact]
    public void AnAimedSkillInTwoSlotsAimsInBoth()
    {
        // The same skill sits in slots 1 and 3 with another between them, so a search that stopped
        // at its first match would fail here.
        var trooper = new RangeTrooper(Timed(StunGrenade), Timed(Sprint), Timed(StunGrenade)).At(0);
        Assert.True(new AimSkillSystem(StunGrenade, true).Execute(trooper));
        Assert.Equal([true, false, true], trooper.Skills.ToArray().Take(3).Select(slot => slot.Skill is IAimingSkillForSystem { Aiming: true }));

        trooper.StunUntil(50);
        Assert.False(new AimSkillSystem(StunGrenade, true).Execute(trooper));
        // Stopping works during the stun and has to clear both slots.
        Assert.True(new AimSkillSystem(StunGrenade, false).Execute(trooper));
        Assert.DoesNotContain(trooper.Skills.ToArray(), slot => slot.Skill is IAimingSkillForSystem { Aiming: true });
    }
}
