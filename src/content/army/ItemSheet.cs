namespace Corvane.FieldStrike.Content.Army;

/// <summary>A trooper or a piece of equipment as its data file describes it, with the numbers of a common item at level 1.</summary>
internal abstract record ItemSheet(WeaponType Type, Grade Grade, bool Premium)
{
    public abstract ContentType Kind { get; }

    /// <summary>The name of its class, weapon, armor or helmet.</summary>
    public abstract string Id { get; }

    /// <summary>The key of its name in the translations.</summary>
    public abstract string NameKey { get; }

    /// <summary>The stats that are the same at every level.</summary>
    public virtual ItemStats FixedStats => new();

    public abstract ItemStats GrowingStats(double strength);

    /// <summary>The item at level 1, as something to grant.</summary>
    public abstract ArmyItemContent ToContent();

    protected static int Scale(int amount, double strength) => (int)Math.Round(amount * strength);
}
