using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Tests.Rendering;

public sealed class OcclusionTests
{
    private const float Near = 0.15f, Far = 700f;

    /// <summary>An eye at the origin looking along z, with the camera's own projection.</summary>
    private static readonly Matrix4x4 View =
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(55f * Scalar.DegToRad, 16f / 9f, Near, Far) * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });

    /// <summary>
    /// Two walls: one 6 m wide and 4 m high across the view 10 m ahead, and one along the view 1 m to the right, from behind the eye to
    /// 30 m ahead, which the near plane cuts.
    /// </summary>
    private static Occlusion Walls(bool turnedAway = false)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(View, Near, Far);
        var toEye = turnedAway ? 1f : -1f;
        Quad(occlusion, new(-3f, -2f, 10f), new(-3f, 2f, 10f), new(3f, 2f, 10f), new(3f, -2f, 10f), new(0f, 0f, toEye));
        Quad(occlusion, new(1f, -2f, -5f), new(1f, 3f, -5f), new(1f, 3f, 30f), new(1f, -2f, 30f), new(toEye, 0f, 0f));
        occlusion.Finish();
        return occlusion;
    }

    /// <summary>Adds the quad wound so that its front faces the given way.</summary>
    private static void Quad(Occlusion occlusion, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 front)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), front) < 0f)
            (b, d) = (d, b);
        occlusion.Add([a, b, c, d]);
    }

    public static TheoryData<string, Vector3, Vector3, bool> Boxes => new()
    {
        { "well behind the wall ahead", new(0f, 0f, 15f), new(1f), true },
        { "a hand's width behind it", new(0f, 0f, 10.5f), new(0.8f), true },
        { "flat on its face", new(0f, 0f, 10f), new(1f, 1f, 0.02f), false },
        { "in front of it", new(0f, 0f, 8f), new(1f), false },
        { "behind it, but wide enough to show past its end", new(-2f, 0f, 15f), new(6f, 1f, 1f), false },
        { "behind its upper edge, showing above it", new(0f, 3f, 15f), new(1f, 1.5f, 1f), false },
        { "behind its corner, showing past its side", new(-4.8f, 0f, 15f), new(0.8f, 1f, 1f), false },
        { "behind the wall beside the eye, which the near plane cuts", new(2.5f, 0f, 5.5f), new(1f), true },
        { "between the eye and the wall beside it", new(0.5f, 0f, 5.5f), new(0.6f), false },
        { "around the eye", Vector3.Zero, new(1f), false },
        { "behind the eye", new(0f, 0f, -5f), new(1f), false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void OnlyWhatLiesWhollyBehindDrawnFacesIsHidden(string box, Vector3 center, Vector3 size, bool isHidden)
    {
        Assert.True(Walls().Hides(Bounds.Around(center, size)) == isHidden, box);

        // The backs of faces are not drawn, so they hide nothing.
        Assert.False(Walls(turnedAway: true).Hides(Bounds.Around(center, size)), box);
    }

    /// <summary>Covered by neither alone, the cells along the edge that two triangles share hide nothing.</summary>
    [Fact]
    public void ATriangleHidesOnlyWhatLiesBehindItself()
    {
        var occlusion = new Occlusion();
        occlusion.Begin(View, Near, Far);
        occlusion.Add([new(-3f, -2f, 10f), new(-3f, 2f, 10f), new(3f, 2f, 10f)]);

        // Asked before it is summed up, the picture would sum itself from every thread that asks.
        Assert.Throws<InvalidOperationException>(() => occlusion.Hides(Bounds.Around(new(-1.5f, 0.8f, 15f), new(0.5f))));
        occlusion.Finish();
        Assert.True(occlusion.Hides(Bounds.Around(new(-1.5f, 0.8f, 15f), new(0.5f))));
        Assert.False(occlusion.Hides(Bounds.Around(new(0f, 0f, 15f), new(0.5f))));
        Assert.False(occlusion.Hides(Bounds.Around(new(1.5f, -0.8f, 15f), new(0.5f))));
    }

    /// <summary>
    /// Pairs of faces that share an edge, 4 m high: the outside corner of a building 10 m ahead, its walls running back 4 m each way;
    /// an inside corner where a wall beside the eye, which the near plane cuts, meets a wall 10 m ahead; and a square 6 m across split
    /// along its diagonal. The second face may be turned away, or the pair may share only a corner's place and not an edge.
    /// </summary>
    private static Occlusion Pair(string shape, bool secondTurnedAway = false)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(View, Near, Far);
        var toEye = secondTurnedAway ? -1f : 1f;
        switch (shape)
        {
            case "outside corner":
                Quad(occlusion, new(-4f, -2f, 14f), new(-4f, 2f, 14f), new(0f, 2f, 10f), new(0f, -2f, 10f), new(-1f, 0f, -1f));
                Quad(occlusion, new(0f, -2f, 10f), new(0f, 2f, 10f), new(4f, 2f, 14f), new(4f, -2f, 14f), new(toEye, 0f, -toEye));
                break;
            case "inside corner":
                Quad(occlusion, new(1f, -2f, -5f), new(1f, 2f, -5f), new(1f, 2f, 10f), new(1f, -2f, 10f), new(-1f, 0f, 0f));
                Quad(occlusion, new(-3f, -2f, 10f), new(-3f, 2f, 10f), new(1f, 2f, 10f), new(1f, -2f, 10f), new(0f, 0f, -toEye));
                break;
            case "split square":
                Triangle(occlusion, new(-3f, -3f, 10f), new(-3f, 3f, 10f), new(3f, 3f, 10f), new(0f, 0f, -1f));
                Triangle(occlusion, new(3f, 3f, 10f), new(3f, -3f, 10f), new(-3f, -3f, 10f), new(0f, 0f, -toEye));
                break;
            default:
                // Two squares whose corners touch: the cells around the corner that they share are covered by neither.
                Quad(occlusion, new(-3f, -3f, 10f), new(-3f, 0f, 10f), new(0f, 0f, 10f), new(0f, -3f, 10f), new(0f, 0f, -1f));
                Quad(occlusion, new(0f, 0f, 10f), new(0f, 3f, 10f), new(3f, 3f, 10f), new(3f, 0f, 10f), new(0f, 0f, -1f));
                break;
        }

        occlusion.Finish();
        return occlusion;

        static void Triangle(Occlusion occlusion, Vector3 a, Vector3 b, Vector3 c, Vector3 front)
        {
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), front) < 0f)
                (b, c) = (c, b);
            occlusion.Add([a, b, c, c]);
        }
    }

    public static TheoryData<string, Vector3, Vector3, bool> BoxesBehindPairs => new()
    {
        { "outside corner", new(0f, 0f, 13f), new(0.8f), true },
        { "outside corner", new(0f, 2.5f, 13f), new(0.8f, 1f, 0.8f), false },
        { "inside corner", new(0.8f, 0f, 10.5f), new(0.6f), true },
        { "inside corner", new(0.8f, 0f, 9.5f), new(0.6f), false },
        { "split square", new(0f, 0f, 15f), new(1f), true },
        { "split square", new(2.5f, 0f, 15f), new(1f, 12f, 1f), false },
        { "corners touching", new(0f, 0f, 15f), new(0.5f), false },
    };

    /// <summary>
    /// Where two faces turned to the eye share an edge, the cells along it are covered by the two together; a box behind them both is
    /// hidden across it, but not where it shows past them, and not when either of them is turned away.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoxesBehindPairs))]
    public void TwoFacesThatShareAnEdgeHideWhatLiesBehindThemBoth(string shape, Vector3 center, Vector3 size, bool isHidden)
    {
        Assert.True(Pair(shape).Hides(Bounds.Around(center, size)) == isHidden, $"{shape}, {center}");
        Assert.False(Pair(shape, secondTurnedAway: true).Hides(Bounds.Around(center, size)), $"{shape}, {center}");
    }

    [Fact]
    public void NothingIsHiddenBeforeAnythingIsDrawnOrByWhatLiesBeyondTheFarPlane()
    {
        var occlusion = new Occlusion();
        occlusion.Begin(View, Near, Far);
        occlusion.Finish();
        Assert.False(occlusion.Hides(Bounds.Around(new(0f, 0f, 15f), new(1f))));

        Quad(occlusion, new(-900f, -900f, 800f), new(-900f, 900f, 800f), new(900f, 900f, 800f), new(900f, -900f, 800f), -Vector3.UnitZ);
        occlusion.Finish();
        Assert.False(occlusion.Hides(Bounds.Around(new(0f, 0f, 850f), new(1f))));

        // A new picture forgets the last one.
        var walls = Walls();
        walls.Begin(View, Near, Far);
        walls.Finish();
        Assert.False(walls.Hides(Bounds.Around(new(0f, 0f, 15f), new(1f))));
    }
}
