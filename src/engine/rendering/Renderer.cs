namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [Material.Default];
    private Material[]? ownCopies;

    /// <summary>The whole is drawn once with each, so a second material is an overlay.</summary>
    public Material[] Materials
    {
        get => materials;
        set => materials = [.. value];
    }

    /// <summary>The first material. Setting it leaves no other.</summary>
    public Material Material
    {
        get => materials[0];
        set => materials = [value];
    }

    /// <summary>Copies the materials the first time, draws with the copies from then on, and returns them.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (materials != ownCopies)
                materials =
                    ownCopies = Array.ConvertAll(materials, material => ownCopies?.Contains(material) == true ? material : material.Copy());
            return materials;
        }
    }

    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Only opaque meshes do.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => DrawList.Current.Add(this);

    protected override void OnDisable() => DrawList.Current.Remove(this);
}
