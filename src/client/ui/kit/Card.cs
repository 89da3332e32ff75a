namespace Corvane.FieldStrike.Client.Ui;

/// <summary>A picture on a wash of colour over a line of text: a trooper, an item, a product, a reward.</summary>
public sealed class Card : UiButton
{
    private static readonly Color FooterColor = Color.Hex(0x0F1622);

    public Card(float width = 130f, float height = 126f)
    {
        Picture = Widgets.Picture().Fill(new Insets(2, 4, 2, 0));
        Image = Wash = Widgets.Solid(Color.White).Rounded().Graded(Theme.Wash(Theme.Quiet)).Fill(new Insets(0, 0, 0, -6));
        Art = Widgets.Box(Wash, Picture).Grow();
        Footer = Widgets.AsRow(Widgets.Solid(FooterColor).Rounded()).Pad(9, 0).Gap(4f).Height(30f)
            .With(Widgets.Solid(FooterColor).Height(8f).Dock(Edge.Top), Label = Widgets.Heading().Font(16f).GrowX());
        Selection = Widgets.Outline(Theme.Gold, 3f, 8f).Fill(-2).Hidden();
        var face = Widgets.Column(Art, Footer, Selection).Gap(0f);

        Compose(Widgets.Layers(face).Size(width, height));
        Object.Add(new PointerFeedback(this, face));
    }

    /// <summary>The area above the footer; tags and icons are placed in it.</summary>
    public UiRect Art { get; }

    public UiImage Wash { get; }
    public UiImage Picture { get; }

    /// <summary>A row that starts with <see cref="Label"/>; a level or a price is added to it.</summary>
    public UiImage Footer { get; }

    public UiText Label { get; }
    public UiImage Selection { get; }

    public bool IsSelected
    {
        get => Selection.Object.IsActiveSelf;
        set => Selection.SetActive(value);
    }

    public Card Tint(Color color) => this.Do(_ => Wash.Gradient = Theme.Wash(color));
}
