/*
 * Posts sounds to the engine and judges them by the peaks of the samples that the mixer puts out.
 * The constructor opens the output, places the listener and defines a shot, a loop and an event
 * that only stops the loop. Peak steps the scene and mixes the next stretch, so every call uses up
 * playing time and the order of calls matters.
 */
using Corvane.FieldStrike.Engine.Audio;
using Corvane.FieldStrike.Engine.Tests.Scenes;

namespace Corvane.FieldStrike.Engine.Tests.Audio;

public sealed class SoundEngineTests : SceneTest
{
    private readonly SoundEngine sounds;
    private readonly Mixer mixer;

    public SoundEngineTests()
    {
        sounds = SoundEngine.Current;
        mixer = sounds.OpenOutput();
        sounds.Listener = new SceneObject();
        sounds.Define("Shot", new SoundEvent(Tone) { Range = 50f, Bus = "sfx", MaxVoices = 40 });
        sounds.Define("Hum", new SoundEvent(Tone) { Range = 50f, Loops = true });
        sounds.Define("StopHum", new SoundEvent { Stops = ["Hum"] });
    }

    [Fact]
    public void ASoundIsPlacedFadesWithDistanceAndObeysItsVolumeControl()
    {
        var right = Hear("Shot", Vector3.Right * 8f);
        var ahead = Hear("Shot", Vector3.Forward);
        var far = Hear("Shot", Vector3.Forward * 30f);
        // The shot plays on this bus, so 50 halves its peak; the setting still holds for the last
        // check, which expects exact silence beyond the range of 50.
        sounds.SetParameter("sfx", 50f);

        Assert.True(right.Y > 2f * right.X);
        Assert.InRange(far.X, 0.01f, ahead.X / 3f);
        Assert.Equal(ahead.X / 2f, Hear("Shot", Vector3.Forward).X, 0.01f);
        Assert.Equal(Vector2.Zero, Hear("Shot", Vector3.Forward * 60f));
    }

    /// <summary>
    /// Thirty tones of amplitude 0.3 could add up to 9, yet the mix has to stay loud without
    /// passing 1.
    /// </summary>
    [Fact]
    public void AVolleyDoesNotClip()
    {
        for (var i = 0; i < 30; i++)
            sounds.Post("Shot");
        Assert.InRange(Peak().X, 0.9f, 1f);
    }

    [Fact]
    public void ALoopPlaysOnceForEachSourceUntilStoppedThereOrSwitchedOff()
    {
        var (left, right) = (new SceneObject { Position = Vector3.Left * 5f }, new SceneObject { Position = Vector3.Right * 5f });
        sounds.Post("Hum", left);
        var single = Peak();
        sounds.Post("Hum", left);
        Assert.Equal(single.X, Peak().X, 0.01f);

        sounds.Post("Hum", right);
        sounds.Post("StopHum", left);
        // This stretch is thrown away so that the next one holds only the loop on the right, whose
        // right ear mirrors the left ear measured first.
        Peak();
        Assert.Equal(single.X, Peak().Y, 0.01f);

        right.Destroy();
        Peak();
        Assert.Equal(Vector2.Zero, Peak());
    }

    [Fact]
    public void SuspensionHoldsLoopsAndDropsShotsAndAStateMuffles()
    {
        sounds.Post("Hum");
        var normal = Peak();
        sounds.IsSuspended = true;
        // If this shot were held like the loop, it would raise the peak after resuming above
        // normal.
        sounds.Post("Shot");
        Assert.Equal(Vector2.Zero, Peak());
        sounds.IsSuspended = false;
        Assert.Equal(normal.X, Peak().X, 0.01f);

        sounds.DefineState("Stun", "On", new MixEffect(LowPass: 100f));
        sounds.SetState("Stun", "On");
        Peak(seconds: 1f);
        Assert.InRange(Peak().X, 0.001f, normal.X / 3f);
    }

    /// <summary>
    /// A period is 44.1 samples, so 4410 samples hold 100 whole ones and the loop joins up without
    /// a jump.
    /// </summary>
    private static SoundClip Tone() => new([.. Enumerable.Range(0, 4410).Select(i => 0.3f * MathF.Sin(i * MathF.Tau / 44.1f))]);

    private Vector2 Hear(string name, Vector3 place)
    {
        sounds.Post(name, new SceneObject { Position = place });
        return Peak();
    }

    /// <summary>The loudest left and right sample of the next stretch.</summary>
    private Vector2 Peak(float seconds = 0.2f)
    {
        Host.Step();
        var samples = new float[(int)(seconds * SoundClip.SampleRate) * 2];
        mixer.Mix(samples);
        // Samples alternate left and right; each side keeps its own maximum, which may come from
        // different moments.
        return samples.Chunk(2).Select(frame => Vector2.Abs(new Vector2(frame))).Aggregate(Vector2.Max);
    }
}
