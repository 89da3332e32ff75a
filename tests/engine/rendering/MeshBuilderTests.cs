/*
 * Checks the geometry that MeshBuilder produces. A table pairs each solid with its expected
 * volume, and one theory draws every entry with its mirror image, then sums the volume from the
 * finished triangles. A separate test covers welding.
 */
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, so a depth of 2 gives the volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1f, 2f, 3f), Paint), 6f),
        ["bevelled box"] = (b => b.Box(Vector3.One, new(2f), Paint, bevel: 0.1f), 7.89f),
        ["wedge"] = (b => b.Wedge(Vector3.Zero, new(2f), Paint), 4f),
        ["concave outline"] = (b => b.Extrude(Vector3.One, Ell, 2f, Paint), 6f),
        ["bevelled outline"] = (b => b.Extrude(Vector3.One, Ell, 2f, Paint, bevel: 0.1f), 5.92f),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, 1f, 2f, Paint, sides: 64), MathF.Tau),
        ["limb"] = (b => b.Limb(Vector3.Up, Vector3.Down, 1f, 1f, Paint, sides: 64), MathF.Tau),
        ["sphere"] = (b => b.Sphere(Vector3.One, 1f, Paint, 64, 32), 4.18f),
        ["torus"] = (b => b.Torus(Vector3.One, 2f, 0.5f, Paint, 64, 48), 9.83f),
        ["loft"] = (b => b.Loft([Square(1f), Square(0f)], Paint), 1f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right only for a closed surface whose every face is wound outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwardsMirroredToo(string name)
    {
        // The offset and the turn matter: away from the origin, a missing face changes the sum.
        var builder = new MeshBuilder();
        using (builder.At(new Vector3(5f, 6f, 7f), new Vector3(10f, 20f, 30f)))
            builder.Mirrored(_ => Solids[name].Draw(builder));
        var mesh = builder.Build();

        var volume = 0d;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Each triangle spans a tetrahedron with the origin, a sixth of this product, negative
            // where the face looks towards the origin.
            volume += Vector3.Dot(a.Position, area) / 6d;
            Assert.True(Vector3.Dot(a.Normal, area) >= -1e-5f);
        }

        // Twice, for the solid and its mirror image: the box gives 12, but 0 if the mirrored half
        // kept its old winding.
        Assert.Equal(2 * Solids[name].Volume, volume, 0.06);
    }

    [Fact]
    public void WeldingJoinsCornersButNeverAcrossBones()
    {
        var builder = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Paint);
        using (builder.With(bone: 1))
            builder.Box(Vector3.Zero, Vector3.One, Paint);
        // The boxes coincide, so 8 corners for each of two bones make 16; joined across bones they
        // would be 8.
        Assert.Equal(16, builder.Build().Weld().Vertices.Length);
    }

    private static Vector3[] Square(float y) => [new(0f, y, 0f), new(0f, y, 1f), new(1f, y, 1f), new(1f, y, 0f)];
}
