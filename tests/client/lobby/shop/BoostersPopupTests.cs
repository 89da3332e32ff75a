/*
 * Drives the boosters popup of a running client and checks what the player sees there against the
 * player data and the hub's command log. Every test starts its own rig from the same stocked
 * account and opens the popup with ShowPopup followed by Setup, which names the kind of booster to
 * begin on. After that the rig's clicks and visits act on the popup, and time moves only as the
 * rig runs it, so the waits decide what has faded or settled when a check is made.
 */
namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class BoostersPopupTests
{
    /// <summary>
    /// Two one-hour boosters are needed: the first starts the cash kind running, the second
    /// prolongs it, and the storage count then ends at zero.
    /// </summary>
    private static readonly GameSetup Stocked = new(TestAccount.Rich)
    {
        Prepare = game => game.Player.BoostersData.Add("booster_cash_1h", 2),
    };

    [Fact]
    public void ASecondBoosterOfARunningKindAddsItsTimeAndTheNoticeFadesAway()
    {
        using var rig = GameRig.Start(Stocked);
        var popup = OpenOnCash(rig, settle: 0.3f);
        rig.Host.Click(popup.StorageItems.First(item => item.Info.Id == "booster_cash_1h").Button);
        rig.Host.Run(0.1f);

        rig.Visit("ActivateButton");
        // Read between the two activations, so that the subtraction below measures the second
        // booster alone.
        var first = Boosters(rig).GetTimeLeft(BoosterType.Cash)!.Value;
        Assert.True(popup.IsNotificationShown);
        Assert.Same(UiDriver.Find("ProlongButton"), popup.CurrentActivateButton?.Object);
        rig.Visit("ProlongButton");

        // One hour should be added; the minute on either side allows for the time that passes
        // while the rig works.
        Assert.InRange(Boosters(rig).GetTimeLeft(BoosterType.Cash)!.Value - first, TimeSpan.FromMinutes(59), TimeSpan.FromMinutes(61));
        Assert.Equal(2, rig.Hub.Names.Count(name => name == "ActivateBooster"));
        Assert.Equal(0, Boosters(rig).GetStorageCount("booster_cash_1h"));
        Assert.NotNull(UiDriver.Find("GetButton"));
        rig.Host.Run(2.6f);
        Assert.False(popup.IsNotificationShown);
    }

    [Fact]
    public void TheBoostersLieInAWindowBesideThePopupsOwnFightButton()
    {
        using var rig = GameRig.Start(Stocked);
        var popup = OpenOnCash(rig, settle: 0.5f);

        var window = UiDriver.Find("Window")?.WorldArea;
        Assert.True(window is not null, "The boosters float over the dimmed lobby with no window under them.");
        foreach (var part in (UiRect[])[popup.StorageArea, (UiRect)popup.CurrentActivateButton!.Object])
            Assert.True(Encloses(window.Value, part.WorldArea), $"{part.Name} at {part.WorldArea} spills out of the window at {window}.");

        var fight = (UiRect)popup.ProfileBar.FightButton.Object;
        Assert.True(fight.IsUnder(popup.Object), "The fight button in the corner is not the popup's own.");
        Assert.False(window.Value.Overlaps(fight.WorldArea));
        Assert.NotNull(UiDriver.ReachablePoint(fight));
    }

    /// <summary>
    /// Inclusive on both axes, so a part that touches the window's edge still counts as inside.
    /// </summary>
    private static bool Encloses(Rect outer, Rect inner) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    private static BoostersData Boosters(GameRig rig) => rig.MetaGame.Player.BoostersData;

    [Fact]
    public void TheGoldColumnStaysEmptyAndAKindWithoutBoostersSelectsTheFirstCell()
    {
        using var rig = GameRig.Start(Stocked);
        var popup = rig.Screens.ShowPopup<BoostersPopup>();
        // The stock holds cash boosters only, so asking for gold finds no cell to select and the
        // selection falls back to the first one, which is cash.
        popup.Setup(rig.Main, BoosterType.Gold);

        Assert.DoesNotContain(popup.StorageItems, item => item.Info.Type == BoosterType.Gold);
        Assert.Same(popup.StorageItems[0], popup.SelectedItem);
        Assert.Equal(BoosterType.Cash, popup.SelectedItem!.Info.Type);
        Assert.False(popup.GoldHeader.IsActiveShown);
    }

    private static BoostersPopup OpenOnCash(GameRig rig, float settle)
    {
        var popup = rig.Screens.ShowPopup<BoostersPopup>();
        popup.Setup(rig.Main, BoosterType.Cash);
        rig.Host.Run(settle);
        return popup;
    }
}
