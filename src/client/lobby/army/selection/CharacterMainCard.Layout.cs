/*
 * Builds the card's widget tree once, in the constructor: a header tinted by grade above a column
 * of stat cells, with the premium tag over the corner. The other parts of the class only fill,
 * recolor, show or hide these widgets, so none is created per item.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public partial class CharacterMainCard
{
    /// <summary>
    /// CharacterSelectionView also uses this for its sidebar and to keep the preview clear of the
    /// card.
    /// </summary>
    public const int Width = 360;

    /// <summary>
    /// Must cover the longest list of stats: a weapon fills all 5, a trooper 3 rows plus the
    /// cooldown. SetStatsValue does not check the limit, so a sixth value would throw.
    /// </summary>
    private const int StatCellsCount = 5;

    private readonly UiText nameLabel;
    private readonly UiText descriptionLabel;
    private readonly UiText raretyText;
    private readonly UiImage icon;
    private readonly UiImage background;
    private readonly UiImage gradeStripe;
    private readonly StarsControl starsSmall;
    private readonly UiImage premiumItemHighlight;
    private readonly LobbyStatsCell levelCell;
    /// <summary>
    /// Created hidden, before the constructor body runs, because Body takes the whole array there.
    /// </summary>
    private readonly LobbyStatsCell[] stats = [.. Enumerable.Range(0, StatCellsCount).Select(_ => new LobbyStatsCell().Hidden())];

    public CharacterMainCard()
    {
        background = AsColumn(Solid(Color.White).Rounded().Graded(Gradient.Of(Color.White, Color.White.WithAlpha(0.15f)), Axis.Horizontal))
            .Pad(20, 8, 16, 9).Gap(0f).With(
                gradeStripe = Solid(Color.White).Passive().Width(4f).Dock(Edge.Left, new Insets(0, 8)),
                Row(nameLabel = Title().Font(28f).GrowX(), starsSmall = new StarsControl(17f)),
                Row(
                    raretyText = Caption(),
                    icon = Icon(size: 20f).Tint(Theme.Quiet),
                    descriptionLabel = Caption().GrowX(),
                    levelCell = new LobbyStatsCell(16f).Named("LevelCell").GrowX(0f)).Gap(7f));
        premiumItemHighlight = Tag("Army/PremiumItem", Theme.Gold).Hidden().At(Anchor.TopRight, 14f, -12f);
        Body = Column(stats).Pad(20, 10, 16, 14).Gap(8f);
        Compose(Panel(background, Body, premiumItemHighlight).Tint(Theme.Panel.WithAlpha(0.94f)).Pad(0).Gap(0f).Width(Width));
    }

    /// <summary>The column of the stat rows; more can be added under them.</summary>
    public UiRect Body { get; }
}
