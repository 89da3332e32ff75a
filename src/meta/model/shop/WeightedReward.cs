/*
 * Pairs content with the weight that MetaUtils.GetItem receives when a chest draws.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public interface IWeighted
{
    int Weight { get; }
}

[MessagePackObject]
public sealed class WeightedReward : IWeighted
{
    [Key(0)] public IContent Content { get; set; } = null!;
    [Key(1)] public int Weight { get; set; }
}
