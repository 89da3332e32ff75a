/*
 * Writes a colour into a named shader property on the listed renderers, once, when the component
 * is created.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed record AtlasUnit(Sprite CurrentTexture, string MaterialName);

public sealed record CustomColorForMesh(MeshRenderer MeshRenderer, Color ColorForMesh, string ShaderPropertyName);

/// <summary>Gives meshes that share a material colours of their own.</summary>
public sealed class SetMaterialsCollorOnStart(params CustomColorForMesh[] customColorForMeshes) : Component
{
    protected override void OnCreate()
    {
        // Entries apply in order, so for the same renderer and property the last one wins.
        foreach (var (renderer, color, property) in customColorForMeshes)
        {
            Array.ForEach(renderer.OwnMaterials, material => material.SetColor(property, color));
        }
    }
}
