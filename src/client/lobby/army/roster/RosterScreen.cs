using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A screen with a strip of cards along its bottom, a special card before it, and the side panel of running upgrades.</summary>
public abstract class RosterScreen : MainMenuScreen
{
    /// <summary>What the strip, the tabs and the top bar leave to the selected item.</summary>
    protected static readonly Insets AboveRoster =
        new(Theme.BesideTabs.Left, Theme.BesideTabs.Top, Theme.Margin, (int)LobbyRosterView.Height + 20);

    private SpecialCardManager? specialCardManager;

    public LobbyRosterView RosterView { get; } = new();
    public SideUpgradePopupView SideUpgradePopupView { get; } = new();

    /// <summary>As large as a roster card; its child should fill it.</summary>
    public UiRect SpecialCardRoot { get; } = Layers().Named(nameof(SpecialCardRoot)).Size(LobbyRosterCard.CellWidth + 8f, LobbyRosterView.Height)
        .Pad(LobbyRosterCard.Margin, LobbyRosterCard.Margin, LobbyRosterCard.Margin + 8, LobbyRosterCard.Margin).Hidden();

    public LobbyRosterPresenter RosterPresenter { get; private set; } = null!;

    /// <summary>Shows an item that was clicked outside the strip, and selects its card.</summary>
    public abstract void ShowCard(ILobbyRosterItem item);

    /// <summary>Selects the card of an owned item.</summary>
    public abstract void SelectItem(IUniqueContent content, int itemId);

    /// <summary>Fills the strip anew from the account and the shop.</summary>
    public abstract void SetupRosters();

    public TrooperClass GetSelectedTrooperClass() => RosterPresenter.CurrentTrooperClass;

    /// <summary>The hangar, darkened towards the strip so that the cards stand out.</summary>
    protected static UiImage Hangar() => Picture(LobbyBackdrop.Picture).Covering().Fill(-2).With(
        Solid(Color.White).Passive().Graded(Gradient.Of(Theme.Night.WithAlpha(0.8f), Theme.Night.WithAlpha(0f))).Height(260f).Dock(Edge.Bottom));

    protected UiRect RosterRow() => Row(SpecialCardRoot, RosterView).Gap(0f).Dock(Edge.Bottom, Theme.Margin - LobbyRosterCard.Margin);

    protected void SetupRoster(Action<ILobbyRosterItem> onSelected)
    {
        SideUpgradePopupView.Setup();
        RosterPresenter = Own(new LobbyRosterPresenter(RosterView, IconsFactory.Default, new TrooperSelectionHandler(MetaGame), MetaGame));
        RosterPresenter.OnSelectedItemChanged += onSelected;
    }

    protected void SetupSpecialCard(ContentType contentType, TrooperClass currentClass) => specialCardManager = Own(new SpecialCardManager(
        contentType, MetaGame, IconsFactory.Default, LobbyColorsPreset.Default, SpecialCardRoot, OfferCardView.Template,
        SpecialCardView.Template, ShowCard, currentClass));

    protected override void OnGameStateChanged(GameStateChangeSource source)
    {
        SetupRosters();
        base.OnGameStateChanged(source);
    }

    protected override void OnProductsListUpdated()
    {
        base.OnProductsListUpdated();
        MainThread.Post(() =>
        {
            if (!Object.IsDoomed)
                SetupRosters();
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        specialCardManager?.Update();
    }
}
