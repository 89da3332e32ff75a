/*
 * Plays battles on a BattleRig, which runs the client together with its servers, and checks what
 * happens when a room is entered, left, lost or finished. A test brings about a state by cheats,
 * puppets and teleports, lets the host run until both sides have caught up, and then looks at the
 * screen, the room controller and the objects on the stage. DropMoney and LyingMoney serve the
 * tests about loot, and Leave serves the one about memory. Order matters throughout, since
 * commands take effect only as the host runs.
 */
using System.Runtime.CompilerServices;
using Autofac;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using Corvane.FieldStrike.Servers.Meta;
using R3;

namespace Corvane.FieldStrike.Client.Tests.Battle;

public sealed class RoomControllerTests
{
    /// <summary>
    /// The match length is changed in the text of the data before it is parsed, so a battle can end
    /// by its clock within a test's wait. The replacement needs that exact wording in the data; a
    /// file without it is read as it stands.
    /// </summary>
    private static readonly GameContent HalfMinuteMatches = new(name => YamlFile.Parse(
        File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("duration: 5m", "duration: 30s"), name));

    /// <summary>
    /// The order counts: the test takes whatever comes before Choosing as a match that has not
    /// opened yet, and both enters and leaves it in another way.
    /// </summary>
    public enum Moment
    {
        Joining,
        Loading,
        Choosing,
        Alive,
        Dead,
    }

    [Theory]
    [InlineData(Moment.Joining, false)]
    [InlineData(Moment.Loading, false)]
    [InlineData(Moment.Choosing, false)]
    [InlineData(Moment.Alive, false)]
    [InlineData(Moment.Dead, false)]
    [InlineData(Moment.Dead, true)]
    public void LeavingAtAnyMomentEndsInTheLobbyAndTheNextBattleWorks(Moment moment, bool isConnectionLost)
    {
        var setup = new BattleSetup(MatchType.Bank, WithBots: true);
        using var rig = new BattleRig(GameRig.Start(setup.Game));
        var (host, screens) = (rig.Host, rig.Game.Screens);
        if (moment < Moment.Choosing)
        {
            host.Await(rig.Game.Main.StartMatchInCheatRoom(MapName.Mexico, setup.Mode, true));
            // For Joining the condition holds at once, so the leave comes as early as it can. For
            // Loading the host runs until a room controller exists.
            host.RunUntil(() => moment == Moment.Joining || rig.Runner._RoomController is not null);
            // With no controller the value compared is null, which passes too; only a match that
            // has already started would spoil these two cases.
            Assert.NotEqual(true, rig.Runner._RoomController?.IsMatchStarted);
        }
        else
        {
            // A setup without a trooper stops at the selection, which is the moment that Choosing
            // means.
            rig.Enter(moment == Moment.Choosing ? setup with { Trooper = null } : setup);
        }

        if (moment == Moment.Dead)
        {
            rig.Cheat(CheatType.KillSelf);
            host.RunUntil(() => rig.Local.IsDead);
        }

        if (isConnectionLost)
        {
            rig.Room.Connection.Disconnect();
        }
        else if (moment < Moment.Choosing)
        {
            // While joining there may be no room controller to ask, so the runner is told to leave
            // instead of the room.
            rig.Runner.ManualDisconnect();
        }
        else
        {
            rig.Room.ManualDisconnect();
        }

        // Longer than the death wait and the minimum time, either of which could open the selection over the lobby.
        host.Run(7f);
        Assert.IsType<LobbyScreen>(screens.CurrentScreen);
        Assert.Null(rig.Runner._RoomController);
        Assert.Empty(Stage.FindAll<NetworkCharacter>());
        Assert.Null(Camera.Main);

        // A box left over from the departure would lie over the next battle and its input.
        screens.HideAllPopups();
        rig.Enter(new BattleSetup());
        var enemy = rig.FaceEnemy(8f);
        // The button is pressed once and not released, so the fire goes on until the enemy dies.
        // That takes input, shooting and the servers' answer, all in the second battle.
        host.Press(Key.MouseLeft);
        host.RunUntil(() => enemy.Character.IsDead, timeout: 15f);
    }

    [Fact]
    public void ABattleThatWasLeftIsNotKeptAliveOnceTheNextHasBegun()
    {
        using var rig = new BattleRig(GameRig.Start(new BattleSetup().Game));
        rig.Enter(new BattleSetup());
        // Only a weak reference comes back, so the test itself does not hold the room that it
        // wants to see collected.
        var left = Leave(rig);
        rig.Host.Run(7f);
        rig.Game.Screens.HideAllPopups();
        rig.Enter(new BattleSetup());

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The first collection may only queue objects for their finalizers; this second one can
        // free them, and what they held, after those have run.
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    [Fact]
    public void ACheatRoomStartedFromInsideABattleEndsThatBattleEveryTime()
    {
        var setup = new BattleSetup(MatchType.DeathMatch, WithBots: true);
        using var rig = BattleRig.Start(setup);
        // One change of rooms could hide a leftover; over eight rounds, rooms or characters that
        // stay behind would pile up.
        for (var round = 0; round < 8; round++)
        {
            var old = rig.Controller;
            rig.Enter(setup);

            Assert.NotSame(old, rig.Controller);
            // The old controller is still held here, so its own list can be checked: the battle
            // must have emptied it, not merely been dropped.
            Assert.Empty(old.CharacterManager.Characters);
            Assert.All(Stage.FindAll<NetworkCharacter>(), character => Assert.Contains(character, rig.Characters.Characters));
            // The server side must let go of the old room as well, or the count would be 2 after
            // the first round.
            Assert.Equal(1, rig.Game.Servers.Realtime.RoomCount);
        }
    }

    [Fact]
    public void ACheatRoomThatTheServersRefuseFromInsideABattleLeavesThatBattleForTheLobby()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.DeathMatch, WithBots: true));
        var game = rig.Game;
        // The refusal logs an error, so it is announced before the call that causes it.
        game.Host.ExpectError("Starting match in cheat room failed.");

        // No map of that name is built, and the servers say so.
        game.Host.Await(game.Main.StartMatchInCheatRoom(MapName.Custom, MatchType.Bank, isBotEnable: false));
        game.Host.RunUntil(() => game.Main.AppStateManager.CurrentState == AppState.Lobby);
        game.Host.Run(1f);

        Assert.Null(rig.Runner._RoomController);
        Assert.Empty(Stage.FindAll<NetworkCharacter>());
        Assert.Equal(0, game.Servers.Realtime.RoomCount);
        AssertTheBoxSays("Debug/CheatMatch_NoSuchMap");

        // The box says why in the player's own words, not that a connection was lost.
        game.Screens.HideAllPopups();
        // The refused start left no room on the servers, as the count of 0 above shows, so this
        // join has nothing to find and must give its own reason.
        game.Host.Await(game.Main.JoinToCheatMatch(TeamNo.Second));
        game.Host.RunUntil(() => game.Main.AppStateManager.CurrentState == AppState.Lobby);
        AssertTheBoxSays("Debug/CheatMatch_NoRoom");
        Assert.Equal("No cheat match is running to join. Start one first.", "Debug/CheatMatch_NoRoom".Localized());

        // Compares the terms of the texts, not the words shown, so the check does not hang on the
        // language or on the wording. The title is the same for both refusals.
        void AssertTheBoxSays(string key)
        {
            var box = Assert.IsType<MessageBoxPopup>(game.Screens.CurrentPopup);
            var texts = box.Object.GetAllInChildren<UiText>().Select(text => text.Term).ToList();
            Assert.Contains(key, texts);
            Assert.Contains("Debug/CheatMatch_Title", texts);
        }
    }

    [Fact]
    public void TheSelectionReopensFiveSecondsAfterADeathWhateverScreenIsUpButNotAfterTheEnd()
    {
        using var rig = BattleRig.Start();
        var screens = rig.Game.Screens;
        // Another screen is put up first, to show that the selection replaces whatever the player
        // has open.
        screens.ShowScreen<SettingsScreen>(new SettingsScreenParams());
        rig.Cheat(CheatType.KillSelf);
        rig.Host.RunUntil(() => rig.Local.IsDead);
        // The two runs bracket the delay: at 4.9 s the selection must still be missing, at 5.1 s
        // it must be there.
        rig.Host.Run(4.9f);
        Assert.IsNotType<TrooperSelectionScreen>(screens.CurrentScreen);
        rig.Host.Run(0.2f);
        var selection = Assert.IsType<TrooperSelectionScreenParams>(screens.CurrentScreen!.ScreenParams);
        Assert.Equal(TrooperClass.Brakka, selection.LastClass);
        // In milliseconds: the time to skip is counted from about five seconds, with a little room
        // for the frame in which the screen opened.
        Assert.InRange(selection.TroopersCooldownSkipTimeMs, 4990, 5100);

        rig.Spawn(TrooperClass.Scout);
        rig.Cheat(CheatType.KillSelf);
        rig.Host.RunUntil(() => rig.Local.IsDead);
        // The match ends while the wait after the second death is still running. The 7 s that
        // follow outlast that wait, so a selection that was not called off would cover the
        // results.
        rig.Cheat(CheatType.EndGame);
        rig.Host.Run(7f);
        Assert.IsType<EndBattleScreen>(screens.CurrentScreen);

        // Only the first lesson's script uncovers the results, and a finished tutorial runs none.
        Assert.Null(UiDriver.Find("HideView"));
    }

    [Fact]
    public void SettingsOpenedFromTheBattleMenuCloseOnEscapeBackToTheBattle()
    {
        using var rig = BattleRig.Start();
        var screens = rig.Game.Screens;
        rig.Host.Tap(Key.Escape);
        // The menu needs a moment to open before its button can be clicked; the same key later
        // closes the settings.
        rig.Host.Run(0.4f);
        rig.Host.Click("SettingsButton");
        rig.Host.RunUntil(() => screens.CurrentScreen is SettingsScreen);

        rig.Host.Tap(Key.Escape);
        rig.Host.Run(0.2f);

        Assert.IsType<BattleHUDScreen>(screens.CurrentScreen);
    }

    [Fact]
    public void AZoneTakesItsCaptorsColour()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination));
        var view = Stage.FindFirst<ZoneView>()!;
        // The view is scaled by a fifth of the zone's radius: a radius of 10 gives a scale of 2.
        Assert.Equal(rig.Room.Game.Zones.Values.First().ZoneInfo.Radius / 5f, view.Object.LocalScale.X, 3);

        var enemy = rig.AddPuppet(view.Object.Position);
        rig.Host.RunUntil(() => view.CurrentColor == ZoneColor.Enemy);
        // The enemy is taken out before the player goes in, so that only one side stands in the
        // zone and can claim it.
        enemy.Place(rig.Map.SecondSpawns[0].Position);
        rig.Teleport(view.Object.Position, 0f);
        rig.Host.RunUntil(() => view.CurrentColor == ZoneColor.Friend);
    }

    [Fact]
    public void MoneyThatIsDroppedLiesUntilItIsPickedUp()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Bank));
        DropMoney(rig);

        // An id that never appeared is passed over.
        rig.Game.Resolve<ItemsManager>().DespawnObject(200, null, isLocalPlayer: false);
        // LyingMoney returns a new list, so the loop can go on while the objects that it walks
        // through are picked up and vanish from the stage.
        foreach (var money in LyingMoney())
        {
            rig.Teleport(money.Position, 0f);
            // The pickup is settled as the host runs, so the player stays on each spot for a
            // while.
            rig.Host.Run(1.5f);
        }

        Assert.Empty(LyingMoney());
        Assert.NotEqual(0, rig.Local.Model.Item.CurrentAmount);
    }

    [Fact]
    public void MoneyLyingWhenTheBattleIsLeftGoesWithIt()
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Bank));
        DropMoney(rig);

        rig.Room.ManualDisconnect();
        // The check follows as soon as the controller is gone, so the money must go with the
        // battle and not some time later.
        rig.Host.RunUntil(() => rig.Runner._RoomController is null);
        Assert.Empty(LyingMoney());
    }

    [Fact]
    public void MoneyThatLiesWhenAPlayerJoinsAMatchInProgressIsShownOnceTheMatchOpensToThem()
    {
        // A robber dies with its loot and the player goes. Someone else is on the way in, so the room lives on and takes the
        // player back into a world where money lies about.
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Bank));
        DropMoney(rig);
        var other = rig.Game.Server<AccountService>().Create("another-device", null);
        // The other player joins on the servers alone, without a client, which is enough to keep
        // the room from closing when the first one leaves.
        rig.Host.Await(rig.Game.Server<MatchRooms>().JoinCheatRoom(other));
        rig.Room.ManualDisconnect();
        rig.Host.RunUntil(() => rig.Runner._RoomController is null && rig.Game.Screens.CurrentScreen is LobbyScreen);
        rig.Game.Screens.HideAllPopups();

        rig.Host.Await(rig.Game.Main.JoinToCheatMatch(TeamNo.First));
        // Waits for the model, not the stage: the room's items arrive before the match opens. The
        // next two checks rely on that gap, when the items are known but must not be drawn.
        rig.Host.RunUntil(() => rig.Runner._RoomController?.CurrentRoom.Game.Items.Count > 0, timeout: 5f);
        Assert.False(rig.Controller.IsMatchStarted);
        Assert.Empty(LyingMoney());

        rig.Host.RunUntil(() => rig.Controller.IsMatchStarted, timeout: 5f);
        rig.Host.Run(1f);
        Assert.NotEmpty(LyingMoney());
        // Comparing the counts catches money that was skipped as well as money that was shown
        // twice.
        Assert.Equal(rig.Room.Game.Items.Count, LyingMoney().Count);
    }

    [Fact]
    public void ADeathAtTheHandOfOneWhoHasLeftStillLeadsToTheSelection()
    {
        using var rig = BattleRig.Start();
        var player = rig.Room.Game.LocalPlayer!;
        // An id that nobody in the room has; the check below makes sure of it, as the test would
        // prove nothing with a killer who can be found.
        var gone = new EntityId(250);
        Assert.Null(rig.Room.Game.GetPlayer(gone));

        ((Subject<KilledServerEvent>)player.Events.Killed).OnNext(new KilledServerEvent(gone, player.Id, TrooperClass.Brakka, default, default, []));
        // The kill is fed straight into the client's event stream, so only the client's own delay
        // has to pass. The constant is in milliseconds and Run takes seconds.
        rig.Host.Run(RoomController.DelayAfterDeathBeforeTrooperSelectionMs / 1000f + 0.2f);

        Assert.IsType<TrooperSelectionScreen>(rig.Game.Screens.CurrentScreen);
    }

    [Fact]
    public void AShellIsReusedForTheOtherSideWithNothingOfItsLastLife()
    {
        using var rig = BattleRig.Start();
        var ally = rig.AddPuppet(rig.Map.TutorialPlayer.Position, isEnemy: false);
        var enemy = rig.AddPuppet(rig.Map.TutorialBot.Position);
        var shell = enemy.Character;
        // The enemy is hurt first, so that the med kit has something to heal and its glow appears.
        enemy.Send(new CheatCommandData(enemy.Id, CheatType.Damage500));
        rig.Host.Run(0.5f);
        enemy.Send(new UseSkillCommandData(enemy.Id, SkillName.MedKit));
        rig.Host.RunUntil(() => shell.Object.Find(nameof(EffectType.Heal)) is not null, timeout: 2f);

        // The enemy's shell is given back while it still glows from the heal, so there is
        // something that its reuse must clear away.
        rig.Characters.DisableCharacter(enemy.Id);
        ally.Send(new CheatCommandData(ally.Id, CheatType.KillSelf));
        rig.Host.RunUntil(() => ally.Character.IsDead);
        var corpse = ally.Character.Object.Position;
        // A corpse is still found by the sphere query but not by the cylinder one, though both are
        // centred on it.
        Assert.Contains(ally.Character, rig.Characters.GetCharactersInsideSphere(corpse.X, corpse.Y, corpse.Z, 1f));
        Assert.DoesNotContain(ally.Character, rig.Characters.GetCharactersInsideCylinder(corpse.X, corpse.Y, corpse.Z, 1f, 1f));
        ally.Respawn(ally.Player.TrooperClass);

        // The ally's respawn took the shell that the enemy had used, without which the checks
        // below would say nothing about reuse.
        Assert.Same(shell, ally.Character);
        // The shell served an enemy before, so the layer of its body has to change with the side,
        // while the aim target keeps a layer of its own.
        Assert.Equal(GameLayers.Ally, shell.AimAssistantTarget.BodyCollider.Object.Layer);
        Assert.Equal(GameLayers.AimAssistTarget, shell.AimAssistantTarget.Object.Layer);
        Assert.Empty(shell.DamageImpacts);
        Assert.Null(shell.Object.Find(nameof(EffectType.Heal)));

        // The med kit of the last life must not keep a heal of this one glowing after it ends.
        var heals = (Subject<HealChangeEvent>)ally.Character.ModelEvents.HealChanged;
        heals.OnNext(new HealChangeEvent(Healed: true, IsEndles: false));
        Assert.NotNull(shell.Object.Find(nameof(EffectType.Heal)));
        heals.OnNext(new HealChangeEvent(Healed: false, IsEndles: false));
        rig.Host.Run(0.1f);
        Assert.Null(shell.Object.Find(nameof(EffectType.Heal)));
    }

    /// <summary>
    /// The other's id is looked at first: null or empty gives None, even for an enemy. The same id
    /// on both sides gives Enemy or Own, depending on the side. An ally with a different id is
    /// Friendly, also when the player has no squad.
    /// </summary>
    [Theory]
    [InlineData("a", null, true, TeamStatus.None)]
    [InlineData("a", "", false, TeamStatus.None)]
    [InlineData("a", "a", true, TeamStatus.Enemy)]
    [InlineData("a", "a", false, TeamStatus.Own)]
    [InlineData(null, "b", false, TeamStatus.Friendly)]
    public void ASquadIsToldByItsId(string? own, string? other, bool isEnemy, TeamStatus expected) =>
        Assert.Equal(expected, RoomController.GetTeamStatus(own, other, isEnemy));

    /// <summary>
    /// When the time is up, the side with the higher score wins; equal scores are a draw, however many points each side has.
    /// </summary>
    [Theory]
    [InlineData(1, 1, EndBattleScreen.Result.Draw)]
    [InlineData(1, 0, EndBattleScreen.Result.Win)]
    [InlineData(0, 1, EndBattleScreen.Result.Lose)]
    public void TheEndOfABattleIsWonOnTheHigherScoreAndDrawnOnEqualOnes(int playerKills, int enemyKills, EndBattleScreen.Result expected)
    {
        using var rig = BattleRig.Start(new BattleSetup { Game = new GameSetup(TestAccount.Complete) { IsDev = true, Content = HalfMinuteMatches } });
        var enemy = rig.FaceEnemy(3.5f);
        var game = rig.Room.Game;
        if (playerKills > 0)
        {
            // With one hit point left, a single hit kills, whatever the weapon's damage.
            enemy.Send(new CheatCommandData(enemy.Id, CheatType.OneHp));
            // The condition acts as well as asks: each time it is checked it sends one attack and
            // runs the host for 0.3 s. The shot names its target, so it does not depend on the
            // player's aim.
            rig.Host.RunUntil(() =>
            {
                rig.Local.AddCommand(new AttackCommandData(rig.Local.Id, [new ShotInfo(enemy.Id, rig.Local.Model.CurrentWeapon.Name, false, false)]));
                rig.Host.Run(0.3f);
                return enemy.Character.IsDead;
            });
            // For a draw the enemy has to shoot back, which it can do only once it lives again.
            // The player's kill comes first for the same reason: afterwards the player may be
            // dead.
            enemy.Respawn(enemy.Info.Troopers[0].Class);
        }

        if (enemyKills > 0)
        {
            rig.Cheat(CheatType.OneHp);
            Assert.True(enemy.ShootUntil(rig.Local.Id, () => rig.Local.IsDead));
        }

        // Counts the sides that have scored, not their points, since a kill may be worth more than
        // one. For 1 and 1 it waits until both have a score, so the end cannot come before a kill
        // is counted.
        rig.Host.RunUntil(() => (game.Team1.State.Score > 0 ? 1 : 0) + (game.Team2.State.Score > 0 ? 1 : 0) == playerKills + enemyKills);
        // The shortened match lasts 30 s, so 60 s leave room for its end and the change of screen.
        rig.Host.RunUntil(() => rig.Game.Screens.CurrentScreen is EndBattleScreen, timeout: 60f);

        var ended = Assert.IsType<EndBattleScreenParams>(rig.Game.Screens.CurrentScreen!.ScreenParams);
        // The draw is asked first, so WeWin matters only when the scores differ.
        Assert.Equal(expected, ended.IsDraw ? EndBattleScreen.Result.Draw : ended.WeWin ? EndBattleScreen.Result.Win : EndBattleScreen.Result.Lose);
    }

    /// <summary>Out of line, so that no local of the test keeps the room that was left.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Leave(BattleRig rig)
    {
        var room = rig.Room;
        room.ManualDisconnect();
        return new WeakReference(room);
    }

    /// <summary>A robber fills its pockets at the bank and dies where the player can reach.</summary>
    private static void DropMoney(BattleRig rig)
    {
        // Needs a bank match that has an active bank zone, as First throws when there is none.
        var zone = rig.Room.Game.Zones.Values.First(zone => zone.State.BankZoneState.IsActive).ZoneInfo;
        var robber = rig.AddPuppet(new Vector3(zone.X, zone.Y, zone.Z));
        rig.Host.RunUntil(() => robber.Player.Item.CurrentAmount > 0);
        // The robber is moved only after it holds some loot, and dies away from the bank, at a
        // place known to be open to the player.
        robber.Place(rig.Map.TutorialPlayer.Position);
        robber.Send(new CheatCommandData(robber.Id, CheatType.KillSelf));
        rig.Host.RunUntil(() => LyingMoney().Count > 0, timeout: 3f);
    }

    /// <summary>
    /// Reads the stage anew at each call and counts only active roots, so money that was switched
    /// off after a pickup does not count as lying.
    /// </summary>
    private static List<SceneObject> LyingMoney() => [.. Stage.Active.Roots.Where(root => root is { Name: "Money", IsActive: true })];
}
