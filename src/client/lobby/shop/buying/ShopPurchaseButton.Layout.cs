/*
 * Builds the price button: a slanted face with a caption over a price row, and a strip of two tags
 * above its top edge. Optional elements start hidden, and Setup switches them on as its arguments
 * ask. Text and icon sizes follow from the height given to the constructor, while the face and the
 * price row are open to derived classes that write the price themselves.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public partial class ShopPurchaseButton
{
    private const float CaptionSize = 17f;
    private const float PriceSizeUnderCaption = 19f;

    /// <summary>
    /// Used when there is no caption; under a caption Setup takes PriceSizeUnderCaption, whatever
    /// the height.
    /// </summary>
    private readonly float lonePriceSize;
    private readonly UiText captionLabel;
    private readonly UiText oldPriceLabel;
    private readonly UiRect oldPriceRoot;
    private readonly UiImage priceBackgroundImage;
    private readonly LayoutElement priceBackgroundElement;
    private readonly UiImage addIcon;
    private readonly UiImage coinIcon;
    private readonly UiImage bucksIcon;
    private readonly AdvancedShadow shadow;
    private readonly UiText durationLabel;
    private readonly UiImage durationLabelRoot;
    private readonly UiImage topLabelRoot;
    private readonly UiText topLabelText;

    /// <param name="height">A caption over the price needs 56. The duration and the top label stand 14 above the face.</param>
    public ShopPurchaseButton(float height = 60f)
    {
        // The default height of 60 gives 25.2, rounded to 25.
        lonePriceSize = MathF.Round(height * 0.42f);
        // Rounding before doubling keeps the size a whole, even number: a height of 52 gives 10.4,
        // then 10, then 20.
        var iconSize = MathF.Round(height * 0.2f) * 2f;
        oldPriceLabel = Number().Font(16f, FontWeight.Bold);
        // The line that strikes out the old price. Its upper and lower bounds are both 0.48, so
        // its thickness comes from SizeDelta alone.
        var stroke = Solid(Theme.Enemy).Passive().Height(2f).Span(0f, 0.48f, 0.9f, 0.48f).Do(line => line.Rect.SizeDelta = new Vector2(4f, 2f));
        PriceRow = Row(
            oldPriceRoot = Row(oldPriceLabel, stroke).Pad(0, 0, 6, 0).Hidden(),
            addIcon = Icon("ui/ad", iconSize).Hidden(),
            coinIcon = Icon("currency/gold", iconSize).Tint(Theme.Gold).Hidden(),
            bucksIcon = Icon("currency/cash", iconSize).Hidden(),
            PriceCurrencyLabelBefore = Number().Hidden(),
            PriceLabel = Number().Upper().Centered(),
            PriceCurrencyLabelAfter = Number().Hidden()).Gap(6f).Justify(Align.Center);

        priceBackgroundImage = Solid(Theme.Well.WithAlpha(0.3f)).Passive().Slanted().Hidden();
        // Holds the width that SetupPriceType changes with the currency.
        priceBackgroundElement = priceBackgroundImage.Object.Add<LayoutElement>();
        // The side padding grows with the height by the same factor as the slant, which keeps the
        // content off the sloping edges. The dark strip at the foot fills 4 / height of the face,
        // so it stays 4 units high on a button of any height.
        Face = AsColumn(Solid(Color.White).Slanted()).Named("Face").Gap(0f).Pad((int)(height * Theme.Slant) + 6, 0, (int)(height * Theme.Slant) + 6, 3)
            .Justify(Align.Center).With(
                Solid(Color.Black.WithAlpha(0.24f)).Passive().Slanted().Filled(FillMethod.FromBottom, 4f / height).Fill(),
                captionLabel = Heading().Font(CaptionSize).Centered().Hidden(),
                Layers(Row(priceBackgroundImage).Justify(Align.Center).Across(Align.Stretch), PriceRow));
        shadow = Face.Object.Add(new AdvancedShadow { ShadowPreset = new ShadowPreset { EffectDistance = new Vector2(2f, -4f) } });

        // The negative offset lifts the tags above the top of the face. They hang on the face, so
        // they add nothing to the height of the button.
        Face.With(Row(
            topLabelRoot = Tag(topLabelText = Label(), Theme.Gold).Pad(10, 1).Hidden(),
            durationLabelRoot = Plate(Icon("ui/timer", 13f).Tint(Theme.Quiet), durationLabel = Number().Font(13f)).Tint(Theme.Night).Passive()
                .Pad(10, 1).Gap(4f).Hidden()).Gap(2f).At(Anchor.Top, 0f, -12f));
        Compose(Button = Clickable(Face).Height(height));
    }

    public UiButton Button { get; }
    public UiText PriceLabel { get; }

    /// <summary>The coloured column of the caption and the price.</summary>
    protected UiImage Face { get; }

    protected UiRect PriceRow { get; }
    protected UiText PriceCurrencyLabelBefore { get; }
    protected UiText PriceCurrencyLabelAfter { get; }
}
