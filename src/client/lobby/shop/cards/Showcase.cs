using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A picture in a pool of light, with beams turning behind it. It takes the size that its parent gives it.</summary>
public sealed class Showcase : UiComponent
{
    private readonly UiImage rays;
    private readonly UiImage glow;

    /// <param name="reach">The diameter of the light.</param>
    public Showcase(float reach, Insets margin = default) => Compose(Box(
        glow = Glow(Color.White).Size(reach * 0.9f).At(Anchor.Center),
        rays = Rays(Color.White, reach).At(Anchor.Center),
        Picture = Widgets.Picture().Fill(margin)));

    public UiImage Picture { get; }

    public Showcase Show(Sprite? sprite, Color light)
    {
        (Picture.Sprite, glow.Color, rays.Color) = (sprite, light.WithAlpha(0.4f), Color.Lerp(light, Color.White, 0.4f).WithAlpha(0.3f));
        return this;
    }
}
