/*
 * Holds a med kit's healing steps and per-spawn allowance; it extends SkillInfo directly, so a
 * type test for HealSkillInfo does not match it.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class MedKitSkillInfo : SkillInfo
{
    public MedKitSkillInfo()
    {
    }

    public MedKitSkillInfo(SkillInfo baseInfo, float healingPercent, int healInterval, int healIntervalsPerUsage, int availablePerSpawn)
        : base(baseInfo)
    {
        HealingPercent = healingPercent;
        HealInterval = healInterval;
        AvailablePerSpawn = availablePerSpawn;
        // With no setter, this is the one place that fills it: 200 times 5 gives 1000.
        RegenerationInterval = healInterval * healIntervalsPerUsage;
    }

    public float HealingPercent { get; set; }
    public int HealInterval { get; set; }
    public int AvailablePerSpawn { get; set; }

    /// <summary>How long the healing lasts. Not in JSON: a client's copy reads 0.</summary>
    public int RegenerationInterval { get; }
}
