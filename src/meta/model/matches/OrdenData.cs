namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>What each orden costs and grants from number <see cref="Index"/> on.</summary>
[MessagePackObject]
public sealed class OrdenRequirements
{
    [Key(0)] public int Index { get; set; }
    [Key(1)] public int MedalsCountRequired { get; set; }
    [Key(2)] public IContent Reward { get; set; } = null!;
}

/// <summary>One kind of orden: an award that is bought with medals.</summary>
[MessagePackObject]
public sealed class OrdenData
{
    [Key(0)] public MedalName MedalRequired { get; set; }

    /// <summary>The steps, in ascending order.</summary>
    [Key(1)] public List<OrdenRequirements> OrdenRequirementses { get; set; } = null!;

    /// <summary>The step of the next orden; null when the steps start above it.</summary>
    public OrdenRequirements? GetRequirementForCurrentOrdens(int ordensCount) =>
        OrdenRequirementses.LastOrDefault(step => step.Index <= ordensCount + 1);

    /// <summary>One element for each orden that the medals buy, in buying order.</summary>
    public List<OrdenRequirements> GetOrdenRequirements(int currentOrdens, int medalsCount)
    {
        var bought = new List<OrdenRequirements>();
        if (GetRequirementForCurrentOrdens(currentOrdens) is not { } first) return bought;

        var steps = OrdenRequirementses.FindAll(step => step.Index >= first.Index);
        foreach (var (position, step) in steps.Index())
        {
            if (medalsCount < step.MedalsCountRequired) break;

            // A step counts from its own index even when some of its ordens are held already. Client and server must agree on this.
            // A free step gives each of its ordens, or a single one when it is the last and has no end.
            var isLast = position + 1 == steps.Count;
            var affordable = step.MedalsCountRequired > 0 ? medalsCount / step.MedalsCountRequired : isLast ? 1 : int.MaxValue;
            var count = isLast ? affordable : Math.Min(affordable, steps[position + 1].Index - step.Index);
            bought.AddRange(Enumerable.Repeat(step, count));
            medalsCount -= count * step.MedalsCountRequired;
        }

        return bought;
    }
}
