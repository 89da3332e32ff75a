/*
 * Holds the lifesteal granted per token with the starting and maximum token counts, which are
 * stored without checking one against the other.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class LifestealMasterSkillInfo : SkillInfo, ITokenSkillInfo
{
    public LifestealMasterSkillInfo()
    {
    }

    public LifestealMasterSkillInfo(SkillInfo baseInfo, float lifestealPerToken, int initialTokens, int maxTokens) : base(baseInfo)
    {
        LifestealPerToken = lifestealPerToken;
        InitialTokens = initialTokens;
        MaxTokens = maxTokens;
    }

    public float LifestealPerToken { get; set; }
    public int InitialTokens { get; set; }
    public int MaxTokens { get; set; }
}
