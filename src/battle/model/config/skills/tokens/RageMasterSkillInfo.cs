/*
 * Holds a damage percentage per token, as a whole number, with the starting and maximum token
 * counts shared by ITokenSkillInfo skills.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class RageMasterSkillInfo : SkillInfo, ITokenSkillInfo
{
    public RageMasterSkillInfo()
    {
    }

    public RageMasterSkillInfo(SkillInfo baseInfo, int damagePercentForToken, int initialTokens, int maxTokens) : base(baseInfo)
    {
        DamagePercentForToken = damagePercentForToken;
        InitialTokens = initialTokens;
        MaxTokens = maxTokens;
    }

    public int DamagePercentForToken { get; set; }
    public int InitialTokens { get; set; }
    public int MaxTokens { get; set; }
}
