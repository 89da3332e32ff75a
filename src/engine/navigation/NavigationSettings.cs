namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>What is baked, and for how large a walker. Lengths are in metres.</summary>
public sealed record NavigationSettings
{
    /// <summary>The part of the world to cover; by default all the colliders. A bake takes as long as this area is large.</summary>
    public Bounds? Area { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;
    public float CellSize { get; init; } = 0.25f;
    public float AgentRadius { get; init; } = 0.4f;
    public float AgentHeight { get; init; } = 1.8f;
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>Degrees.</summary>
    public float SlopeLimit { get; init; } = 50f;

    /// <summary>Square metres; smaller islands, such as the lids of crates, are left out.</summary>
    public float SmallestIsland { get; init; } = 2f;
}
