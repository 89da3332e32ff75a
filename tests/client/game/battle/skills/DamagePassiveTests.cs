using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.Realtime.State;
using R3;

namespace Corvane.FieldStrike.Client.Tests.Battle.Skills;

/// <summary>
/// The passives that only change how much a hit takes. Each is measured in a real room against a trooper of the same weapon type
/// that lacks it; armor is taken off first, so that what a hit takes is all health.
/// </summary>
public sealed class DamagePassiveTests
{
    [Theory]
    [InlineData(TrooperClass.Battler, true)]
    [InlineData(TrooperClass.Skittar, false)]
    public void AnEnemyGrenadeTakesLessFromATrooperWithBlastArmor(TrooperClass trooper, bool hasPassive)
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: trooper));
        var enemy = rig.FaceEnemy(3.5f);
        var share = hasPassive ? 1f - (Info<ArmorPassiveSkillInfo>(rig.Local, SkillName.ArmorPassive).ReduceExplDamage / 100f) : 1f;
        var grenade = enemy.Player.GetFirstSkillInfo<GrenadeSkillInfo>(SkillName.Grenade).NotNull(nameof(GrenadeSkillInfo));
        rig.Cheat(CheatType.NoArmor);
        rig.Host.Run(0.3f);

        var taken = Taken(rig, rig.Local, enemy.Id, () =>
        {
            enemy.Send(new UseSkillCommandData(enemy.Id, SkillName.Grenade));
            enemy.Send(new GrenadeExplosionCommandData(enemy.Id, [rig.Local.Id], []));
        });

        Assert.True(share < 1f || !hasPassive);
        Assert.Equal(grenade.Damage * share, taken, 0.5f);
    }

    [Theory]
    [InlineData(TrooperClass.Dapperjack, true)]
    [InlineData(TrooperClass.Nameless, false)]
    public void ARootedEnemyTakesMoreFromATrooperWithControlFreak(TrooperClass trooper, bool hasPassive)
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: trooper));
        var enemy = rig.FaceEnemy(3.5f);
        var bonus = hasPassive ? 1f + (Info<ControlFreakSkillInfo>(rig.Local, SkillName.ControlFreak).IncreaseDamagePercent / 100f) : 1f;

        var free = RoundOn(rig, enemy);
        enemy.Send(new CheatCommandData(enemy.Id, CheatType.RootSelf));
        rig.Host.RunUntil(() => enemy.Character.Model.Effects.Root.IsRooted, timeout: 1f);
        var rooted = RoundOn(rig, enemy);

        Assert.True(bonus > 1f || !hasPassive);
        Assert.True(free > 0f, "The round missed.");
        Assert.Equal(bonus, rooted / free, 0.01f);
    }

    private static T Info<T>(LocalCharacter local, SkillName name)
        where T : SkillInfo => local.Model.GetFirstSkillInfo<T>(name).NotNull(name.ToString());

    /// <summary>One round of the player's weapon, every pellet on the enemy's body, as the weapon reports a hit.</summary>
    private static float RoundOn(BattleRig rig, Puppet enemy)
    {
        enemy.Send(new CheatCommandData(enemy.Id, CheatType.NoArmor));
        rig.Host.Run(0.3f);
        var weapon = rig.Local.Model.CurrentWeapon;
        var shots = new PooledList<ShotInfo>();
        for (var pellet = 0; pellet < Math.Max(1, weapon.Info.Fraction); pellet++)
        {
            shots.Add(new ShotInfo(enemy.Id, weapon.Name, false, false));
        }

        return Taken(rig, enemy.Character, rig.Local.Id, () => rig.Local.AddCommand(new AttackCommandData(rig.Local.Id, shots)));
    }

    /// <summary>What the victim is told that the attacker's hits took, within a second of the attack.</summary>
    private static float Taken(BattleRig rig, NetworkCharacter victim, EntityId attackerId, Action attack)
    {
        var taken = 0f;
        using var watch = victim.ModelEvents.Damaged.Subscribe(damaged =>
            taken += damaged.Damages.Where(hit => hit.AttackerId == attackerId).Sum(hit => hit.Damage));
        attack();
        rig.Host.Run(1f);
        return taken;
    }
}
