/*
 * Builds the widgets of a reward card and exposes those that change with the content. The card
 * knows nothing of contents itself: ProductInfoCardPresenter fills the parts and decides which
 * footer row is visible.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One thing that the player has received, or may receive.</summary>
public sealed class ProductInfoCard : UiComponent
{
    /// <summary>
    /// ProductInfoPopup also works out its window's width from this.
    /// </summary>
    public const float CardWidth = 156f;
    public const float CardHeight = 200f;

    public ProductInfoCard()
    {
        Background = Solid(Color.White).Rounded();
        // The parts are assigned while the tree is being built. ItemRoot and ResourceRoot share
        // the footer strip, and the presenter switches them on by the content's type.
        Compose(AsColumn(Background).Size(CardWidth, CardHeight).Pad(6, 10, 6, 6).Gap(2f).With(
            CardNameLabel = Heading().Font(14f).Centered().Wrapped().Height(34f),
            Box(Glow(Color.White.WithAlpha(0.22f)).Size(150f).At(Anchor.Center), ItemIcon = Picture().Fill()).GrowY(),
            AsRow(Solid(Theme.Well).Rounded(4f)).Height(36f).Justify(Align.Center).With(
                ItemRoot = Row(LevelAndGradeView = new LevelAndGradeView(15f)),
                ResourceRoot = Row(ResourceView = new ResourceView(21f)))));
    }

    public UiImage Background { get; }
    public UiText CardNameLabel { get; }
    public UiImage ItemIcon { get; }
    public UiRect ItemRoot { get; }
    public LevelAndGradeView LevelAndGradeView { get; }
    public UiRect ResourceRoot { get; }
    public ResourceView ResourceView { get; }
}
