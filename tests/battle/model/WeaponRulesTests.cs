/*
 * Pins down when a weapon may fire, how it reloads and warms up, and what its hits do. Most tests
 * step a RangeTrooper with the rifle, whose interval of 10, clip of 2 and reload time of 40 give
 * the expected ticks. The damage tests call the calculation directly, without a trooper. The last
 * test covers movement under stun and root.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Systems;
using static Corvane.FieldStrike.Battle.Tests.Model.RangeTrooper;

namespace Corvane.FieldStrike.Battle.Tests.Model;

public sealed class WeaponRulesTests
{
    private static WarmingUpWeaponInfo Minigun(bool resetOnShot = false) =>
        new(new WeaponInfo(Rifle()) { Name = WeaponName.MG_Minigun }, 0.002f, 0.001f, resetOnShot);

    [Fact]
    public void ShotsKeepTheIntervalAndEmptyTheClipUntilItIsReloaded()
    {
        var trooper = new RangeTrooper();
        // A full clip cannot be reloaded.
        Assert.False(trooper.At(99).Do(new ReloadCommandData(1)));
        Assert.True(trooper.At(100).Shoot());
        Assert.False(trooper.At(109).Shoot());
        Assert.True(trooper.At(110).Shoot());
        // The interval has passed, so this refusal comes from the empty clip. The reload started
        // at 120 then ends at 160.
        Assert.False(trooper.At(120).Shoot());

        Assert.True(trooper.Do(new ReloadCommandData(1)));
        Assert.False(trooper.At(159).Shoot());
        Assert.Equal(2, trooper.At(160).State.Weapon.Consumable.AmmoInClip);

        trooper.Shoot();
        trooper.Do(new ReloadCommandData(1));
        // Set after the reload has begun, the flag still cuts it short: the shot at 161 succeeds
        // instead of waiting for 200, and the flag is used up.
        trooper.CurrentWeapon.IsNextReloadInstant = true;
        Assert.True(trooper.At(161).Shoot());
        Assert.False(trooper.CurrentWeapon.IsNextReloadInstant);
    }

    [Fact]
    public void IntenseShootingNeverEmptiesTheClip()
    {
        var trooper = new RangeTrooper();
        trooper.Effects.IntenseShooting.InfinityAmmo = true;
        // The clip holds two rounds, so without the effect the third shot would be refused.
        trooper.IntenseShootingExpire.ExpireAt = 1000;

        Assert.True(trooper.At(100).Shoot() && trooper.At(110).Shoot() && trooper.At(120).Shoot());
        Assert.Equal(2, trooper.State.Weapon.Consumable.AmmoInClip);
    }

    /// <summary>
    /// Without tokens ten warm-up requests are needed, about 0.1 of progress each. Two tokens at
    /// 0.25 halve that to five.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 5)]
    public void WarmUpRisesOnlyWhileAskedFor(int tokens, int firstShot)
    {
        var trooper = new RangeTrooper(Minigun(resetOnShot: true), new WarmupBoostSkillInfo(Timed(SkillName.WarmupBoost), 0.25f, 0, 3));
        trooper.State.Skill1.Token.Tokens = tokens;
        for (var tick = 0; tick < firstShot; tick++)
        {
            Assert.False(trooper.At(tick).Shoot());
            trooper.Do(new WarmingUpCommandData(1));
        }

        Assert.True(trooper.At(firstShot).Shoot());
        // The weapon was built to reset on a shot, so the progress is gone at once instead of
        // cooling down.
        Assert.Equal(0f, trooper.At(firstShot + 1).State.Weapon.Warmup.Progress);

        // No warm-up is requested from here on, so the progress falls by 0.05 a tick: 0.07, then
        // 0.02, then 0, not below.
        trooper.At(50).State.Weapon.Warmup.Progress = 0.07f;
        Assert.Equal(0.02f, trooper.At(51).State.Weapon.Warmup.Progress, 0.0001f);
        Assert.Equal(0f, trooper.At(52).State.Weapon.Warmup.Progress);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void BerserkShortensTheInterval(bool targetShooting, int interval)
    {
        var trooper = new RangeTrooper(new BerserkerLifestealSkillInfo(Timed(SkillName.BerserkerLifesteal), 20f, 10f, 0f, 1f));
        trooper.Effects.BerserkerTargetShooting = new() { IsActive = targetShooting, AttackSpeedMultiplier = 0.5f };
        trooper.At(0).Use(SkillName.BerserkerLifesteal);
        trooper.Shoot();
        // The shot is fired at tick 0, so the expiry is the interval itself: 3 instead of the
        // rifle's 10, and 2 with the extra multiplier.
        Assert.Equal(interval, trooper.CurrentWeapon.StateExpireAt);
    }

    [Fact]
    public void BattleRushTightensTheWeaponUntilItEnds()
    {
        var trooper = new RangeTrooper(new BattleRushSkillInfo(Timed(SkillName.BattleRush), 0.5f, 0, 0.33f, 2f)).At(0);
        Assert.True(new ActivateBattleRushSkillSystem(trooper, SkillName.BattleRush).Execute(trooper, trooper));
        // The shot makes room in the clip, as a full one refuses the reload.
        trooper.Shoot();
        trooper.Do(new ReloadCommandData(1));
        // Dispersion is halved from 4 to 2, and the reload of 40 shrinks to 40 * 0.33 = 13.2, kept
        // as 13 ticks.
        Assert.Equal((2f, 13), (trooper.Info.Weapon.Dispersion, trooper.CurrentWeapon.StateExpireAt));

        var stop = new StopBattleRushSystem(trooper);
        Assert.False(stop.Execute(trooper.At(19)));
        Assert.True(stop.Execute(trooper.At(20)));
        Assert.Equal(4f, trooper.Info.Weapon.Dispersion);
    }

    [Fact]
    public void EveryWeaponGetsTheViewOfItsKind()
    {
        foreach (var name in Enum.GetValues<WeaponName>())
        {
            // Every name gets a warming-up record, so the view must be chosen by the name: a melee
            // name still yields a weapon without ammo.
            var info = Minigun();
            info.Name = name;
            var expected = name.ToString().Split('_')[0] switch
            {
                "Melee" => typeof(NoAmmoOwnedWeapon),
                "MG" or "Sniper" or "Rocket" or "RocketLauncher" => typeof(WarmingUpConsumableOwnedWeapon),
                _ => typeof(ConsumableOwnedWeapon),
            };
            Assert.IsType(expected, new RangeTrooper(info).CurrentWeapon);
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => new RangeTrooper(new WeaponInfo { Name = (WeaponName)75 }));
    }

    /// <summary>
    /// In the first case the 30 armor points absorb 15 of the 80 damage, and the other 65 reach
    /// health: 100 - 65 = 35, and 30 + 65 = 95 in total. In the second, health stops at 0 and the
    /// total counts the 100 really lost, not 500.
    /// </summary>
    [Theory]
    [InlineData(30f, 80f, 35f, 95f)]
    [InlineData(0f, 500f, 0f, 100f)]
    public void ArmorTakesItsShareOfAHit(float armorBefore, float damage, float healthAfter, float total)
    {
        var armor = new ArmorComponent(30f, armorBefore);
        var health = new HealthComponent(100f, 100f);
        Assert.Equal(total, DamageExtensions.ApplyDamage(ref armor, ref health, damage, new GameArmorInfo(0.5f, 2f)));
        Assert.Equal((0f, healthAfter), (armor.Armor, health.Health));
    }

    /// <summary>
    /// 100 damage over 8 pellets is 12.5 each; a headshot doubles it to 25.
    /// </summary>
    [Theory]
    [InlineData(false, 12.5f)]
    [InlineData(true, 25f)]
    public void AShotsDamageIsSharedAmongItsPellets(bool isHeadshot, float pellet) =>
        Assert.Equal(pellet, new WeaponInfo { Damage = 100f, Fraction = 8, CriticalMultiplier = 2f }.WeaponShotDamage(isHeadshot));

    [Fact]
    public void OnlyAFreeTrooperMoves()
    {
        var trooper = new RangeTrooper().At(0);
        var move = new MoveCommandData(1, new FpsTransformComponent((1f, 2f, 3f), 90f, 330f));
        trooper.StunUntil(5);
        trooper.Effects.Root.IsRooted = true;
        trooper.RootExpire.ExpireAt = 8;
        Assert.False(trooper.At(4).Do(move));
        // The stun is over by now and the root alone holds the trooper. At 8, the tick of the
        // root's expiry, it is free.
        Assert.False(trooper.At(7).Do(move));
        Assert.True(trooper.At(8).Do(move));
        Assert.True(trooper.Transform.Equals(move.Transform));

        // NaN fails every ordered comparison, so a trooper with such health must not pass for a
        // living one.
        trooper.Health.Health = float.NaN;
        Assert.False(trooper.Do(move));
    }
}
