namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The strip of cards along the bottom of the army screens. It has its own height and takes the width it is given.</summary>
public sealed class LobbyRosterView : UiComponent
{
    public const float Height = 148f;

    /// <summary>The placeholders that only fill a short strip, and that scrolling never reaches.</summary>
    private const int CellsOutOfReach = 4;

    public LobbyRosterView()
    {
        const float spacing = 0f;
        var padding = new Insets(0, 0, -CellsOutOfReach * (int)(LobbyRosterCard.CellWidth + spacing), 0);
        RecycleScrollRect = new RecycleScrollRect(ScrollDirectionEnum.Horizontal, spacing, padding).Fill();
        RosterScroll = RecycleScrollRect.Object.Add(new RosterScroll(RecycleScrollRect));
        Compose(Widgets.Box(RecycleScrollRect).Height(Height).GrowX());
    }

    public static UiTemplate<LobbyRosterCard> CardPrefab { get; } = new(() => new LobbyRosterCard());
    public static UiTemplate<LobbyRosterEmptyCard> FakeCardPrefab { get; } = new(() => new LobbyRosterEmptyCard());

    public RecycleScrollRect RecycleScrollRect { get; }
    public RosterScroll RosterScroll { get; }

    /// <summary>Holds a padder, the cells in view and another padder.</summary>
    public UiRect ContentRoot => RecycleScrollRect.Container;
}
