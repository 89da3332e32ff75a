/*
 * Wraps one OpenGL context and keeps the state that the passes share in step with it. A pass hands
 * its state to Apply, which skips the GL calls when the remembered state already matches. Reclaim
 * drops that memory, so it has to run after the 2D canvas has drawn and before a pass draws again.
 * Material and placement values go to the uniforms of whichever program is current, so the program
 * must be in use before they are set. Setting a placement also sets the winding.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>The OpenGL context with what all passes share: shaders, uploaded meshes and the setting of state.</summary>
internal sealed class Gpu(GL gl)
{
    private static readonly EnableCap[] LeftOnByCanvas =
        [EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.FramebufferSrgb, EnableCap.Dither];

    /// <summary>
    /// Scratch space reused by each placement upload, three rows to a bone, so a bone's index must
    /// stay below MaxBones.
    /// </summary>
    private readonly Vector4[] placementRows = new Vector4[SkinnedRenderer.MaxBones * 3];
    private readonly uint viewBuffer = gl.GenBuffer();
    /// <summary>
    /// Null means that what GL holds is unknown, so the next Apply sets everything.
    /// </summary>
    private DrawState? state;

    public GL Gl => gl;
    public ShaderLibrary Shaders { get; } = new(gl);
    public MeshCache Meshes { get; } = new(gl);
    public int MaxSamples { get; } = gl.GetInteger((GetPName)GLEnum.MaxSamples);

    /// <summary>Whether texels can be copied from one texture to another without a draw.</summary>
    public bool CopiesTexels { get; } = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 43;

    /// <summary>
    /// Matches what SetPlacement uploads: three rows for each bone, or three for the whole object.
    /// </summary>
    public static Features PlacementOf(Renderer? renderer) => renderer switch
    {
        null => Features.None,
        SkinnedRenderer => Features.Skinned,
        _ => Features.Placed,
    };

    /// <summary>Undoes whatever the 2D canvas, which shares the context, may have left behind.</summary>
    public void Reclaim()
    {
        // Must come before the Apply below, which would otherwise return early if the last state
        // was already Solid.
        state = null;
        foreach (var capability in LeftOnByCanvas)
            gl.Disable(capability);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Multisample);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A bound sampler object would override the filter and wrap set on the textures
        // themselves.
        gl.BindSampler(0, 0);
        // While a pixel buffer is bound, GL takes the pointer of a texture upload as an offset
        // into that buffer.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Apply(DrawState.Solid);
    }

    public void Apply(DrawState next)
    {
        if (state == next)
            return;

        state = next;
        Switch(EnableCap.CullFace, next.Cull != CullMode.Off);
        gl.CullFace(next.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.Blend, next.Blends);

        // Alpha adds up as coverage, so an off-screen picture comes out premultiplied.
        var addsLight = next.Destination == BlendFactor.One;
        // Half coverage over half coverage gives alpha 0.5 + 0.5 × (1 − 0.5) = 0.75; with added
        // light it is the plain sum, 1.
        gl.BlendFuncSeparate(Factor(next.Source), Factor(next.Destination), GLEnum.One, addsLight ? GLEnum.One : GLEnum.OneMinusSrcAlpha);
        // The mask governs clearing as well: depth is cleared only while a state that writes depth
        // is applied.
        gl.DepthMask(next.WritesDepth);
        gl.DepthFunc(next.DepthTest switch
        {
            DepthTest.Greater => DepthFunction.Greater,
            DepthTest.Always => DepthFunction.Always,
            _ => DepthFunction.Lequal,
        });
    }

    public void SetView(in ViewBlock view)
    {
        // This also binds the general uniform target, which the next call fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }

    public void SetMaterial(ShaderProgram program, params ReadOnlySpan<Vector4> values) => Upload(program.Material, values);

    /// <summary>Null stands for merged scenery, which is in the world already.</summary>
    public void SetPlacement(ShaderProgram program, Renderer? renderer)
    {
        if (renderer is not SkinnedRenderer skinned)
        {
            SetPlacement(program, renderer?.Object.LocalToWorld ?? Matrix4x4.Identity);
            return;
        }

        for (var bone = 0; bone < skinned.Bones.Count; bone++)
            StoreRows(bone, skinned.BoneToWorld(bone));
        Upload(program.Placement, placementRows.AsSpan(0, skinned.Bones.Count * 3));
        // One winding holds for the whole draw, so it is taken from the object and not from single
        // bones.
        SetWinding(skinned.Object.LocalToWorld);
    }

    public void SetPlacement(ShaderProgram program, in Matrix4x4 toWorld)
    {
        StoreRows(0, toWorld);
        Upload(program.Placement, placementRows.AsSpan(0, 3));
        SetWinding(toWorld);
    }

    /// <summary>
    /// Not remembered in the state, so a caller that turns something on has to turn it off again,
    /// as QuadPass does with its clip distances.
    /// </summary>
    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Makes and binds a texture that is filtered and does not repeat.</summary>
    public uint CreateTexture(GLEnum minFilter = GLEnum.Linear, GLEnum magFilter = GLEnum.Linear)
    {
        // Stays bound on return, so the caller can upload texels at once; deleting it is the
        // caller's task.
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minFilter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magFilter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    private static GLEnum Factor(BlendFactor factor) => factor switch
    {
        BlendFactor.One => GLEnum.One,
        BlendFactor.SourceAlpha => GLEnum.SrcAlpha,
        BlendFactor.OneMinusSourceAlpha => GLEnum.OneMinusSrcAlpha,
        BlendFactor.DestinationColor => GLEnum.DstColor,
        BlendFactor.OneMinusDestinationColor => GLEnum.OneMinusDstColor,
        _ => GLEnum.Zero,
    };

    /// <summary>
    /// A mirroring scale such as (-1, 1, 1) has a negative determinant and turns the triangles
    /// round, so the front face flips with it.
    /// </summary>
    private void SetWinding(in Matrix4x4 toWorld) =>
        gl.FrontFace(toWorld.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    private void StoreRows(int index, in Matrix4x4 matrix)
    {
        // The matrix keeps its translation in the fourth row; transposed, a move by 5 along X
        // gives the first row (1, 0, 0, 5), and the dropped row is (0, 0, 0, 1).
        var rows = Matrix4x4.Transpose(matrix);
        (placementRows[index * 3], placementRows[index * 3 + 1], placementRows[index * 3 + 2]) = (rows.X, rows.Y, rows.Z);
    }

    private void Upload(int location, ReadOnlySpan<Vector4> values)
    {
        // A negative location means that the linked program has no such uniform in use.
        if (location >= 0)
            gl.Uniform4(location, (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));
    }
}
