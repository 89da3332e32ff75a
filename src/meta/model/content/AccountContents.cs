/*
 * Describes grants that go to the player rather than the army: ad tokens, a repeat of match
 * rewards, premium time and boosters. They are plain data, stored as given; whoever applies a
 * grant interprets it.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class AdTokenContent(bool isMain, int value) : ContentBase(isMain), IPlayerContent
{
    /// <summary>
    /// The single 0 picks the int overload, which sets IsMain to false.
    /// </summary>
    public AdTokenContent() : this(0) { }
    public AdTokenContent(int value) : this(false, value) { }

    [Key(1)] public int Value { get; private set; } = value;
}

/// <summary>Grants the last match's cash and experience once more, whatever its <see cref="Value"/>.</summary>
public sealed class BattleRewardMultiplierContent(bool isMain, int value) : ContentBase(isMain), IPlayerContent
{
    public BattleRewardMultiplierContent() : this(false, 0) { }

    [Key(1)] public int Value { get; private set; } = value;
}

public sealed class PremiumContent(bool isMain, string id, TimeSpan time, float salePercent) : ContentBase(isMain), IPlayerContent
{
    /// <summary>
    /// Leaves Id null despite its non-nullable type, with zero time and sale.
    /// </summary>
    public PremiumContent() : this(null!, default, 0) { }
    public PremiumContent(string id, TimeSpan time, float salePercent) : this(false, id, time, salePercent) { }

    [Key(1)] public string Id { get; private set; } = id;
    [Key(2)] public TimeSpan Time { get; private set; } = time;
    [Key(3)] public float SalePercent { get; private set; } = salePercent;
}

public sealed class BoosterContent(bool isMain, string id, int count) : ContentBase(isMain), IPlayerContent, ICountable
{
    public BoosterContent() : this(null!, 0) { }
    public BoosterContent(string id, int count) : this(false, id, count) { }

    /// <summary>
    /// Keys start at 1 because ContentBase uses 0 for IsMain.
    /// </summary>
    [Key(1)] public string Id { get; private set; } = id;
    [Key(2)] public int Count { get; private set; } = count;
}
