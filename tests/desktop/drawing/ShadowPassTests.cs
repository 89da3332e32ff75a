using System.Numerics;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class ShadowPassTests
{
    private const float Floor = -12f, Margin = 0.05f;

    /// <summary>A trooper's box, two metres high, standing on the ground at the origin.</summary>
    private static readonly Bounds Caster = new(new Vector3(-0.3f, 0f, -0.3f), new Vector3(0.3f, 2f, 0.3f));

    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.5f, 0.7f, -0.4f));

    /// <summary>An eye ten metres off that looks down at the caster and all around it.</summary>
    private static View ViewOf(Vector3 sun)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Eye") { Position = new Vector3(0f, 6f, -14f), Angles = new Vector3(25f, 0f, 0f) }
            .Add(new Camera { FieldOfView = 90f, Far = 200f, Lighting = new Lighting { SunDirection = sun } });
        return new View(camera, 1280, 720, Quality.Low, hasSky: true);
    }

    /// <summary>Where a corner of the caster throws its shadow onto flat ground this far below its feet.</summary>
    private static Vector3 ShadowOf(Vector3 corner, float depth) => corner - Sun * ((corner.Y + depth) / Sun.Y);

    // A caster is left out only when every point that its shadow can reach, down to the lowest scenery, is out of sight: a single
    // point left in sight anywhere along the shadow keeps it, however far below, and one beside the shadow does not.
    public static TheoryData<string, Vector3?, bool> Points => new()
    {
        { "nothing in sight", null, true },
        { "the caster's feet", new Vector3(0f, 0.1f, 0f), false },
        { "its shadow on the ground", ShadowOf(new Vector3(0.3f, 2f, 0.3f), 0f), false },
        { "its shadow on ground ten metres below", ShadowOf(new Vector3(-0.3f, 2f, -0.3f), 10f), false },
        { "beside it, within a look-up's reach", new Vector3(0.3f + Margin * 0.5f, 1f, 0f), false },
        { "towards the sun", new Vector3(Sun.X, 0.5f * Sun.Y, Sun.Z) * (1.5f / Sun.Y), true },
        { "under the lowest scenery", ShadowOf(new Vector3(0f, 1f, 0f), 20f), true },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void AShadowIsLeftOutOnlyWhereNothingThatItCanFallOnIsInSight(string what, Vector3? seen, bool isLeftOut)
    {
        var view = ViewOf(Sun);
        Assert.True(seen is null || view.Frustum.Touches(Bounds.Around(seen.Value, Vector3.Zero)), what);
        Assert.Equal(isLeftOut, ShadowPass.FallsOutOfSight(view, Caster, Floor, Margin, box => seen is not { } point || !box.Contains(point)));
    }

    [Fact]
    public void WhatIsOutOfThePictureNeedsNoAskingAndALowSunIsNeverFollowed()
    {
        var asked = 0;
        var behind = new Bounds(Caster.Min - new Vector3(0f, 0f, 40f), Caster.Max - new Vector3(0f, 0f, 40f));
        Assert.True(ShadowPass.FallsOutOfSight(ViewOf(Vector3.Normalize(new Vector3(0f, 1f, 0.2f))), behind, Floor, Margin, _ => ++asked < 0));
        Assert.Equal(0, asked);

        Assert.False(ShadowPass.FallsOutOfSight(ViewOf(Vector3.Normalize(new Vector3(1f, 0f, 0f))), Caster, Floor, Margin, _ => true));
    }

    [Fact]
    public void PatchesAreJoinedOnlyWhereLittleMoreIsCopiedAndEveryTexelIsKept()
    {
        const long slack = 400;
        var random = new Random(7);
        for (var round = 0; round < 50; round++)
        {
            List<TexelRect> given = [];
            for (var i = random.Next(1, 12); i > 0; i--)
            {
                var (x, y) = (random.Next(0, 200), random.Next(0, 200));
                given.Add(new TexelRect(x, y, x + random.Next(1, 30), y + random.Next(1, 30)));
            }

            var merged = given.ToList();
            ShadowPass.Merge(merged, slack);
            Assert.All(given, rect => Assert.Contains(merged, joint => joint.Include(rect) == joint));
            for (var i = 0; i < merged.Count; i++)
            {
                for (var j = i + 1; j < merged.Count; j++)
                    Assert.True(merged[i].Include(merged[j]).Area > merged[i].Area + merged[j].Area + slack);
            }
        }

        // Two troopers' patches side by side are copied once; one across the map stays apart.
        List<TexelRect> patches = [new(10, 10, 30, 40), new(32, 12, 50, 38), new(900, 900, 920, 930)];
        ShadowPass.Merge(patches, slack);
        Assert.Equal([new TexelRect(10, 10, 50, 40), new TexelRect(900, 900, 920, 930)], patches);
    }
}
