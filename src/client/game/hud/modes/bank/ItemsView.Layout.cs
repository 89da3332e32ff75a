/*
 * Builds the wallet's widget tree and keeps references to the parts that the other half of the
 * class animates. The outer box is what slides sideways, while rootObject inside it is what gets
 * switched on or off by match type.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed partial class ItemsView
{
    /// <summary>The wallet's local x when it is not being shaken.</summary>
    public const float RestX = -330f;

    private const float BarWidth = 190f;

    /// <summary>
    /// Notes are taken from this template for each pick-up and returned to the pool when they land.
    /// </summary>
    private static readonly UiTemplate<UiImage> FakeMoney = new(() => Icon("currency/cash", 48f).Tint(Theme.Gain).At(Anchor.Center), "Note");
    private static readonly Color MoneyChangeColor = Theme.Gain;

    private readonly UiImage rootObject;
    private readonly UiText playerMoneyAmountText;
    private readonly UiImage fillImage;
    private readonly UiImage blink;
    /// <summary>
    /// The well of the bar. Its area and width turn a fraction into the x of the progress line,
    /// which is its child and so shares its local space.
    /// </summary>
    private readonly UiRect rootTransform;
    private readonly UiRect lineProgressTransform;
    private readonly UiImage moneyOutline;
    private readonly UiImage imageLight;
    /// <summary>
    /// The bag icon, where the flying notes land. It is a direct child of rootObject, as the notes
    /// are, so their local positions can be compared.
    /// </summary>
    private readonly UiRect moneyImage;

    /// <summary>Measured at 1080p.</summary>
    public ItemsView()
    {
        rootObject = Solid(Theme.Panel).Slanted().Passive().Fill().With(
            imageLight = Glow(Theme.Gold).Fill(new Insets(-90, -60)).Hidden(),
            moneyOutline = Outline(Theme.Gold, 4f, 0f).Slanted().Filled(FillMethod.FromLeft, 0f),
            moneyImage = Icon("ui/money-bag", 46f).Tint(Theme.Gain).CenteredAt(Anchor.Left, 48f).Rect,
            rootTransform = Solid(Theme.Well).Slanted().Passive().Size(BarWidth, 24f).At(Anchor.Left, 84f).With(
                fillImage = HudWidgets.Filling(Theme.Gain),
                blink = Solid(Color.White.WithAlpha(0f)).Slanted().Passive().Fill(),
                lineProgressTransform = Solid(Color.White).Slanted().Passive().Size(11f, 36f).CenteredAt(Anchor.Left).Hidden().Rect).Rect,
            playerMoneyAmountText = Number("0").Font(38f).Centered().Size(92f, 48f).CenteredAt(Anchor.Right, 62f));
        rootObject.Rect.Add<LabelCover>();
        // RestX is both the starting place and the point where the empty-wallet shake ends.
        Compose(Box(rootObject).Size(390f, 70f).At(Anchor.Center, RestX));
    }
}
