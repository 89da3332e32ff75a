using Autofac;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Client.Social.Service;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.UI;

namespace Corvane.FieldStrike.Client.Tests.Social;

/// <summary>The whole game over a stand-in social service, whose every answer is there the moment it is asked for.</summary>
public sealed class ForgottenSquadTests
{
    // Servers on a busy machine of the player's own can answer before the question's await lets go; servers that have just come back
    // can go down again before they answer whether the squad still stands.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APlayerWhoseSquadTheServiceForgetsIsToldOnceItSaysSo(int failedQuestions)
    {
        var service = new FakeSocialService();
        using var rig = InASquadWithAMate(service);
        var social = SocialManager.Instance;
        rig.Host.Run(2);
        Assert.True(social.IsInTeam);

        service.Fail("checkteamupdate", () => new TeamException("The player is in no squad.", "checkteamupdate"));
        service.Answers["getteam"] = _ => service.Count("getteam") <= failedQuestions
            ? Task.FromException<object?>(new RequestException("down"))
            : Task.FromResult<object?>(null);

        rig.Host.RunUntil(() => rig.Screens.IsPopupActive<MessageBoxPopup>(), timeout: 10);
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.Social.SquadEndedDescription);
        Assert.False(social.IsInTeam);
        Assert.Equal(failedQuestions + 1, service.Count("getteam"));

        rig.Host.Click("Option1");
        rig.Host.Run(3);
        Assert.False(rig.Screens.IsPopupActive<MessageBoxPopup>());
        Assert.Equal(failedQuestions + 1, service.Count("getteam"));
    }

    // The servers went down under a battle: its box says so first, and the squad's end waits until the player has closed it.
    [Fact]
    public void ASquadForgottenWhileTheConnectionLostBoxStandsIsToldAfterIt()
    {
        var service = new FakeSocialService();
        using var rig = InASquadWithAMate(service);
        var social = SocialManager.Instance;

        rig.Screens.ShowMessageBox(LocKeys.BattleDisconnectTitle, LocKeys.BattleDisconnectDescription, new(LocKeys.BattleDisconnectButton));
        service.Fail("checkteamupdate", () => new TeamException("The player is in no squad.", "checkteamupdate"));
        service.Answer("getteam", _ => null);
        rig.Host.RunUntil(() => !social.IsInTeam && service.Count("getteam") > 0, timeout: 10);
        rig.Host.Run(4);
        Assert.Equal([LocKeys.BattleDisconnectDescription], BoxTexts());

        rig.Host.Click("Option1");
        rig.Host.RunUntil(() => rig.Screens.IsPopupActive<MessageBoxPopup>(), timeout: 10);
        Assert.Equal([LocKeys.Social.SquadEndedDescription], BoxTexts());

        // What the box on top says; the other box, if any, lies under it.
        List<string> BoxTexts() =>
        [
            .. (rig.Screens.CurrentPopup as MessageBoxPopup)?.Object.GetAllInChildren<UiText>().Select(text => text.Term ?? "")
                .Where(term => term is LocKeys.BattleDisconnectDescription or LocKeys.Social.SquadEndedDescription) ?? [],
        ];
    }

    // The game over the stand-in service, its player in a squad with one mate.
    private static GameRig InASquadWithAMate(FakeSocialService service)
    {
        string? me = null;
        service.Answer("getteambyprofileid", args => FakeSocialService.Team("T", "MATE", me = (string)args[0]!));
        service.Answer("checkteamupdate", _ => FakeSocialService.Team("T", "MATE", me!));
        var rig = GameRig.Start(new GameSetup
        {
            Client = bindings => bindings.Builder.RegisterInstance<ISocialApiFacadeFactory>(service).ExternallyOwned(),
        });
        rig.Host.RunUntil(() => SocialManager.Instance is { InitializationState: SocialInitializationState.Initialized, IsInTeam: true });
        return rig;
    }

    // The team and its open invitations are two questions: an invitee who joins between them is, for one refresh, in neither.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInviteeWhoJoinsBetweenTheTwoQuestionsOfARefreshIsNotSaidToHaveDeclined(bool joins)
    {
        var service = new FakeSocialService();
        string? me = null;
        List<string> members = ["OTHER"];
        var (answered, invites, version) = (false, new List<Invite>(), (byte)1);
        Team Squad() => new() { Id = "T", LeaderId = me, Members = members.Prepend(me!).ToDictionary(id => id, Profile) };
        service.Answer("getteambyprofileid", args => { me = (string)args[0]!; return Squad(); });
        service.Answer("checkteamupdate", _ => Squad());
        service.Answer("get", args => Profile((string)args[0]!));
        service.Answer("getteaminvitelist", _ => new GetTeamInviteListResponse { WasUpdated = true, CurrentVersion = version++, Invites = invites });
        using var rig = GameRig.Start(new GameSetup
        {
            Client = bindings => bindings.Builder.RegisterInstance<ISocialApiFacadeFactory>(service).ExternallyOwned(),
        });
        var social = SocialManager.Instance;
        invites.Add(new() { Id = "I", TeamId = "T", ProfileId = "MATE", Status = InviteStatus.New, CreateOnUtc = rig.MetaGame.DateTimeProvider.UtcNow });
        rig.Host.RunUntil(() => social.GetTeamMemberStatus("MATE") == TeamMemberStatus.Waiting, timeout: 10);

        // The team is asked for just before the invitee joins, the invitations just after.
        var before = Squad();
        service.Answer("checkteamupdate", _ => answered ? Squad() : before);
        service.Answer("getteaminvitelist", _ =>
        {
            answered = true;
            if (joins) members.Add("MATE");
            return new GetTeamInviteListResponse { WasUpdated = true, CurrentVersion = version++ };
        });
        rig.Host.Run(4);

        var notices = social.GetChatMessages()!.Where(message => message.IsNotification).Select(message => (message.NotificationType, message.Nickname));
        Assert.Equal(
            joins ? (TeamNotificationsManager.NotificationType.PlayerAcceptedInvite, "Mate") : (TeamNotificationsManager.NotificationType.PlayerRejectedInvite, "Mate"),
            Assert.Single(notices, notice => notice.Nickname == "Mate"));
        Assert.Equal(joins ? TeamMemberStatus.Accepted : TeamMemberStatus.None, social.GetTeamMemberStatus("MATE"));
    }

    // A leader who made the squad for one invitation is left alone when it is declined: he is told so before the squad ends.
    [Fact]
    public void ALeaderLeftAloneByADeclinedInvitationIsToldBeforeTheSquadEnds()
    {
        var service = new FakeSocialService();
        string? me = null;
        var (invites, version) = (new List<Invite>(), (byte)1);
        Team Squad() => new() { Id = "T", LeaderId = me, Members = new[] { me! }.ToDictionary(id => id, Profile) };
        service.Answer("getteambyprofileid", args => { me = (string)args[0]!; return Squad(); });
        service.Answers["checkteamupdate"] = _ => service.Count("leaveteam") > 0
            ? Task.FromException<object?>(new TeamException("The player is in no squad.", "checkteamupdate"))
            : Task.FromResult<object?>(Squad());
        service.Answer("get", args => Profile((string)args[0]!));
        service.Answer("getteaminvitelist", _ => new GetTeamInviteListResponse { WasUpdated = true, CurrentVersion = version++, Invites = [.. invites] });
        service.Answer("leaveteam", _ => null);
        invites.Add(new() { Id = "I", TeamId = "T", ProfileId = "MATE", Status = InviteStatus.New, CreateOnUtc = LongAfterTheStart });
        using var rig = GameRig.Start(new GameSetup
        {
            Client = bindings => bindings.Builder.RegisterInstance<ISocialApiFacadeFactory>(service).ExternallyOwned(),
        });
        var social = SocialManager.Instance;
        rig.Host.RunUntil(() => social.GetTeamMemberStatus("MATE") == TeamMemberStatus.Waiting, timeout: 10);

        invites.Clear();
        var banners = new HashSet<string>();
        rig.Host.RunUntil(() =>
        {
            foreach (var banner in rig.Screens.Object.GetAllInChildren<TeamNotificationView>()) banners.Add(banner.Label.Text);
            return !social.IsInTeam && !TeamNotificationsManager.Instance!.IsShowing;
        }, timeout: 15);
        Assert.Single(banners, text => text.Contains("Mate", StringComparison.Ordinal));
        Assert.Equal(TeamMemberStatus.None, social.GetTeamMemberStatus("MATE"));
    }

    /// <summary>An invitation that has not run out whatever the game's clock says when it starts.</summary>
    private static readonly DateTime LongAfterTheStart = new(2200, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static PlayerProfile Profile(string id) => new()
    {
        ProfileId = id,
        CustomParameters = PlayerData.ConvertToProperties(Guid.NewGuid(), 3, id == "MATE" ? "Mate" : id, isPremium: false),
    };
}
