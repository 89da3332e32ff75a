namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A renderer with a set of materials to return to.</summary>
public sealed record MaterialsSnapshot(Renderer Renderer, Material[] Materials)
{
    public void Apply() => Renderer.Materials = Materials;
}

/// <summary>The renderers of an avatar or a weapon, and the look that they go back to when a skin ends.</summary>
public sealed class RenderView
{
    private MaterialsSnapshot[]? clonedMaterials;

    public RenderView(IEnumerable<Renderer> renderers) =>
        InitialMaterials = [.. renderers.Select(renderer => new MaterialsSnapshot(renderer, renderer.Materials))];

    /// <summary>Shared with other renderers: never change them.</summary>
    public IReadOnlyList<MaterialsSnapshot> InitialMaterials { get; }

    /// <summary>Private copies, made when first asked for; from then on they are the default look.</summary>
    public IReadOnlyList<MaterialsSnapshot> ClonedMaterials => clonedMaterials ??= [.. InitialMaterials.Select(Clone)];

    public IReadOnlyList<MaterialsSnapshot> CurrentMaterials => clonedMaterials ?? InitialMaterials;

    public void ApplyDefaultMaterials()
    {
        foreach (var snapshot in CurrentMaterials)
        {
            snapshot.Apply();
        }
    }

    /// <summary>Lets go of the copies.</summary>
    public void Clean() => clonedMaterials = null;

    // A skin may be on when the copies are first asked for: it is neither copied nor taken off.
    private static MaterialsSnapshot Clone(MaterialsSnapshot initial)
    {
        var renderer = initial.Renderer;
        return renderer.Materials.AsSpan().SequenceEqual(initial.Materials)
            ? new MaterialsSnapshot(renderer, renderer.OwnMaterials)
            : new MaterialsSnapshot(renderer, Array.ConvertAll(initial.Materials, material => material.Copy()));
    }
}
