/*
 * Holds a token skill's damage and maximum health increases with its starting and maximum token
 * counts, which ITokenSkillInfo code can use without knowing this class.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class BoostOnKillDominatorSkillInfo : SkillInfo, ITokenSkillInfo
{
    public BoostOnKillDominatorSkillInfo()
    {
    }

    public BoostOnKillDominatorSkillInfo(SkillInfo baseInfo, float damageIncrease, float maxHpIncrease, int initialTokens, int maxTokens)
        : base(baseInfo)
    {
        DamageIncrease = damageIncrease;
        MaxHpIncrease = maxHpIncrease;
        InitialTokens = initialTokens;
        MaxTokens = maxTokens;
    }

    public float DamageIncrease { get; set; }
    public float MaxHpIncrease { get; set; }
    public int InitialTokens { get; set; }
    public int MaxTokens { get; set; }
}
