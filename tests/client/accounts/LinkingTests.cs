/*
 * Links accounts to a social identity through the settings screens and checks which account a
 * device ends up with, what is reported and what stays on screen. Link does the clicking and
 * typing for the tests that sign in, and MoveToNewDevice gives the same rig a fresh data folder
 * with another account. The remaining tests work on SocialConnectionController and on the equality
 * of PlayerSocialIdentity directly.
 */
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.SocialConnections.Core;
using Corvane.FieldStrike.SocialConnections.SocialNetworks;
using Corvane.FieldStrike.Client.Tests.Lobby;

namespace Corvane.FieldStrike.Client.Tests.Accounts;

public sealed class LinkingTests
{
    [Theory]
    [InlineData("LoadServerSaveButton")]
    [InlineData("LoadLocalSaveButton")]
    public void AnAccountLinkedInOneDataFolderIsReachedFromAnother(string choice)
    {
        using var rig = GameRig.Start();
        var first = rig.MetaGame.Player.Id;
        Link(rig, "secret-one");
        Assert.Contains(rig.Analytics, report => report.Name == "login" && report.Parameters.GetValueOrDefault("action") is "link_success");
        Assert.True(SocialNetworkManager.GooglePlay.IsConnected);

        // The new folder starts with an account of its own, which is what later makes the link a
        // conflict between two saves.
        var second = rig.MoveToNewDevice("second-device");
        Assert.Equal(second, rig.MetaGame.Player.Id);

        // A name without its secret reaches nothing.
        Link(rig, "not-the-secret");
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == "Social/ErrorPopup_SocialNetworkError_GooglePlay");
        // The error box has to be closed first, or the next Link could not reach the settings
        // behind it.
        rig.Host.Tap(Key.Escape);

        Link(rig, "secret-one");
        Assert.IsType<SaveConflictPopup>(rig.Screens.CurrentPopup);
        rig.Host.Click(choice);
        rig.Host.Run(3f);
        Assert.False(ProgressHUD.Instance.IsViewShown);
        // The server save is the account that was linked first; the local save is the one this
        // second folder started with.
        Assert.Equal(choice == "LoadServerSaveButton" ? first : second, rig.MetaGame.Player.Id);
        Assert.True(SocialNetworkManager.GooglePlay.IsConnected);

        // Either way the identity now leads to the account chosen, from a third folder too.
        var chosen = rig.MetaGame.Player.Id;
        // Choosing the local save must have moved the identity on the server too. A third folder
        // shows it, since nothing stored on the second can help there.
        rig.MoveToNewDevice("third-device");
        Link(rig, "secret-one");
        rig.Host.Click("LoadServerSaveButton");
        rig.Host.Run(3f);
        Assert.Equal(chosen, rig.MetaGame.Player.Id);
    }

    [Fact]
    public void ACancelledSignInShowsNothingAndAFailureLeavesNoOverlay()
    {
        using var rig = GameRig.Start();
        rig.Visit("SettingsTab", "SocialButton", "OkButton");
        Assert.IsType<LocalSignInPopup>(rig.Screens.CurrentPopup);

        // The busy overlay comes up while the player is still typing, and must not cover the questions.
        rig.Host.Run(1.5f);
        Assert.True(ProgressHUD.Instance.IsViewShown);
        rig.Host.Click("CancelButton");
        rig.Host.Run(1f);
        Assert.Null(rig.Screens.CurrentPopup);
        Assert.False(ProgressHUD.Instance.IsViewShown);
        string[] actions = ["click", "link_request"];
        // The list is exact, so a cancelled sign-in may report neither a success nor a failure
        // after the request.
        Assert.Equal(actions, rig.Analytics.Where(report => report.Name == "login" && report.Parameters.ContainsKey("action"))
            .Select(report => (string)report.Parameters["action"]));

        var controller = new SocialConnectionController(rig.Main, rig.Resolve<IApiProvider>(), AnalyticsManager.Instance, LobbyColorsPreset.Default);
        var failing = controller.ConnectAccountToSocialNetwork(null, overwriteProfile: true, new GameCenterAccessData("someone"));
        rig.Host.Run(1.5f);
        // A faulted task wraps its error in an AggregateException, so the real one is the inner
        // exception. The 1.5 seconds give the overlay time to come up and go away again.
        Assert.IsType<NotImplementedException>(failing.Exception?.InnerException);
        Assert.False(ProgressHUD.Instance.IsViewShown);
    }

    [Fact]
    public void TheLinkIsOfferedUntilThePlayerDeclinesIt()
    {
        using var rig = GameRig.Start(new GameSetup { ProposesLink = true });
        var controller = new SocialConnectionController(rig.Main, rig.Resolve<IApiProvider>(), AnalyticsManager.Instance, LobbyColorsPreset.Default);
        Assert.False(controller.DontAskToLogin());

        controller.SetDontAskToLogin();
        // The refusal is checked after a relaunch, because it has to outlive the session in which
        // the player gave it.
        rig.Relaunch().RunToLobby();
        Assert.Equal(1, Preferences.GetInt(SocialConnectionController.PLAYER_PREFS_DONT_ASK_TO_LOGIN));
        Assert.True(controller.DontAskToLogin());
    }

    /// <summary>
    /// Two identities without ids are equal. A null id differs from an empty one, and letter case
    /// counts, so "A" and "a" are different players.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, true)]
    [InlineData("a", "b", "a", "b", true)]
    [InlineData("a", null, "a", "", false)]
    [InlineData("A", "b", "a", "b", false)]
    public void IdentitiesAreEqualWhenBothIdsAre(string? center, string? play, string? otherCenter, string? otherPlay, bool equal)
    {
        var (one, other) = (new PlayerSocialIdentity { GameCenterId = center, GooglePlayId = play },
            new PlayerSocialIdentity { GameCenterId = otherCenter, GooglePlayId = otherPlay });
        Assert.Equal((equal, !equal), (one == other, one != other));
        // Hash codes need to match only for equal identities; unequal ones are allowed to collide.
        Assert.True(!equal || one.GetHashCode() == other.GetHashCode());
        Assert.False(one.HasId(""));
        // When the id is null this asks for HasId(null), which must be false: a missing id is not
        // an id that matches.
        Assert.Equal(play is not null, one.HasId(play));
        Assert.Equal(play, one.GetUserSocialNetworkId(SocialNetworkName.GooglePlay));
        Assert.Throws<ArgumentException>(() => one.GetUserSocialNetworkId(SocialNetworkName.SignInWithApple));
        // The operators must accept null on either side, as they replace the built-in reference
        // comparison.
        Assert.True((PlayerSocialIdentity?)null == null && one != null);
    }

    /// <summary>
    /// Signs in through the settings with a fixed name, so the secret alone decides whether the
    /// identity is accepted. It must start where the settings tab can be clicked. It ends three
    /// seconds after the answer is sent and checks nothing itself: a popup raised by the result is
    /// left for the caller.
    /// </summary>
    private static void Link(GameRig rig, string secret)
    {
        rig.Visit("SettingsTab", "SocialButton", "OkButton");
        rig.Host.Click("NameField");
        rig.Host.Type("Sam");
        rig.Host.Click("SecretField");
        rig.Host.Type(secret);
        rig.Host.Click("OkButton");
        rig.Host.Run(3f);
    }
}
