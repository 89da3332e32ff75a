/*
 * Checks the profile screen: orden names in all languages, the battle record, the best trooper and
 * weapon, nickname changes, and the exchange of medals for ordens. The tests open the screen
 * through its tab and act on it with clicks and keys. For the exchange they replace chosen hub
 * answers, so that the server seems to agree, refuse or keep silent, and restore them later to let
 * the real server speak again.
 */
using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Client.Social;
using static Corvane.FieldStrike.Client.Tests.Lobby.LobbyDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class ProfileTests
{
    private const int KillOrdenPrice = 40;

    /// <summary>
    /// Two medals more than the price: enough for one claim, with a remainder that can't pay for a
    /// second.
    /// </summary>
    private static readonly GameSetup WithMedals = new()
    {
        Prepare = account =>
            account.PlayerState.MatchStats.MedalStatsState.Add(new() { MedalName = MedalName.Kill, MedalsCount = KillOrdenPrice + 2 }),
    };

    [Fact]
    public void NoWordOfAnOrdensNameIsBrokenAcrossLinesInAnyLanguage()
    {
        using var game = GameRig.Start().Visit("ProfileInfoTab");
        var views = game.Screen<ProfileInfoScreen>().Object.GetAllInChildren<OrdenView>().ToList();
        // A spare label measures single words, which the tile's own label can't do as it holds the
        // whole name.
        var probe = new UiText();
        List<string> broken = [];
        foreach (var language in Translations.Languages)
        {
            Translations.Language = language;
            // The layout has to settle in the new language before the tiles' widths and texts are
            // read.
            UiLayout.Settle();
            foreach (var view in views)
            {
                // The tile's width inside its padding: the name is as wide as its longest line.
                var (label, room) = (view.NameLabel, view.Rect.Width - 8f);
                (probe.FontSize, probe.Weight, probe.IsUppercase) = (label.FontSize, label.Weight, label.IsUppercase);
                // Names may wrap at spaces, so a single word that is wider than the tile is what
                // forces a break inside a word. One pixel of excess is tolerated.
                foreach (var word in label.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    probe.Text = word;
                    if (probe.PreferredWidth > room + 1f)
                        broken.Add($"{language}: {word} ({probe.PreferredWidth} px on {room})");
                }
            }
        }

        // The language is shared by the whole process, so it goes back to the default before the
        // assertions, which might end the test.
        Translations.Language = Translations.DefaultLanguage;
        // Guards against an empty search, with which the check below would pass without measuring
        // anything.
        Assert.True(views.Count > 20);
        Assert.Empty(broken);
    }

    /// <summary>
    /// The kill ratio is rounded to two places, as in 10 / 3 = 3.33, and 2 wins of 3 give 67%.
    /// Without deaths the kills stand as they are, and without battles the win rate is 0%.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 2, 3, "3.33", "67%")]
    [InlineData(7, 0, 0, 0, "7", "0%")]
    [InlineData(1, 2, 57, 100, "0.5", "57%")]
    public void TheRecordShowsItsRatios(int kills, int deaths, int wins, int battles, string ratio, string winRate)
    {
        using var game = GameRig.Start(new GameSetup
        {
            Prepare = account =>
                account.PlayerState.MatchStats = new() { TotallKills = kills, TotallDeaths = deaths, Wins = wins, Count = battles },
        }).Visit("ProfileInfoTab");

        var results = game.Screen<ProfileInfoScreen>().Object.GetAllInChildren<StatisticksHolder>().Select(row => row.ResultStat.Text);

        Assert.Equal([ratio, winRate], results);
    }

    [Fact]
    public void TheBestCardsOpenTheirDetailsWithoutAnyStatistics()
    {
        using var game = GameRig.Start().Visit("ProfileInfoTab");
        // The best cards must cope with having no trooper statistics to draw on.
        game.MetaGame.Player.MatchStats.TrooperStatsStates.Clear();

        // The first popup is hidden and a frame passes before the second card is clicked, so that
        // it doesn't lie in the way.
        Assert.IsType<TrooperInfoPopUp>(game.Visit("BestTrooper").Screens.CurrentPopup).Hide();
        game.Host.Step();
        Assert.IsType<EquipmentInfoPopUp>(game.Visit("BestWeapon").Screens.CurrentPopup);
    }

    [Fact]
    public void AValidNicknameReachesTheServerAndThePanelAndAnInvalidOneIsPutBack()
    {
        using var game = GameRig.Start().Visit("ProfileInfoTab");

        Rename(game, "Fifteen Letters");
        Assert.Equal("Fifteen Letters", game.OnServer(account => account.Player.Nickname));
        // The tab shows the first 14 characters and three dots, which shortens this name of 15.
        Assert.Contains("Fifteen Letter...", TextsOf("ProfileInfoTab"));

        // After the clearing, neither the unchanged name nor the invalid one may reach the server.
        game.Hub.Clear();
        Rename(game, "Fifteen Letters");
        Rename(game, "no?");
        Assert.IsType<ChangeNameErrorPopup>(game.Screens.CurrentPopup);
        Assert.Equal("Fifteen Letters", UiDriver.Find("NicknameField")!.Get<InputField>()!.Text);
        Assert.DoesNotContain(nameof(IGameHub.ChangeNickname), game.Hub.Names);
    }

    [Theory]
    [InlineData("CloseButton")]
    [InlineData("ExitButton")]
    [InlineData("Outside")]
    public void TheRefusedNicknamePopupClosesWithAClickEveryWay(string control)
    {
        using var game = GameRig.Start().Visit("ProfileInfoTab");
        Rename(game, "no?");
        Assert.IsType<ChangeNameErrorPopup>(game.Screens.CurrentPopup);

        var sounds = new List<string>();
        // Listening starts once the popup is open, so the list holds the closing click alone. One
        // entry means that the click was handled once.
        SoundEngine.Current.Posted += (name, _) => sounds.Add(name);
        game.Visit(control);

        Assert.Null(game.Screens.CurrentPopup);
        Assert.Equal(["PlayButtonClick"], sounds);
    }

    [Theory]
    [InlineData("BestTrooper", "OkButton")]
    [InlineData("BestTrooper", "CloseButton")]
    [InlineData("BestWeapon", "OkButton")]
    [InlineData("BestWeapon", "CloseButton")]
    [InlineData("BestWeapon", "Outside")]
    public void TheBestCardsInfoPopupsCloseWithOneClickEveryWay(string card, string control)
    {
        using var game = GameRig.Start().Visit("ProfileInfoTab", card);
        Assert.NotNull(game.Screens.CurrentPopup);

        // As above, the sounds that opened the popup aren't recorded, and a single close must give
        // a single click sound.
        var sounds = new List<string>();
        SoundEngine.Current.Posted += (name, _) => sounds.Add(name);
        game.Visit(control);

        Assert.Null(game.Screens.CurrentPopup);
        Assert.Equal(["PlayButtonClick"], sounds);
    }

    [Fact]
    public void MedalsPayForAnOrdenOnceEvenWhenItIsClaimedAgainBeforeTheServersState()
    {
        using var game = GameRig.Start(WithMedals).Visit("ProfileInfoTab");
        var cash = game.MetaGame.Player.Cash;
        // The progress stops at the price: 42 medals are shown as 40/40.
        Assert.Contains($"{KillOrdenPrice}/{KillOrdenPrice}", TextsOf("OrdenKill"));

        // The server accepts the claim, but no new state follows it, so the client has to rely on
        // what it noted itself.
        game.Hub.Answer(nameof(IGameHub.SpendMedals), _ => new ResponseOption(new ResponseOk()));
        game.Hub.Answer(nameof(IGameHub.GetGameState), _ => null);
        // Leaving the screen and returning rebuilds the view between the two claims, so a memory
        // kept in the view alone wouldn't stop the second.
        game.Visit("OrdenKill", "AquireButton", "BattleTab", "ProfileInfoTab", "OrdenKill", "AquireButton");
        var paid = game.MetaGame.Player.Cash;
        game.Hub.Restore(nameof(IGameHub.GetGameState));
        // The server's account now makes the same exchange, and its state reaches the client. The
        // cash must stay equal to what the client had already added.
        game.ChangeAccount(account => account.Profile.SpendMedals(MedalName.Kill, OrdenName.OrdenKill, KillOrdenPrice));
        game.Host.Step();

        Assert.True(paid > cash);
        Assert.Equal(paid, game.MetaGame.Player.Cash);
        Assert.Single(game.Hub.Names, nameof(IGameHub.SpendMedals));
        Assert.Contains("1", TextsOf("OrdenKill"));
        // The two medals left over can't pay for another orden, so the tab has nothing to mark.
        Assert.False(game.Screens.TabsController.GetTab(TabType.ProfileInfoTab)!.Mark.IsActive);
    }

    [Fact]
    public void ARefusedClaimIsTakenBackAndCanBeMadeAgain()
    {
        using var game = GameRig.Start(WithMedals).Visit("ProfileInfoTab");
        var cash = game.MetaGame.Player.Cash;

        game.Hub.Answer(nameof(IGameHub.SpendMedals), _ => new ResponseOption(new ResponseError(default, "refused")));
        game.Visit("OrdenKill", "AquireButton");
        // The cash equals the amount before the claim, so a reward given in advance has been
        // withdrawn, and the claim wasn't reported to the analytics either.
        Assert.Equal(cash, game.MetaGame.Player.Cash);
        Assert.DoesNotContain(game.Analytics, report => report.Name == "order_received");

        game.Hub.Restore(nameof(IGameHub.SpendMedals));
        game.Visit("OrdenKill", "AquireButton");
        Assert.True(game.MetaGame.Player.Cash > cash);
    }

    /// <summary>
    /// Opens the field, selects the old name with Ctrl+A so that typing replaces it, and confirms
    /// with Enter. The frame step lets the key releases take effect before the typing starts;
    /// otherwise letters could be taken for shortcuts.
    /// </summary>
    private static void Rename(GameRig game, string nickname)
    {
        game.Visit("ChangeNicknameButton");
        game.Host.Press(Key.LeftControl);
        game.Host.Press(Key.A);
        game.Host.Release(Key.A);
        game.Host.Release(Key.LeftControl);
        game.Host.Step();
        game.Host.Type(nickname);
        game.Host.Tap(Key.Enter);
        game.Host.Run(0.3f);
    }
}
