using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Draws meshes, with the extra passes that their looks need.</summary>
internal sealed class SurfacePass(Gpu gpu)
{
    /// <summary>
    /// Beyond this, at the lowest quality, a figure is drawn without its hull: the hull is a pixel or two wide there and costs as much as
    /// the figure, and the rim light still tells the side. A thermal halo, which shows through walls, is always drawn.
    /// </summary>
    private const float OutlineReachAtLow = 35f;

    private static readonly DrawState BehindWalls = DrawState.Transparent with { DepthTest = DepthTest.Greater };

    /// <param name="runs">The first index and count of each run of the mesh to draw; empty draws it whole.</param>
    public void Draw(in DrawItem item, Quality quality, ReadOnlySpan<(int First, int Count)> runs = default)
    {
        var (material, mesh) = (item.Material, item.Mesh!);
        var state = material.BodyState;
        var block = MaterialBlock.Of(material, item.ReceivesShadows);

        // Only its nearest surface shows, as it would solid.
        if (item.FadesAtTheLens && !state.Blends)
            state = DrawState.Transparent with { WritesDepth = true, Cull = state.Cull };
        if (!state.Blends)
            block = block with { Tint = block.Tint with { W = 1f } };

        var program = gpu.Shaders.Use("surface", "surface", FeaturesOf(item, block, quality));
        gpu.Switch(EnableCap.ClipDistance0, item.IsClipped);
        gpu.Switch(EnableCap.ClipDistance1, item.IsClippedBeside);
        if (item.Renderer is MeshBatch batch)
        {
            DrawInstances(batch, block, state, program);
            gpu.Switch(EnableCap.ClipDistance0, false);
            gpu.Switch(EnableCap.ClipDistance1, false);
            return;
        }

        block.Upload(gpu, program);
        gpu.SetPlacement(program, item.Renderer);
        if (material.Shader.Look == ShaderLook.Thermal)
        {
            gpu.Apply(BehindWalls);
            gpu.Meshes.Draw(mesh);
        }
        else if (state is { Blends: true, WritesDepth: true })
        {
            DrawDepthOnly(mesh, state);
        }

        gpu.Apply(state);
        gpu.Meshes.Draw(item.Ordered ?? mesh, runs);
        if (material is { Shader.HasOutline: true, OutlineWidth: > 0f, OutlineColor.A: > 0f }
            && (quality > Quality.Low || item.Distance <= OutlineReachAtLow || material.Shader.Look == ShaderLook.Thermal))
            DrawOutline(item);
        gpu.Switch(EnableCap.ClipDistance0, false);
        gpu.Switch(EnableCap.ClipDistance1, false);
    }

    private static Features FeaturesOf(in DrawItem item, in MaterialBlock block, Quality quality) =>
        Gpu.PlacementOf(item.Renderer)
        | (item.Renderer is null && block.IsNeutral ? Features.Plain : Features.None)
        | (item.IsBaked ? Features.Baked : Features.None)
        | (item.Material.Bands != Vector3.Zero ? Features.Bands : Features.None)
        | (quality >= Quality.Medium ? Features.PerPixel : Features.None)
        | (quality >= Quality.High ? Features.SoftShadows : Features.None)
        | (item.IsClipped ? Features.Clipped : Features.None)
        | (item.FadesAtTheLens ? Features.FadesAtTheLens : Features.None);

    private void DrawInstances(MeshBatch batch, in MaterialBlock block, DrawState state, ShaderProgram program)
    {
        gpu.Apply(state);
        foreach (var instance in batch.Instances)
        {
            var color = state.Blends ? instance.Color : instance.Color.WithAlpha(1f);
            (block with { Tint = block.Tint * color.ToVector4() }).Upload(gpu, program);
            gpu.SetPlacement(program, instance.Transform);
            gpu.Meshes.Draw(batch.Mesh!);
        }
    }

    /// <summary>Makes a see-through figure show only its nearest surface, not the parts inside it.</summary>
    private void DrawDepthOnly(Mesh mesh, DrawState state)
    {
        gpu.Apply(state);
        gpu.Gl.ColorMask(false, false, false, false);
        gpu.Meshes.Draw(mesh);
        gpu.Gl.ColorMask(true, true, true, true);
    }

    private void DrawOutline(in DrawItem item)
    {
        var material = item.Material;
        var isHalo = material.Shader.Look == ShaderLook.Thermal;
        var program = gpu.Shaders.Use("outline", "color", Gpu.PlacementOf(item.Renderer) | (item.IsClipped ? Features.Clipped : Features.None));
        gpu.SetMaterial(program, material.OutlineColor.WithAlpha(1f).ToVector4(), new Vector4(material.OutlineWidth));
        gpu.SetPlacement(program, item.Renderer);
        gpu.Apply(isHalo ? material.State : DrawState.Solid with { Cull = CullMode.Front });
        gpu.Meshes.Draw(item.Mesh!, welded: true);
    }
}
