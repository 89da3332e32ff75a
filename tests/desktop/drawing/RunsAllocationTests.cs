using System.Numerics;
using Corvane.FieldStrike.Desktop.Drawing;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Platform;

namespace Corvane.FieldStrike.Desktop.Tests.Drawing;

public sealed class RunsAllocationTests
{
    /// <summary>What the frame asks of a figure's runs and far twin, once they are made, allocates nothing.</summary>
    [Fact]
    public void AFigureIsLookedUpEachFrameWithoutAllocating()
    {
        using var host = new HeadlessHost();
        var mesh = ThreeBoneFigure.Parts(head => head.Sphere(new Vector3(0f, 0.1f, 0f), 0.1f, Color.Red, sides: 24, rings: 16)).Build();
        var figure = new ThreeBoneFigure(mesh, 1f);
        var (casterRuns, figureRuns, farMeshes) = (new CasterRuns(), new FigureRuns(), new FarMeshes());
        List<(int First, int Count)> runs = [];
        Assert.NotSame(mesh, farMeshes.For(mesh, 0.07f));

        Assert.Equal(0, Bytes(() => farMeshes.For(mesh, 0.07f)));
        Assert.Equal(0, Bytes(() =>
        {
            runs.Clear();
            casterRuns.Collect(figure.Renderer, Vector3.UnitY, runs);
        }));
        Assert.Equal(0, Bytes(() =>
        {
            runs.Clear();
            figureRuns.Collect(figure.Renderer, mesh, new Vector3(0f, 1f, 10f), runs);
        }));
    }

    /// <summary>The bytes that the second of two runs allocates; the first makes what is made once.</summary>
    private static long Bytes(Action run)
    {
        run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
