/*
 * Works out what a hit takes from a trooper's armor and health. Armor is settled first, because
 * the health loss is whatever remains after the armor took its share. GetTotalDamage only predicts
 * the sum, while ApplyDamage runs the same calculation and writes the result into the components
 * passed by reference.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The arithmetic of one hit. Client and server both run it, so the order of the float operations is protocol.</summary>
public static class DamageExtensions
{
    /// <summary>
    /// A missing player counts as undamageable, and so does anyone on the attacker's team, the
    /// shooter included.
    /// </summary>
    public static bool CannotBeDamaged(this IPlayer? player, TeamNo attackerTeam) =>
        player is null || player.IsDead || player.Effects.Immortal.IsImmortal || player.Team == attackerTeam;

    public static bool IsHeadshot(this IPlayer player, in ShotInfo shot) =>
        shot.IsHeadshot || player.Effects.IntenseShooting.AllShotsAreHeadshots;

    /// <summary>The damage of one pellet.</summary>
    public static float WeaponShotDamage(this WeaponInfo weaponInfo, bool isHeadshot) =>
        weaponInfo.Damage / weaponInfo.Fraction * (isHeadshot ? weaponInfo.CriticalMultiplier : 1f);

    public static float ArmorDamage(in ArmorComponent armor, float damage, GameArmorInfo gameArmorInfo) =>
        MathF.Min(armor.Armor, gameArmorInfo.Impact * damage * gameArmorInfo.DamageFactor);

    /// <summary>
    /// Dividing by DamageFactor turns the armor loss back into hit damage. With damage 40, Impact
    /// 0.5 and DamageFactor 2, full armor loses 40 and health 20; with only 10 armor left, health
    /// loses 40 - 10 / 2 = 35.
    /// </summary>
    public static float HealthDamage(in HealthComponent health, float damage, float armorDamage, GameArmorInfo gameArmorInfo) =>
        MathF.Min(health.Health, damage - armorDamage / gameArmorInfo.DamageFactor);

    public static (float Armor, float Health) Damage(
        in ArmorComponent armor, in HealthComponent health, float damage, GameArmorInfo gameArmorInfo)
    {
        var armorDamage = ArmorDamage(armor, damage, gameArmorInfo);
        return (armorDamage, HealthDamage(health, damage, armorDamage, gameArmorInfo));
    }

    public static float GetTotalDamage(in ArmorComponent armor, in HealthComponent health, float damage, GameArmorInfo gameArmorInfo)
    {
        var lost = Damage(armor, health, damage, gameArmorInfo);
        return lost.Armor + lost.Health;
    }

    /// <summary>Returns the armor and health lost, together.</summary>
    public static float ApplyDamage(ref ArmorComponent armor, ref HealthComponent health, float damage, GameArmorInfo gameArmorInfo)
    {
        // Both losses are fixed before either component changes, and each is capped at what is
        // left, so neither value is taken below zero.
        var lost = Damage(armor, health, damage, gameArmorInfo);
        armor.Armor -= lost.Armor;
        health.Health -= lost.Health;
        return lost.Armor + lost.Health;
    }
}
