/*
 * Translates the numbers for medals and kill streaks into battle records. MedalSheet makes one
 * condition for each multi-kill entry and adds the assist, healer and money ones. KillStreakSheet
 * stays out of that result and has its own ToInfo, because it needs the weapons to work out a
 * score for each.
 */
using Corvane.FieldStrike.Content.Army;

namespace Corvane.FieldStrike.Content.Battle;

internal sealed record MedalSheet(
    Dictionary<MedalName, int> MultiKills,
    float AssistDamagePercent,
    float HealerPercent,
    int MoneyGrabbed,
    int MoneyDelivered,
    int MoneyStolen,
    KillStreakSheet KillStreak)
{
    public MedalsConditionsInfo ToInfo() => new()
    {
        MedalConditionDatas =
        [
            .. MultiKills.Select(medal => new MedalConditionData(medal.Key, new MedalMultikillCondition { KillNumber = medal.Value })),
            new(MedalName.Assist, new MedalAssistCondition { DamagePercent = AssistDamagePercent }),
            new(MedalName.Healer, new MedalHealerCondition { HealPercent = HealerPercent }),
            new(MedalName.MoneyGrab, new MedalBankMoneyGrabCondition { MoneyGrabTargetAmount = MoneyGrabbed }),
            new(MedalName.MoneyDeliver, new MedalBankMoneyDeliverCondition { MoneyDeliverTargetAmount = MoneyDelivered }),
            new(MedalName.MoneySteal, new MedalBankMoneyStealCondition { MoneyStealTargetAmount = MoneyStolen }),
        ],
    };
}

/// <summary>
/// DrainInterval, DrainDelay and LevelHeldMs pass into the record unchanged, without the conversion
/// to ticks that weapon times get.
/// </summary>
internal sealed record KillStreakSheet(
    double ScorePerDamage,
    int ScoreForKill,
    int Drain,
    int DrainInterval,
    int DrainDelay,
    int LevelHeldMs,
    KillStreakLevel[] Levels)
{
    /// <summary>
    /// The score for a hit comes from the damage on the weapon's sheet, so a weapon's level does
    /// not change it: Damage 30 at a ScorePerDamage of 0.5 gives 15. The last streak level has no
    /// successor, so Math.Min makes it repeat its own multiplier: of three levels, index 2 looks up
    /// index 2 again.
    /// </summary>
    public DevilTriggerInfo ToInfo(IEnumerable<WeaponSheet> weapons) => new()
    {
        DecreaseDelay = DrainInterval,
        DelayBeforeStartDecreasing = DrainDelay,
        DelayBeforeDecreaseLevelAfterIncreaseLevelMs = LevelHeldMs,
        DevilTriggerWeaponInfos =
        [
            .. weapons.Select(weapon => new DevilTriggerWeaponInfo
            {
                WeaponName = weapon.Name,
                ScoreforHit = (int)Math.Round(weapon.Damage * ScorePerDamage),
                ScoreForKill = ScoreForKill,
                ScoreReduceSpeed = Drain,
            }),
        ],
        DevilTriggerLevelInfos =
        [
            .. Levels.Select((level, index) => new DevilTriggerLevelInfo
            {
                ScoreForNextLevel = level.Score,
                ScoreMultiplier = level.Multiplier,
                NextScoreMultiplier = Levels[Math.Min(index + 1, Levels.Length - 1)].Multiplier,
            }),
        ],
    };
}

/// <summary>
/// Score is passed on as the score for the next level, so it belongs to the step out of this level
/// and not to the step into it.
/// </summary>
internal sealed record KillStreakLevel(int Score, float Multiplier);
