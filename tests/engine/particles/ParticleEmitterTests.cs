/*
 * Runs particle emitters on a headless host and checks how many particles live at chosen moments.
 * Each test builds an emitter from a style, steps the host and reads Count, IsPlaying or the
 * renderer's quads. The expected figures follow from bursts, rates, lifetimes and the time the
 * host has run.
 */
using Corvane.FieldStrike.Engine.Particles;

namespace Corvane.FieldStrike.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnEffectPlaysUntilItsLastChildsParticlesDieAndAgainWhenReused()
    {
        var flash = new SceneObject().Add(new ParticleEmitter(new() { Burst = 5, Duration = 0.1f, Lifetime = 0.2f }));
        var smoke = flash.Object.AddChild("Smoke").Add(new ParticleEmitter(new() { Burst = 3, Delay = 0.5f, Duration = 0.1f }));

        host.Step();
        Assert.Equal((5, 0), (flash.Renderer.Quads.Count, smoke.Count));
        host.Run(1.3f);
        // At about 1.3 s the flash is long dead, but the child's burst from 0.5 s keeps the whole
        // effect playing.
        Assert.Equal((0, 3, true), (flash.Renderer.Quads.Count, smoke.Count, flash.IsPlaying));
        host.Run(0.3f);
        Assert.False(flash.IsPlaying);

        flash.Object.SetActive(false);
        flash.Object.SetActive(true);
        flash.Clear();
        host.Step();
        Assert.Equal(5, flash.Count);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(240f)]
    public void ALoopEmitsAtItsRateUntilStoppedAndThenPlaysOut(float framesPerSecond)
    {
        var emitter = new SceneObject().Add(new ParticleEmitter(new() { Loops = true, Duration = 0.25f, PerSecond = 40f, Lifetime = 2f }));

        host.Run(3f, 1f / framesPerSecond);
        // 40 a second for 2 s keeps 80 alive; a second after Stop only the younger 40 remain.
        Assert.InRange(emitter.Count, 77, 83);
        Assert.Equal(0, Measure.Allocation(() => host.StepFrames(120)));

        emitter.Stop();
        host.Run(1f);
        Assert.InRange(emitter.Count, 37, 43);
        host.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ParticlesDrawnInFromASetRadiusReachTheCentreAndStayBehindAMovingObject()
    {
        // At speed -3 a particle covers the radius of 6 in exactly its 2 s, so just before that it
        // is about 0.1 from the centre.
        var style = new ParticleStyle { Burst = 8, Source = ParticleSource.Circle, FromRim = true, Speed = -3f };
        var emitter = new SceneObject { Position = Vector3.One }.Add(new ParticleEmitter(style) { Radius = 6f, Lifetime = 2f });

        host.Step();
        emitter.Object.Position = Vector3.Zero;
        host.Run(1.95f);

        Assert.Equal(8, emitter.Count);
        Assert.All(emitter.Renderer.Quads, quad => Measure.Close(Vector3.One, quad.Position, 0.2f));
    }
}
