/*
 * Describes player grants that amount to one integer: gold, cash, experience and upgrade points.
 * The subclass says what the value counts, so handlers can read Value through the base and choose
 * by type.
 */
namespace Corvane.FieldStrike.Meta.Entities;

[Union(0, typeof(UpgradePointsContent))]
[Union(1, typeof(GoldContent))]
[Union(2, typeof(ExperienceContent))]
[Union(3, typeof(CashContent))]
public abstract class HasValueContent(bool isMain, int value) : ContentBase(isMain)
{
    [Key(1)] public int Value { get; private set; } = value;
}

public sealed class GoldContent(bool isMain, int value) : HasValueContent(isMain, value), IPlayerContent
{
    /// <summary>
    /// Chains through the int overload to a zero value with IsMain false.
    /// </summary>
    public GoldContent() : this(0) { }
    public GoldContent(int value) : this(false, value) { }
}

public sealed class CashContent(bool isMain, int value) : HasValueContent(isMain, value), IPlayerContent
{
    public CashContent() : this(0) { }
    public CashContent(int value) : this(false, value) { }
}

public sealed class ExperienceContent(bool isMain, int value) : HasValueContent(isMain, value), IPlayerContent
{
    public ExperienceContent() : this(0) { }
    public ExperienceContent(int value) : this(false, value) { }
}

public sealed class UpgradePointsContent(bool isMain, int value, UpgradePointsType type) : HasValueContent(isMain, value), IPlayerContent
{
    public UpgradePointsContent() : this(false, 0, default) { }

    /// <summary>
    /// Takes key 2, since Value in the base already has 1.
    /// </summary>
    [Key(2)] public UpgradePointsType Type { get; private set; } = type;
}
