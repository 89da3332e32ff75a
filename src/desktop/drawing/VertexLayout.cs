using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

internal static class VertexLayout
{
    /// <summary>Describes the bound buffer as float vectors of the given lengths, followed by groups of four bytes read as 0..1.</summary>
    public static unsafe void Describe(GL gl, int stride, ReadOnlySpan<int> floats, int byteQuads)
    {
        var offset = 0;
        for (var i = 0; i < floats.Length + byteQuads; i++)
        {
            var isFloat = i < floats.Length;
            var type = isFloat ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, isFloat ? floats[i] : 4, type, !isFloat, (uint)stride, (void*)offset);
            offset += isFloat ? floats[i] * sizeof(float) : 4;
        }
    }
}
