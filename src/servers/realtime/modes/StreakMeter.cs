/*
 * Turns hits and kills into points on the trooper's DevilTrigger component, where the current
 * level sets the score multipliers. CountHit and CountKill go through Gain, which also postpones
 * the drain. Decay is meant to be called repeatedly and does nothing until drainAt has passed.
 * Both move between levels through SetLevel.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Modes;

/// <summary>The kill-streak meter of one life: hits and kills fill it, idleness drains it, and its level multiplies the score.</summary>
internal sealed class StreakMeter
{
    private readonly Trooper trooper;
    private readonly DevilTriggerInfo info;
    private readonly DevilTriggerWeaponInfo weapon;
    private int drainAt;
    private int levelHeldUntil;

    public StreakMeter(Trooper trooper, DevilTriggerInfo info)
    {
        this.trooper = trooper;
        this.info = info;
        // Looked up once, so a later weapon change does not alter the points.
        weapon = info.GetWeaponInfo(trooper.CurrentWeapon.Name);
        if (info.DevilTriggerLevelInfos.Count > 0) SetLevel(0);
    }

    private ref DevilTriggerComponent Meter => ref trooper.DevilTrigger;
    private int Now => trooper.Match.Now;

    public void CountHit() => Gain(weapon.ScoreforHit);

    public void CountKill() => Gain(weapon.ScoreForKill);

    public void Decay()
    {
        if (Now < drainAt) return;

        drainAt = Now + info.DecreaseDelay;
        Meter.CurrentScore -= weapon.ScoreReduceSpeed;
        // With 3 points and a loss of 5 the score is -2; if the level below needs 100, the trooper
        // lands there with 98. While the level is still held, the score stops at 0 instead.
        if (Meter.CurrentScore < 0 && Meter.CurrentLevel > 0 && Now >= levelHeldUntil)
        {
            SetLevel(Meter.CurrentLevel - 1);
            Meter.CurrentScore += Meter.ScoreRequired;
        }

        Meter.CurrentScore = Math.Max(0, Meter.CurrentScore);
    }

    private void Gain(int score)
    {
        drainAt = Now + info.DelayBeforeStartDecreasing;
        Meter.CurrentScore += score;
        // One gain may pass several levels, with the remainder carried over: 250 points against
        // needs of 100 and 120 leave 30.
        while (Meter.CurrentScore >= Meter.ScoreRequired && Meter.CurrentLevel + 1 < info.DevilTriggerLevelInfos.Count)
        {
            Meter.CurrentScore -= Meter.ScoreRequired;
            SetLevel(Meter.CurrentLevel + 1);
            levelHeldUntil = Now + Constants.ToTicks(info.DelayBeforeDecreaseLevelAfterIncreaseLevelMs);
        }

        // Matters on the last level, where the loop stops and points would otherwise pile up and
        // delay the drain.
        Meter.CurrentScore = Math.Min(Meter.CurrentScore, Meter.ScoreRequired);
    }

    private void SetLevel(int level)
    {
        var row = info.DevilTriggerLevelInfos[level];
        Meter.CurrentLevel = level;
        Meter.ScoreRequired = Math.Max(1, row.ScoreForNextLevel);
        Meter.ScoreMultiplier = row.ScoreMultiplier;
        Meter.NextScoreMultiplier = row.NextScoreMultiplier;
    }
}
