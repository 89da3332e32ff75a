/*
 * Draws particle effects that stand among a canvas's children, one textured quad at a time.
 * UiPainter asks Draws while it surveys the screen and calls Paint when it draws; both refill the
 * same emitter list.
 */
using Corvane.FieldStrike.Engine.Particles;
using Corvane.FieldStrike.Engine.Rendering;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Draws an effect that was put under a rectangle, seen along z. There the world's units are the screen's pixels.</summary>
internal sealed class ParticlePainter : IDisposable
{
    private static readonly Viewpoint HeadOn = new(Vector3.Back * 1e6f, Vector3.Right, Vector3.Up, Vector3.Forward);

    private readonly SKPaint paint = new();
    private readonly List<ParticleEmitter> emitters = [];
    private readonly List<FlatVertex> corners = [];

    public void Paint(SKCanvas surface, SceneObject effect, float opacity)
    {
        emitters.Clear();
        effect.CollectInChildren(emitters);
        foreach (var emitter in emitters)
        {
            corners.Clear();
            if (emitter.Renderer.Enabled)
                emitter.Renderer.Emit(corners, HeadOn);

            paint.BlendMode = emitter.Style.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            // Four vertices make a quad: the first is its origin, the second and fourth give its
            // two edges, and the third is not needed.
            for (var i = 0; i < corners.Count; i += 4)
            {
                var (origin, color) = (corners[i].Position, corners[i].Color);
                var (across, down) = (corners[i + 1].Position - origin, corners[i + 3].Position - origin);
                // The packed colour holds red in its lowest byte and alpha in its highest; only
                // alpha takes the opacity.
                paint.Color = new SKColor((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)((color >> 24) * opacity));
                // Maps the unit square onto the quad and turns y downwards: on a display 1080
                // high, an origin at y 1000 lands at 80.
                surface.SetMatrix(new SKMatrix(across.X, down.X, origin.X, -across.Y, -down.Y, Display.Size.Y - origin.Y, 0f, 0f, 1f));
                surface.DrawImage(emitter.Renderer.Shape.Image, SKRect.Create(1f, 1f), new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }
    }

    /// <summary>Whether an effect has anything to draw.</summary>
    public bool Draws(SceneObject effect)
    {
        emitters.Clear();
        effect.CollectInChildren(emitters);
        return emitters.Exists(emitter => emitter.Renderer.Enabled);
    }

    public void Dispose() => paint.Dispose();
}
