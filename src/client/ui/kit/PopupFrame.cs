using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Ui;

/// <summary>
/// The frame of every popup: a dimmed screen, and on it a window with a title and a close button that is as high as its content.
/// </summary>
public sealed class PopupFrame : UiComponent
{
    private static readonly Gradient Ground = Gradient.Of(Color.Hex(0x111823), Color.Hex(0x182231));
    private static readonly Gradient HeaderGround = Gradient.Of(Color.Hex(0x2B3A52), Color.Hex(0x1E2938));

    internal PopupFrame(string? titleKey, float width, IEnumerable<ISceneNode?> children)
    {
        Header = AsRow(Solid(Color.White).Rounded().Graded(HeaderGround, Axis.Horizontal)).Height(58f).Pad(20, 0, 11, 0).Gap(14f).With(
            Solid(Color.White).Graded(HeaderGround, Axis.Horizontal).Height(8f).Dock(Edge.Bottom),
            Solid(Color.White).Graded(Gradient.Of(Theme.Gold, Theme.Gold.WithAlpha(0f)), Axis.Horizontal).Height(2f).Dock(Edge.Bottom),
            Solid(Theme.Gold).Slanted().Size(11f, 26f),
            Title = Title(titleKey).Font(26f).GrowX(),
            CloseButton = CloseButton());
        Content = Column(children).Named("Content").Pad(24, 22, 24, 24).Gap(16f).GrowY();
        Window = Column(
            Shape(Shapes.SoftBox(32f), Color.Black.WithAlpha(0.6f)).Fill(new Insets(-24, -16, -24, -32))
                .Do(image => image.DrawsCenter = false),
            Solid(Color.White).Rounded().Graded(Ground).Fill(),
            Header,
            Content,
            Outline(Theme.Line, 1f)).Named("Window").Gap(0f).Width(width).At(Anchor.Center).PoppingIn();
        Compose(Box(Dim(), Outside = HitArea().Named("Outside"), Window).Fill());
    }

    public UiRect Window { get; }

    /// <summary>A row of the title and the close button; hide it for a popup without them.</summary>
    public UiImage Header { get; }

    public UiText Title { get; }
    public UiButton CloseButton { get; }

    /// <summary>Clicked when the player clicks beside the window; nothing listens unless the popup does.</summary>
    public UiButton Outside { get; }

    /// <summary>The column under the header.</summary>
    public UiRect Content { get; }
}
