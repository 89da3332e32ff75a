/*
 * Holds a token skill that shortens warm-up, and its constructor refuses values with which a full
 * stack would remove the warm-up entirely.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class WarmupBoostSkillInfo : SkillInfo, ITokenSkillInfo
{
    public WarmupBoostSkillInfo()
    {
    }

    public WarmupBoostSkillInfo(SkillInfo baseInfo, float warmupTimeReductionPerToken, int initialTokens, int maxTokens) : base(baseInfo)
    {
        WarmupTimeReductionPerToken = warmupTimeReductionPerToken;
        InitialTokens = initialTokens;
        MaxTokens = maxTokens;

        // The warm-up speed is 1 / (1 - reduction), which must stay finite and positive.
        var reduction = maxTokens * warmupTimeReductionPerToken;
        // Exactly 1 is refused too: 2 tokens at 0.25 give 0.5 and double speed, but 4 give 1, a
        // division by zero.
        if (reduction >= 1f)
            Throw.Argument($"Max warmup time reduction is higher than 100%. {maxTokens} * {warmupTimeReductionPerToken} = {reduction}");
    }

    public float WarmupTimeReductionPerToken { get; set; }
    public int InitialTokens { get; set; }
    public int MaxTokens { get; set; }
}
