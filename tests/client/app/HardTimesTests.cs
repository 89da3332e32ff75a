/*
 * Puts the client through bad network conditions, stalls, server outages, damaged files and random
 * input, and checks that it can still reach the lobby and a battle. Each test starts a rig, does
 * its harm, and then uses the helpers at the end: FindTheWayToTheLobby gets out of whatever screen
 * is left, EnterABattle proves the game still plays, and PlayAMatch goes through a whole match and
 * its reward. Time is virtual, so long waits depend on frames and not on the wall clock.
 */
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Client.Tests.App;

/// <summary>Bad lines, stalls, dead servers, damaged files and a restless player: none may cost progress or leave the player stuck.</summary>
public sealed class HardTimesTests
{
    /// <summary>
    /// Cut keeps the first half of the file, Garble keeps its length but fills the second half with
    /// noise, and Empty leaves no bytes.
    /// </summary>
    public enum Damage
    {
        Cut,
        Garble,
        Empty,
    }

    /// <summary>
    /// Where the player is at the moment the servers go away.
    /// </summary>
    public enum Stage
    {
        Lobby,
        Matchmaking,
        Battle,
    }

    /// <summary>The shipped data with one-minute matches.</summary>
    private static readonly GameContent ShortMatches = new(name => YamlFile.Parse(
        File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("duration: 5m", "duration: 1m"), name));

    [Fact]
    public void MatchesInARowOnAPoorLineAndThenAGoodOneEachPayAndEndInTheLobby()
    {
        using var rig = GameRig.Start(new GameSetup { Content = ShortMatches });
        // The poor line is set after the start, so it strains the match and not the login. The
        // second match runs on the same account and must pay again.
        rig.Network.Conditions = new NetworkConditions(RoundTripMs: 250, JitterMs: 30, Loss: 0.2);
        PlayAMatch(rig);
        rig.Network.Conditions = NetworkConditions.Perfect;
        PlayAMatch(rig);
    }

    [Fact]
    public void AClientThatStallsForTenSecondsInABattleFightsOnInIt()
    {
        using var rig = BattleRig.Start();
        var (host, room) = (rig.Host, rig.Room);
        var stalledAt = room.GameTime;

        // The servers go on while the client's frames stop.
        for (var frame = 0; frame < 600; frame++)
        {
            // 600 steps of 1/60 second make ten seconds. Only the clock and the servers move on;
            // no client frame runs, so the room gets ahead of the client.
            host.VirtualTime.Advance(TimeSpan.FromSeconds(1 / 60.0));
            rig.Game.Servers.Realtime.Pump();
        }

        host.Run(2f);
        // The same room object means that the client caught up and did not leave and join anew.
        Assert.Same(room, rig.Room);
        // Ten seconds of stall and two of running make about twelve of room time. Less than ten
        // would mean that the client went on from where it had stopped.
        Assert.InRange(room.GameTime - stalledAt, Constants.ToTicks(10_000), Constants.ToTicks(13_000));
        var enemy = rig.FaceEnemy(8f);
        host.Press(Key.MouseLeft);
        // A kill shows that input still reaches the server and that its results come back.
        host.RunUntil(() => enemy.Character.IsDead, timeout: 15f);
    }

    [Theory]
    [InlineData(Stage.Lobby)]
    [InlineData(Stage.Matchmaking)]
    [InlineData(Stage.Battle)]
    public void ServersThatDieAndComeBackLeaveTheGamePlayable(Stage stage)
    {
        using var rig = GameRig.Start(new GameSetup { Content = ShortMatches });
        var host = rig.Host;
        if (stage == Stage.Matchmaking)
        {
            // The servers forget the search with the link, and the client says so at once.
            host.ExpectError("Matchmaking failed.");
            host.Click("Fight");
            host.RunUntil(() => rig.Screens.CurrentScreen is MatchmakingScreen);
        }
        else if (stage == Stage.Battle)
        {
            EnterABattle(rig);
        }

        rig.Web.Cut();
        rig.Network.CutLinks();
        // Cutting the links ends only those that exist. A loss of 1 also stops every attempt to
        // connect again during the 30 seconds.
        rig.Network.Conditions = new NetworkConditions(Loss: 1);
        host.Run(30f, frameTime: 0.1f);

        rig.Web.Restore();
        rig.Network.Conditions = NetworkConditions.Perfect;
        // The client gets 15 seconds to recover by itself before any button is pressed for it.
        host.Run(15f, frameTime: 0.1f);
        // What remains on screen depends on the stage, so the way back is searched for and not
        // scripted.
        FindTheWayToTheLobby(rig);
        EnterABattle(rig);
    }

    [Theory]
    [InlineData("preferences.json", Damage.Cut)]
    [InlineData("preferences.json", Damage.Garble)]
    [InlineData("squadfront.data", Damage.Cut)]
    [InlineData("squadfront.data", Damage.Garble)]
    [InlineData("squadfront.data", Damage.Empty)]
    [InlineData("analytics.jsonl", Damage.Garble)]
    [InlineData("logs/FieldStrike.log", Damage.Garble)]
    public void ADamagedFileCostsNeitherTheAccountNorTheWayToTheLobby(string file, Damage damage)
    {
        using var rig = GameRig.Start();
        var (id, cash) = (rig.MetaGame.Player.Id, rig.MetaGame.Player.Cash);
        var path = Path.Combine(rig.Host.DataFolder, file);

        rig.Relaunch(() =>
        {
            var bytes = File.ReadAllBytes(path);
            // With 1001 bytes the first 500 are kept: Cut writes just those, and Garble writes all
            // 1001 with noise in the last 501.
            var kept = damage == Damage.Empty ? 0 : bytes.Length / 2;
            if (damage == Damage.Garble)
                new Random(7).NextBytes(bytes.AsSpan(kept));
            File.WriteAllBytes(path, damage == Damage.Garble ? bytes : bytes[..kept]);
        });
        // Of the files listed, only this one must have its damage logged as an error. That happens
        // on the way to the lobby, so it is announced before the run.
        if (file == "squadfront.data")
            rig.Host.ExpectError("error while deserializing game config entity from cache");
        rig.RunToLobby();

        Assert.IsType<LobbyScreen>(rig.Screens.CurrentScreen);
        Assert.Equal((id, cash), (rig.MetaGame.Player.Id, rig.MetaGame.Player.Cash));
        // Reaching the lobby is not enough: a battle also needs the configuration that may have
        // been damaged.
        EnterABattle(rig);
    }

    [Fact]
    public void SeededClicksAndKeysOverTheLobbyLeaveTheAccountWholeAndAWayBack()
    {
        const int Events = 2_000;
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { Content = ShortMatches });
        var host = rig.Host;
        // The fixed seed repeats the same events in the same order, so a failure can be
        // reproduced. A change in the number or order of random calls changes the whole run.
        var random = new Random(20_000);
        Key[] keys =
        [
            Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Backspace, Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.R, Key.F, Key.Z,
            Key.Digit1, Key.Digit2, Key.Left, Key.Right, Key.Up, Key.Down, Key.MouseRight,
        ];
        Vector2 AnyPoint() => new(random.Next(1280), random.Next(720));

        for (var done = 0; done < Events; done++)
        {
            // Of ten equal chances six are clicks, two are keys, one is a scroll of -3 to 3 and
            // one is a drag.
            switch (random.Next(10))
            {
                case < 6:
                    host.Click(AnyPoint());
                    break;
                case 6 or 7:
                    host.Tap(keys[random.Next(keys.Length)]);
                    break;
                case 8:
                    host.MovePointer(AnyPoint());
                    host.Scroll(random.Next(-3, 4));
                    break;
                default:
                    host.Drag(AnyPoint(), AnyPoint(), frames: 4);
                    break;
            }

            // One to eleven frames pass, so some events land in the middle of an animation and
            // others after it.
            host.StepFrames(random.Next(1, 12));

            // Battles are for other tests: leave each one as it comes.
            if (rig.Main.AppStateManager.CurrentState == AppState.Battle)
                FindTheWayToTheLobby(rig);
        }

        FindTheWayToTheLobby(rig);
        // The client's state is fetched afresh first. The comparison with the server then shows
        // whether random spending left the two in agreement, whatever the amounts are.
        host.Await(rig.Main.GetGameState());
        Assert.Equal(
            rig.OnServer(account => (account.Player.Cash, account.Player.Gold, account.Player.Level)),
            (rig.MetaGame.Player.Cash, rig.MetaGame.Player.Gold, rig.MetaGame.Player.Level));
        EnterABattle(rig);
    }

    /// <summary>
    /// Goes from the bare lobby into a running battle and stays there. It fails by timeout if any
    /// screen on the way does not come up.
    /// </summary>
    private static void EnterABattle(GameRig rig)
    {
        var host = rig.Host;

        // It waits for the squad's state, a moment after a start.
        host.RunUntil(() => UiDriver.Find("Fight")?.Get<UiButton>() is { Interactable: true });
        host.Click("Fight");
        host.RunUntil(() => rig.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        host.Click("UI_Selection_JoinBattle");
        host.RunUntil(() => rig.Screens.CurrentScreen is BattleHUDScreen);
        host.Run(1f);
    }

    /// <summary>
    /// Plays one match from lobby to lobby and checks that it paid and was counted. Nothing is
    /// pressed during the battle, so the pay may not depend on fighting.
    /// </summary>
    private static void PlayAMatch(GameRig rig)
    {
        var (host, player) = (rig.Host, rig.MetaGame.Player);
        // Both numbers are copied before the match, as the player's own values change with the
        // reward.
        var (cash, matches) = (player.Cash, player.MatchStats.Count);
        host.Click("Fight");
        host.RunUntil(() => rig.Screens.CurrentScreen is TrooperSelectionScreen, timeout: 90f);
        host.Click("UI_Selection_JoinBattle");
        // Three minutes of virtual time are enough only with the one-minute matches of
        // ShortMatches, so the rig has to be started with them.
        host.RunUntil(() => rig.Screens.CurrentScreen is EndBattleScreen, timeout: 3 * 60f, frameTime: 1f / 30f);
        // The button may exist before it can be clicked, for instance under something else, so the
        // wait asks for a reachable point too.
        host.RunUntil(() => UiDriver.Find("RewardsButton") is { } rewards && UiDriver.ReachablePoint(rewards) is not null);
        host.Click("RewardsButton");
        host.Click("EndBattleScreen/BackButton");
        host.RunUntil(() => rig.Screens.CurrentScreen is CharacterSelectionScreen);
        host.Click("BattleTab");
        host.RunUntil(() => rig.Screens.CurrentScreen is LobbyScreen);
        Assert.True(rig.MetaGame.Player.Cash > cash, $"The match paid nothing: {cash} cash before and after.");
        Assert.Equal(matches + 1, rig.MetaGame.Player.MatchStats.Count);
    }

    /// <summary>Goes back as a player would, by the buttons that leave, confirm and close, and by the back key, until the lobby is bare.</summary>
    private static void FindTheWayToTheLobby(GameRig rig)
    {
        var host = rig.Host;
        // The order is the priority: the first name that is present and reachable wins.
        string[] ways = ["ExitButton", "Option1", "OkButton", "CloseButton", "BackButton", "BattleTab"];
        var steps = new List<string>();
        // Twenty rounds are the limit, so a player who is stuck fails the test with the list of
        // steps below instead of looping forever.
        for (var left = 20; left > 0 && !(rig.Screens.CurrentScreen is LobbyScreen && rig.Screens.CurrentPopup is null); left--)
        {
            var way = ways.Select(UiDriver.Find).FirstOrDefault(button => button is not null && UiDriver.ReachablePoint(button) is not null);
            // With no popup open the back key is tried first, even if a button could be clicked.
            // With a popup, its button is clicked straight away, and the key serves only when no
            // button is reachable.
            if (rig.Screens.CurrentPopup is null || way is null)
            {
                steps.Add($"Escape on {rig.Screens.CurrentScreen?.GetType().Name} {rig.Screens.CurrentPopup?.GetType().Name}");
                host.Tap(Key.Escape);
                host.Run(1f, frameTime: 0.1f);
                // If the key brought up a popup, such as a question whether to leave, the button
                // found earlier is out of date and the search starts again. Without a popup that
                // button is still clicked below.
                if (rig.Screens.CurrentPopup is not null || way is null)
                    continue;
            }

            steps.Add($"{way.Name} on {rig.Screens.CurrentScreen?.GetType().Name} {rig.Screens.CurrentPopup?.GetType().Name}");
            host.Click(way);
            host.Run(1f, frameTime: 0.1f);
        }

        Assert.True(rig.Screens.CurrentScreen is LobbyScreen && rig.Screens.CurrentPopup is null,
            $"No way back to the lobby from {rig.Screens.CurrentScreen?.GetType().Name} {rig.Screens.CurrentPopup?.GetType().Name}: {string.Join("; ", steps)}");
    }
}
