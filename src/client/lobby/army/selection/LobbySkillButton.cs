/*
 * Draws a skill as a round, clickable icon. Setup may be called again to show another skill on the
 * same button.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class LobbySkillButton : UiComponent
{
    private static readonly Color ActivatableSkillColor = Color.Hex(0x1F4E78);

    private readonly UiImage background;
    private readonly UiImage icon;

    public LobbySkillButton(float size = 54f)
    {
        background = Disc(Theme.Raised, size).With(Ring(Theme.Slate, size, 2f).Fill(), icon = Icon(size: size * 0.6f).At(Anchor.Center));
        Compose(Button = Clickable(background).Size(size).OnClick(() => OnClick?.Invoke()));
    }

    public event Action? OnClick;

    public UiButton Button { get; }
    public bool IgnoreBackgroundChange { get; init; }

    public void Setup(SkillSpec spec)
    {
        icon.Sprite = spec.Icon;
        // Both outcomes write the colour, so a reused button loses the blue of an earlier
        // ActivateDeactivateSkillSpec. With IgnoreBackgroundChange set, the disc keeps its
        // Theme.Raised colour.
        if (!IgnoreBackgroundChange)
            background.Color = spec is ActivateDeactivateSkillSpec ? ActivatableSkillColor : Theme.Raised;
    }
}
