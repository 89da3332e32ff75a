using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>A bubble with a title and a description; its owner fills and places it.</summary>
public sealed class ItemTooltipView : UiComponent
{
    public ItemTooltipView(float width = 300f) =>
        Compose(Bubble(TitleLabel = Heading().Font(17f).Tint(Theme.Gold), DescriptionLabel = Body().Font(15f)).Width(width));

    public UiText TitleLabel { get; }
    public UiText DescriptionLabel { get; }
}
