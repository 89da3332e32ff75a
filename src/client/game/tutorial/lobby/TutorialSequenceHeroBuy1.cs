namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>After the first battle: opens the troopers tab, points at a third trooper's card and then at its purchase button.</summary>
public sealed class TutorialSequenceHeroBuy1 : LobbyTutorialSequence
{
    /// <summary>The trooper to buy stands third in the strip.</summary>
    private const int HeroIndex = 2;

    private readonly Army army;
    private CharacterSelectionScreen? screen;

    public TutorialSequenceHeroBuy1(TutorialManager manager, Army army)
        : base(manager)
    {
        this.army = army;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBattleEnd1.GetName;
        AnalyticsSteps.AddRange(["HeroSelectScreen1", "HeroBuy"]);
    }

    public static string GetName => "HeroBuy1";

    public bool IsSelectedHero() => screen?.RosterPresenter is { } roster && HeroItem(roster) is { } hero && roster.CurrentTrooperClass == hero.Class;

    public bool IsHeroAlreadyBought() => screen?.RosterPresenter is { } roster && army.HasTrooper(roster.CurrentTrooperClass);

    protected override void Create()
    {
        AddPart(() => IsLobbyOrTrooperScreen, () => { });
        AddPart(() => IsLobbyOrTrooperScreen, () =>
        {
            if (!IsTabSelected(TabType.TroopersTab))
                manager.GetTabsController().SelectTab(TabType.TroopersTab);
        });
        AddPart(IsRosterReady, () => { });
        AddPart(IsRosterReady, () => { });
        AddPart(() => manager.GetCurrentScreen<CharacterSelectionScreen>() is { } shown && HasCards(shown), () =>
        {
            screen = manager.GetCurrentScreen<CharacterSelectionScreen>();
            SendStep(0);
            if (IsSelectedHero() || HeroCard() is not { } card)
                return;

            PointAt(card.Rect, manager.HintPrefabs.HeroCardPath, "Tutorial/HeroBuy_1_2");
        });
        AddPart(() => IsShadowGone, () =>
        {
            if (IsSelectedHero())
                return;

            HideHint();
            if (HeroCard() is { } card)
                Press(card.FullcardButton);
        });
        AddPart(() => true, () =>
        {
            if (IsHeroAlreadyBought() || PurchaseButton() is not { } purchase)
                return;

            ShowPointShadow(purchase.Rect);
            HideBubble();
            ShowHint(purchase.Rect, manager.HintPrefabs.BuyButtonPath);
            ShowSkipButton();
        });
        AddPart(() => IsShadowGone, () =>
        {
            var bought = IsHeroAlreadyBought();
            Clear();
            if (bought || PurchaseButton() is not { } purchase)
                return;

            Press(purchase.Button);
            SendStep(1);
        });
    }

    private static ITrooperItem? HeroItem(LobbyRosterPresenter roster)
    {
        try
        {
            return roster.GetItem(HeroIndex) as ITrooperItem;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>A padder comes first, so with the strip at its start the card is the fourth child.</summary>
    private static bool HasCards(CharacterSelectionScreen shown) => shown.RosterView.ContentRoot.Children.Count > HeroIndex + 1;

    // An empty special-card slot stays hidden for good, so a hidden slot counts as ready too.
    private bool IsRosterReady() => manager.GetCurrentScreen<CharacterSelectionScreen>() is { } shown && HasCards(shown)
        && (shown.SpecialCardRoot.Children.Count >= 1 || !shown.SpecialCardRoot.IsActiveSelf);

    /// <summary>The card of the third item; the strip may have scrolled, so it is found by its item rather than its place.</summary>
    private LobbyRosterCard? HeroCard()
    {
        if (screen is not { } shown || !shown.IsAlive())
            return null;

        var children = shown.RosterView.ContentRoot.Children;
        return children.Select(child => child.Get<LobbyRosterCard>()).FirstOrDefault(card => card is { IsActive: true, DataIndex: HeroIndex })
            ?? (children.Count > HeroIndex + 1 ? children[HeroIndex + 1].Get<LobbyRosterCard>() : null);
    }

    private ShopPurchaseButton? PurchaseButton() =>
        screen is { } shown && shown.IsAlive() ? shown.CharacterSelectionButtonsView.PurchaseButton : null;
}
