using System.Collections.Concurrent;
using System.Diagnostics;
using Autofac;
using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Core;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Engine.Ui;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.UI.Core;
using System.Numerics;
using Corvane.FieldStrike.Realtime.Entities;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Corvane.FieldStrike.SquadMate;

/// <summary>
/// One player's part: the leader befriends the mate named on its input, invites them and starts the fight once they are ready;
/// the mate accepts the invitation that pops up, and each answers the other's line in the squad chat. Both join the battle,
/// walk and fire while watching the other do the same, and report the squad's share of the match's reward.
/// </summary>
internal sealed class Player(Uri server, string data, bool isLeader)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly BlockingCollection<string> orders = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private HeadlessHost host = null!;
    private TimeSpan last;
    private TimeSpan hostStartedAt;

    private static SocialManager Social => SocialManager.Instance;
    private static ScreensController Screens => ScreensController.Instance;

    public int Run()
    {
        var device = Account.Register(server);
        host = new HeadlessHost(dataFolder: data, time: new FakeTimeProvider(TimeProvider.System.GetUtcNow()));
        last = hostStartedAt = clock.Elapsed;
        // Against real services a request may fail now and then, which the game rides out; the steps reported are what count.
        host.ExpectError("");
        new Thread(ReadOrders) { IsBackground = true }.Start();
        try
        {
            Preferences.SetString(Client.App.DeviceIdentity.PrefsDeviceIdentityKey, device);
            Preferences.SetInt(Client.Accounts.SocialConnectionController.PLAYER_PREFS_DONT_ASK_TO_LOGIN, 1);
            GameApp.Start(new LaunchOptions(server) { IsDev = true });
            Play();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        finally
        {
            host.Dispose();
        }
    }

    private void Play()
    {
        var main = Until(() => Injector.Container is not null && Social?.InitializationState == SocialInitializationState.Initialized
            ? Injector.Container!.Resolve<Main>() : null);
        CloseGreetings();
        Report("profile", Social.ProfileId!, main.MetaGame.Player.Id.ToString());

        if (isLeader)
        {
            var mate = Order("friend");
            Social.AddToFriends(mate);
            Report("invited", Invite(mate));
            Until(() => Social.GetTeamMemberStatus(mate) == TeamMemberStatus.Accepted && Social.CanStartFight, () =>
                $"in team {Social.IsInTeam}, leader {Social.IsTeamLeader}, team {Social.TeamId}; " + string.Join(", ",
                    Social.GetTeamMembers(withInvites: true).Select(member => $"{member.Data.ProfileId} {member.Status} {member.PlayerStatus}")));
            Report("ready", Social.TeamId!);
            Social.SendChatMessage("Ready?");
            Report("heard", Heard(mate));
            Until(() => UiDriver.Find("Fight")?.Get<UiButton>() is { Interactable: true });
            host.Click("Fight");
        }
        else
        {
            // A greeting that comes late would stand in front of the invitation.
            Until(() =>
            {
                if (Screens.CurrentPopup is { } popup and not TeamInvitationPopup)
                    popup.Hide();
                return Screens.IsPopupActive<TeamInvitationPopup>();
            });
            Report("invitation", UiDriver.Find("RewardPercents")?.Get<UiText>()?.Text ?? "");
            host.Click("AcceptButton");
            Until(() => Social.IsInTeam);
            Report("joined", Social.TeamId!);
            var leader = Social.TeamLeaderId!;
            Report("heard", Heard(leader));
            Social.SendChatMessage("Ready!");
        }

        Until(() => Screens.CurrentScreen is TrooperSelectionScreen && UiDriver.Find("UI_Selection_JoinBattle") is not null);
        host.Click("UI_Selection_JoinBattle");
        var runner = Injector.Container!.Resolve<RealtimeRunBehavior>();
        Until(() => runner._RoomController?.LocalPlayerSimulation is not null);
        var room = runner._RoomController!.CurrentRoom;
        Until(() => runner._RoomController?.CharacterManager.GetCharacter(room.LocalTrooperId) is not null);
        Until(() => room.GetPlayersMetaInfo().Count(player => player.SocialProfileId is not null) >= 2);
        Report("battle", [.. room.GetPlayersMetaInfo().Where(player => player.TeamId == Social.TeamId).Select(player => player.SocialProfileId ?? "")]);

        Skirmish(runner, room, Order("watch"));
        if (isLeader)
            Order("end");

        // The leader wins the match for both at once, as the tutorial's battle is ended; the cheat is sent again until it takes.
        var sent = TimeSpan.Zero;
        Until(() =>
        {
            if (isLeader && runner._RoomController is { IsGameEnded: false } controller && clock.Elapsed - sent > TimeSpan.FromSeconds(2))
            {
                controller.LocalPlayerSimulation.AddCommand(new CheatCommandData(room.LocalTrooperId, CheatType.EndGame));
                sent = clock.Elapsed;
            }

            return Screens.CurrentScreen is EndBattleScreen { IsMatchResultHandled: true };
        });
        var squad = main.MetaGame.Player.MatchStats.LastMatchTeamReward;
        Report("reward", squad.Cash.ToString(), squad.Experience.ToString());
        Order("quit");
    }

    /// <summary>
    /// Invites the mate once they are seen online, and again whenever an invitation did not go out: on a busy machine the mate's
    /// status may come late, and the friend is then seen offline for a while. Gives the invitation's id, or "standing" for one
    /// that the squad shows although the answer to its sending was lost; "none" when none went out in time.
    /// </summary>
    private string Invite(string mate)
    {
        Task<string?>? sending = null;
        string? invited = null;
        try
        {
            return Until(() =>
            {
                if (sending is { IsCompleted: true })
                    (invited, sending) = (sending.GetAwaiter().GetResult(), null);
                if (invited is null && sending is null && Social.GetTeamMemberStatus(mate) is TeamMemberStatus.Waiting or TeamMemberStatus.Accepted)
                    invited = "standing";
                if (invited is null && sending is null && Social.GetFriend(mate) is { Status: PlayerStatus.Online } friend)
                    sending = Social.SendTeamInvite(friend.Data);
                return invited;
            });
        }
        catch (TimeoutException)
        {
            return "none";
        }
    }

    /// <summary>
    /// Steps to and fro and fires while watching the player of that profile, who does the same, and reports how far they went
    /// and how often they fired, as this client saw it, once they have done both. Both go on until told to halt: the other may
    /// start to watch late, or the match may not let anyone move yet.
    /// </summary>
    private void Skirmish(RealtimeRunBehavior runner, Realtime.Room room, string otherProfile)
    {
        var trooper = room.GetPlayersMetaInfo().Single(player => player.SocialProfileId == otherProfile).TrooperId;
        var other = Until(() => runner._RoomController?.CharacterManager.GetCharacter(trooper));
        var start = other.Object.Position;
        var ownStart = runner._RoomController!.CharacterManager.GetCharacter(room.LocalTrooperId)?.Object.Position;
        var (shots, farthest, reported, lives, modelFarthest) = (0, 0f, false, 1, 0f);
        var modelStart = (Vector3)other.Model.Transform.Position;
        var counting = ((IRemotePlayerEvents)other.ModelEvents).Attack.Subscribe(_ => shots++);

        // With auto-fire on, the button fires only at an enemy in the crosshair.
        GameSettings.AutoFireState = false;
        // Sideways both ways, as fast each way, so that the two stay near each other however long it takes.
        Key[] moves = [Key.A, Key.MouseLeft, Key.D, Key.MouseLeft];
        var (move, next) = (-1, TimeSpan.Zero);
        // What was seen is told before the test's own patience runs out, so that a failure says it.
        var end = clock.Elapsed + Patience / 2;
        while (!(orders.TryTake(out var order) && order.StartsWith("halt", StringComparison.Ordinal)))
        {
            if (clock.Elapsed >= next)
            {
                if (move >= 0)
                    host.Release(moves[move]);
                move = (move + 1) % moves.Length;
                host.Press(moves[move]);
                next = clock.Elapsed + TimeSpan.FromSeconds(1);
            }

            Step();

            // A trooper that fell, or went out of sight, comes back as another character.
            if (runner._RoomController?.CharacterManager.GetCharacter(trooper) is { } now && now != other)
            {
                counting.Dispose();
                lives++;
                (other, start) = (now, now.Object.Position);
                modelStart = (Vector3)other.Model.Transform.Position;
                counting = ((IRemotePlayerEvents)other.ModelEvents).Attack.Subscribe(_ => shots++);
            }

            farthest = MathF.Max(farthest, Vector3.Distance(other.Object.Position, start));
            modelFarthest = MathF.Max(modelFarthest, Vector3.Distance((Vector3)other.Model.Transform.Position, modelStart));
            if (!reported && ((farthest > 1.5f && shots > 0) || clock.Elapsed > end))
            {
                // How far this player went itself tells a failure where to look.
                var own = runner._RoomController?.CharacterManager.GetCharacter(room.LocalTrooperId)?.Object.Position;
                var characters = runner._RoomController?.CharacterManager;
                Report("saw", $"{farthest:0.0}", shots.ToString(), "went", own is { } at && ownStart is { } from ? $"{Vector3.Distance(at, from):0.0}" : "?",
                    "other", characters?.GetCharacter(trooper) is null ? "gone" : other.IsDead ? "dead" : "alive",
                    characters?.IsWaitingToBeBuilt(trooper) == true ? "waiting" : "built", $"lives {lives}", $"model {modelFarthest:0.0}",
                    $"behind {(clock.Elapsed - hostStartedAt).TotalSeconds - Engine.Scenes.Clock.PreciseRealTime:0.0}",
                    runner._TimeManager is { } ticks ? $"ahead {ticks.Tick - ticks.WorldTick} cushion {ticks.InputBufferSizeOnServerMean:0.0}" : "");
                reported = true;
            }

            if (clock.Elapsed > end + Patience)
                throw new TimeoutException($"No order to halt came within {1.5 * Patience.TotalMinutes} minutes.");
        }

        counting.Dispose();
        if (move >= 0)
            host.Release(moves[move]);
        Step();
    }

    /// <summary>Runs the game until a line of that player shows in the squad chat; gives its text.</summary>
    private string Heard(string profile) =>
        Until(() => Social.GetChatMessages()?.FirstOrDefault(line => !line.IsNotification && line.PlayerId == profile)?.Text);

    private void CloseGreetings()
    {
        var end = clock.Elapsed + TimeSpan.FromSeconds(2);
        while (clock.Elapsed < end)
        {
            Screens.CurrentPopup?.Hide();
            Step();
        }
    }

    private static void Report(string word, params string[] values) => Console.WriteLine($"@{word} {string.Join(' ', values)}".TrimEnd());

    /// <summary>Runs the game until the order of that word comes; gives what follows the word.</summary>
    private string Order(string word)
    {
        string? found = null;
        Until(() => orders.TryTake(out var line) && line.StartsWith(word, StringComparison.Ordinal) ? found = line[word.Length..].Trim() : null);
        return found!;
    }

    private T Until<T>(Func<T?> wanted, Func<string>? state = null)
        where T : class
    {
        var end = clock.Elapsed + Patience;
        while (clock.Elapsed < end)
        {
            if (wanted() is { } value)
                return value;
            Step();
        }

        throw new TimeoutException($"Nothing came within {Patience.TotalMinutes} minutes. {state?.Invoke()}");
    }

    /// <param name="state">What the report of a time-out should say of how things stood.</param>
    private void Until(Func<bool> condition, Func<string>? state = null) => Until(() => condition() ? "" : null, state);

    /// <summary>
    /// One frame, as long as the last one took, however long that was: the game's clock must keep to the servers', as a window's does,
    /// or on a busy machine its commands come to lie too far behind the battle's ticks, and the battle drops them.
    /// </summary>
    private void Step()
    {
        var now = clock.Elapsed;
        var frame = (float)Math.Max((now - last).TotalSeconds, 0.001);
        last = now;
        host.Step(frame);
        SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(Math.Max(0, 16 - (clock.Elapsed - now).TotalMilliseconds)));
    }

    private void ReadOrders()
    {
        while (Console.ReadLine() is { } line)
            orders.Add(line);
    }
}
