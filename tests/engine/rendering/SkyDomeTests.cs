using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Tests.Rendering;

public sealed class SkyDomeTests
{
    /// <summary>
    /// Under a high sun the rows around the nadir are all the nadir's colour: they are left out and that colour given for the clear,
    /// while the dome still reaches below the horizon all around. A sun low enough to glare into them keeps them.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.72f, -0.5f, true)]
    [InlineData(0f, -0.4f, 1f, false)]
    public void TheRowsUnderTheHorizonAreLeftOutOnlyWhenTheyAreOneColour(float x, float y, float z, bool isLeftOut)
    {
        var sky = new Sky { Nadir = Color.Hex(0x8FA4B8) };
        var dome = SkyDome.Build(sky, Vector3.Normalize(new Vector3(x, y, z)), out var floor);
        var lowest = dome.Vertices.ToArray().Min(vertex => vertex.Position.Y);

        if (isLeftOut)
        {
            Assert.Equal(sky.Nadir.Pack(), floor?.Pack());
            Assert.Equal(-MathF.Sin(6f * MathF.PI / 180f), lowest, 1e-4f);
        }
        else
        {
            Assert.Null(floor);
            Assert.Equal(-1f, lowest, 1e-4f);
        }
    }
}
