namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class PlayerLevelConfig : EntityWithId
{
    [Key(1)] public int Level { get; set; }

    /// <summary>The experience that leads from this level to the next.</summary>
    [Key(2)] public int ExperienceInLevel { get; set; }

    [Key(3)] public int AdTokensLimit { get; set; }

    /// <summary>The running offers of a group may consume this many tokens between them.</summary>
    [Key(4)] public IDictionary<OfferGroup, int> OfferTokensLimit { get; set; } = new Dictionary<OfferGroup, int>();

    [Key(5)] public IList<IContent> Reward { get; set; } = [];
    [Key(6)] public IList<IContent> ForcedAdReward { get; set; } = [];
}
