namespace Corvane.FieldStrike.Content.Economy;

/// <param name="Medals">What the first orden of each medal costs.</param>
internal sealed record OrdenSheet(OrdenStep[] Steps, Dictionary<MedalName, int> Medals)
{
    // An orden has the number of its medal.
    public OrdensConfig ToConfig() =>
        new() { Id = "ordens", Ordens = Medals.ToDictionary(medal => (OrdenName)medal.Key, medal => Orden(medal.Key, medal.Value)) };

    private OrdenData Orden(MedalName medal, int cost) => new()
    {
        MedalRequired = medal,
        OrdenRequirementses =
        [
            .. Steps.Select((step, index) =>
                new OrdenRequirements { Index = index + 1, MedalsCountRequired = cost * step.Cost, Reward = step.Reward }),
        ],
    };
}

internal sealed record OrdenStep(int Cost, IContent Reward);
