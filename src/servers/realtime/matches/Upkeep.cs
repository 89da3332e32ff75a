/*
 * Runs the timed server work of one trooper in two halves around the tick's commands.
 * BeforeCommands ends effects that have run out, so commands meet the updated state. AfterCommands
 * gives healing pulses and armor to the living, then lets each skill rule tick. Next-due ticks are
 * kept in the trooper's own components, not here, so one instance can serve all troopers of the
 * match.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Systems;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

/// <summary>What time does to a trooper on the server alone: effects that clients do not predict, healing and armor.</summary>
internal sealed class Upkeep(Match match)
{
    private readonly OwnerSystem[] expiries =
    [
        new ImmortalityStopSystem(match),
        new StopBattleRushSystem(match),
        new StopConvertTakingDamageToMaxHealthSystem(match),
        new StopSlowEnemySystem(match),
    ];

    public void BeforeCommands(Trooper trooper)
    {
        foreach (var system in expiries) system.Execute(trooper);
    }

    public void AfterCommands(Trooper trooper)
    {
        if (trooper.IsDead) return;

        // The result of Pulse is written back to the flag, so healing switches itself off once its
        // time is over.
        if (trooper.Effects.MedKit.IsHealing && trooper.GetFirstSkillInfo<MedKitSkillInfo>() is { } kit)
            trooper.Effects.MedKit.IsHealing = Pulse(trooper, ref trooper.MedKit, kit.HealingPercent, kit.HealInterval);
        if (trooper.Effects.Heal.IsHealing && trooper.HealSource is { } source)
            trooper.Effects.Heal.IsHealing = Pulse(trooper, ref trooper.Heal, source.HealingPercent, source.HealInterval);

        RegenerateArmor(trooper);
        foreach (var rule in trooper.Rules) rule.OnTick();
    }

    /// <summary>Heals when a pulse is due, and tells whether the healing goes on.</summary>
    private bool Pulse(Trooper trooper, ref MedKitOwnedComponent healing, float percent, int interval)
    {
        // Expiry is tested before the pulse, so a pulse due on the very tick of expiry is not
        // given. Endless healing skips the test.
        if (!healing.IsEndless && match.Now >= healing.ExpiredAt) return false;
        if (match.Now < healing.NextHealAt) return true;

        healing.NextHealAt = match.Now + interval;
        // The share is taken of the present maximum, so a raised maximum makes later pulses
        // larger.
        trooper.Restore(trooper.PercentOfHealth(percent), healing.IsEndless ? HealType.RegenerationInfinity : HealType.MedKit);
        return true;
    }

    private void RegenerateArmor(Trooper trooper)
    {
        ref var armor = ref trooper.Armor;
        if (trooper.Info.Armor is not { } info || armor.Armor >= armor.MaxArmor || match.Now < trooper.ArmorRegen.NextRegenAt) return;

        // Regen is a fraction of the maximum, not of what is left: 0.1 with a maximum of 50 adds 5
        // each time, and the last step is cut at the maximum.
        armor.Armor = MathF.Min(armor.MaxArmor, armor.Armor + armor.MaxArmor * info.Regen);
        trooper.ArmorRegen.NextRegenAt = match.Now + Constants.ToTicks(info.RegenIntervalMs);
    }
}
