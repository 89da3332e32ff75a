/*
 * Checks the strip of cards that the trooper screen shows: scrolling and snapping, the order of
 * the items, filters, what a card displays, and whether names fit. The tests compare the strip
 * with the item lists of MetaGame, whose indices serve as card indices too. The strip holds six
 * cells more than there are items, which the tests subtract when they count cards. AssertInView
 * confirms that a chosen card has come to lie inside the window.
 */
using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class RosterTests
{
    [Fact]
    public void TheFirstAndTheLastTrooperCanBeReachedWithTheMouseAndTheChoiceSurvivesARestart()
    {
        using var game = GameRig.Start().Visit("TroopersTab");
        var troopers = game.MetaGame.GetTrooperItems();
        Assert.IsType<TrooperRosterItem>(game.Roster.SelectedItem);
        Assert.Equal(troopers.Count + 6, game.Strip.NumberOfCells);

        // The route goes to the far end, back and to the end again. It finishes on the last
        // trooper so that the check after the restart can't be met by a selection that simply
        // starts at the first.
        foreach (var (index, notches) in new[] { (troopers.Count - 1, -60f), (0, 60f), (troopers.Count - 1, -60f) })
        {
            game.Host.MovePointer(game.Strip.Rect.WorldArea.Center);
            game.Host.Scroll(notches);
            game.Host.Run(1f);
            game.Host.Click(game.Card(index).FullcardButton);
            // The strip gets time to bring the clicked card fully into view, as AssertInView
            // demands.
            game.Host.Run(2f);
            Assert.Equal(troopers[index].ItemName, game.Roster.SelectedItem!.ItemName);
            AssertInView(game, index);
        }

        game.Relaunch().RunToLobby().Visit("TroopersTab");
        Assert.Equal(troopers[^1].ItemName, game.Roster.SelectedItem!.ItemName);
        AssertInView(game, troopers.Count - 1);
    }

    [Fact]
    public void AFlungStripRunsOnAndRestsOnACardAndAChosenCardIsNotSnappedAwayAgain()
    {
        using var game = GameRig.Start().Visit("TroopersTab");
        var from = game.Strip.Rect.WorldArea.Center;
        // A drag of 190 units within 6 frames is fast enough to keep the strip moving after the
        // release.
        game.Host.Drag(from, from - new Vector2(190f, 0f), frames: 6);
        game.Host.Run(3f);
        var cards = game.Strip.ScrollPosition / LobbyRosterCard.CellWidth;
        Assert.True(cards > 2f);
        // A whole number of cell widths means that the strip came to rest on a card and not
        // between two.
        Assert.Equal(MathF.Round(cards), cards, 0.01f);

        foreach (var (index, animated) in new[] { (25, true), (3, false) })
        {
            game.Roster.SelectCard(index, animated);
            // Four seconds are enough for a late snap to show itself by pulling the chosen card
            // out of view. Both the animated and the immediate jump are tried.
            game.Host.Run(4f);
            AssertInView(game, index);
        }
    }

    [Fact]
    public void OwnedTroopersComeFirstByStrengthAndThoseForSaleByTheirUnlockLevel()
    {
        // The extra level makes the Sniper stronger than the Nameless, so the order can't come
        // from the default listing.
        using var game = GameRig.Start(new GameSetup { Prepare = account => account.Army.LevelUpTrooper(TrooperClass.Sniper) });

        var troopers = game.MetaGame.GetTrooperItems();

        Assert.Equal([TrooperClass.Sniper, TrooperClass.Nameless], troopers.Take(2).Cast<TrooperRosterItem>().Select(trooper => trooper.Class));
        // False sorts before true, so troopers sold for game currency precede those sold for real
        // money, and the unlock level decides within each group.
        var forSale = troopers.Skip(2).Select(item => (item.Product!.Price.Type == PriceType.RealCurrency, item.Product.PlayerLevelForUnlock));
        Assert.Equal(forSale.Order(), forSale);
        // Items that aren't owned carry the id -1.
        Assert.All(troopers.Skip(2), item => Assert.Equal(-1, item.Id));
    }

    [Fact]
    public void FiltersAndCategoriesNarrowTheStripAndARefreshKeepsTheSelection()
    {
        using var game = GameRig.Start(TestAccount.Complete).Visit("TroopersTab", "FilterMinigun");
        var shown = Enumerable.Range(0, game.Strip.NumberOfCells - 6).Select(game.Roster.GetItem).ToList();
        Assert.All(shown, item => Assert.Equal(WeaponType.MG, ((ITrooperItem)item).WeaponType));
        Assert.False(game.Roster.UpdateItemsCategory(LobbyItemsCategory.Shop));

        game.Roster.SelectCard(shown.Count - 1, animated: false);
        var chosen = (IArmyItem)game.Roster.SelectedItem!;
        // Levelling up to the limit can move the item to another place in the strip, so a refresh
        // that kept the index and not the item would select the wrong one.
        while (chosen.CanLevelUp)
            chosen.LevelUp();
        game.Roster.Refresh();

        Assert.Equal(chosen.ItemName, game.Roster.SelectedItem!.ItemName);
        // The card is found by its lit selection frame, since its index may have changed; Single
        // also fails if two cards are lit.
        Assert.Equal($"{chosen.PrestigeLevel}/", game.Card(game.Strip.ActiveCellViews.OfType<LobbyRosterCard>()
            .Single(card => card.SelectionFrame.IsActive).DataIndex).CardLevelLabel.Text);
    }

    [Fact]
    public void ACardShowsThePowerWithEquipmentAndFollowsItsUpgrade()
    {
        using var game = GameRig.Start().Visit("TroopersTab");
        var forSale = (ITrooperItem)game.Roster.GetItem(2);
        var (weapon, armor) = (game.MetaGame.GetWeaponItems(forSale.Class)[0], game.MetaGame.GetArmorItems(forSale.Class)[0]);
        // Armour adds to the trooper's power, and the weapon's power acts as a percentage of the
        // sum: (100 + 20) * 150 / 100 gives 180.
        Assert.Equal($"{(forSale.Power + armor.Power) * weapon.Power / 100}", game.Card(2).Face.CardPowerLabel.Text);

        // Progress starts on the second item, so the cards on either side of it must stay still.
        game.MetaGame.Army.StartItemProgress(game.Roster.GetItem(1).Id, isPremiumActive: false);

        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(index => game.Card(index).ProgressAnimationRoot.IsActive));
    }

    [Fact]
    public void EveryItemsNameIsWholeOnItsCardInEveryLanguage()
    {
        using var game = GameRig.Start().Visit("TroopersTab");
        var troopers = game.MetaGame.GetTrooperItems().Cast<ITrooperItem>().ToList();
        var items = troopers.Concat(troopers.SelectMany(trooper =>
            game.MetaGame.GetWeaponItems(trooper.Class).Concat(game.MetaGame.GetArmorItems(trooper.Class)))).ToList();
        // One card is reused for all items, which spares scrolling to each of them.
        var card = game.Card(0);
        List<string> cut = [];
        foreach (var language in Translations.Languages)
        {
            Translations.Language = language;
            foreach (var item in items)
            {
                card.Face.Show(item, IconsFactory.Default);
                UiLayout.Settle();
                var (name, fit) = (card.Face.NameLabel, card.Face.NameLabel.Fit);
                // A name is cut if the label reports an overflow, if it is over 0.75 wider than
                // its box, or if it is too tall. The height may exceed the box by 0.3 of the font
                // size: at size 20, a text 46 high still fits a box of 40.
                if (fit.Overflows || fit.Extent.X > name.Rect.Width + 0.75f || fit.Extent.Y - fit.Size * 0.3f > name.Rect.Height)
                    cut.Add($"{language}: {name.Text}");
            }
        }

        // The shared language is put back before the assertion, so that a failure here doesn't
        // leave other tests in a foreign language.
        Translations.Language = Translations.DefaultLanguage;
        Assert.Empty(cut);
    }

    private static void AssertInView(GameRig game, int index)
    {
        // The check is horizontal, as the strip scrolls sideways: both edges of the card must lie
        // within the window, so a card that is half visible fails.
        var (card, window) = (game.Card(index).FullcardButton.Rect.WorldArea, game.Strip.Rect.WorldArea);
        Assert.True(card.Min.X >= window.Min.X && card.Max.X <= window.Max.X, $"Card {index} lies at {card.Min.X}.");
    }
}
