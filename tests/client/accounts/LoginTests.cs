/*
 * Follows a client from launch to login against a server whose answers the tests can replace
 * through rig.Web.Answer. Most tests use Launch, which returns before the login is done, so they
 * can act on the terms, a refusal or a popup on the way; RunToLobby or a wait for IsInitialized
 * then finishes the start. The requests seen in rig.Web.Paths tell whether the client registered,
 * retried or gave up. SignedInServices plays the part of a signed-in game service.
 */
using Corvane.FieldStrike.Client.Tools;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.SocialConnections.Core;
using Corvane.FieldStrike.SocialConnections.SocialNetworks;

namespace Corvane.FieldStrike.Client.Tests.Accounts;

public sealed class LoginTests
{
    [Fact]
    public void ANewDeviceRegistersEvenWhenItsFirstLoginsFailForAnotherReason()
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.Unregistered));
        var failures = 3;
        // The counter drops only for device logins, because the path is tested first. With 3 to
        // begin with, logins one to three are refused and the fourth finds 0 and gets null, which
        // leaves the request to the server.
        rig.Web.Answer = request => request.Path == WebApiPaths.LoginDevice && failures-- > 0 ? FakeAnswers.Refusal(ApiErrorCode.InternalServerError) : null;

        rig.RunToLobby();

        Assert.Single(rig.Web.Paths, WebApiPaths.RegisterDevice);
        // Three refusals in a row may produce just one report of a failed login.
        Assert.Single(rig.Analytics, report => report.Name == "login" && report.Parameters["success"] is false);
    }

    [Fact]
    public void TheTermsStayAnswerableWhenTheBusyOverlayComesUpOverThem()
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.Unregistered));
        // The container is tested before the screens are touched, since this wait begins right
        // after the launch, when neither need exist yet.
        rig.Host.RunUntil(() => Injector.Container is not null && rig.Screens.IsPopupActive<TermsPopup>());

        // As when the connection drops while the player reads.
        ProgressHUD.Instance.Show(0f);
        // A delay of zero and a second of frames make sure the overlay really is up when the
        // button is clicked. A click that it swallowed would leave the terms unanswered and the
        // wait below would time out.
        rig.Host.Run(1f);
        rig.Host.Click("OkButton");
        ProgressHUD.Instance.Hide();

        rig.Host.RunUntil(() => rig.Main.IsInitialized);
        Assert.Single(rig.Web.Paths, WebApiPaths.RegisterDevice);
    }

    /// <summary>The shipped text needs no browser; a web page of the policy goes to the browser, and a machine without one says so.</summary>
    [Theory]
    [InlineData("", true, "What the game keeps")]
    [InlineData("https://policy.example/privacy", true, null)]
    [InlineData("https://policy.example/privacy", false, "Nothing on this computer could open https://policy.example/privacy.")]
    public void ThePrivacyLinkOfTheTermsLeadsToThePolicy(string address, bool hasBrowser, string? shown)
    {
        using var rig = GameRig.Launch(new GameSetup(TestAccount.Unregistered)
        {
            Client = bindings =>
            {
                // The configuration is the usual one with only the policy address changed, so each
                // case differs in nothing but the address and the browser.
                var configuration = new ConfigurationProvider().AppConfiguration;
                configuration.PrivacyPolicyUrl = address;
                bindings.Instance<IAppConfiguration>(configuration);
            },
        });
        rig.Host.OpensAddresses = hasBrowser;
        rig.Host.RunUntil(() => Injector.Container is not null && rig.Screens.IsPopupActive<TermsPopup>());

        rig.Host.Click("TermsButton");
        rig.Host.Run(0.5f);

        // An attempt is recorded even if nothing opens it, so the third case expects the address
        // as well, though the machine has no browser.
        Assert.Equal(address.Length > 0 ? [address] : [], rig.Host.OpenedAddresses);
        Assert.Equal(shown is not null, rig.Screens.IsPopupActive<PrivacyPolicyPopup>());
        // When the browser took the page the game shows no text of its own, and there is no popup
        // left to close.
        if (shown is null)
            return;
        Assert.Contains(UiDriver.ShownTexts, text => text.StartsWith(shown, StringComparison.OrdinalIgnoreCase));

        // Reading it leaves the terms to be answered.
        rig.Host.Click("ClosePolicy");
        rig.Host.Click("OkButton");
        rig.Host.RunUntil(() => rig.Main.IsInitialized);
        Assert.Single(rig.Web.Paths, WebApiPaths.RegisterDevice);
    }

    [Fact]
    public void ADevelopmentBuildThatTheServerRefusesSaysSoAndGetsInOnceTheServerAdmitsIt()
    {
        using var rig = GameRig.Launch(new GameSetup { IsDev = true });
        var admits = false;
        rig.Web.Answer = request =>
            request.Path == WebApiPaths.LoginDevice && !admits ? FakeAnswers.Refusal(ApiErrorCode.InvalidClientVersion) : null;

        rig.Host.Run(20f, frameTime: 0.1f);
        Assert.IsType<DevelopmentRefusedPopup>(rig.Screens.CurrentPopup);
        Assert.False(rig.Screens.IsPopupActive<VersionInfoPopup>());
        // Twenty seconds at 0.1 a frame are 200 frames. At least 4 logins show that the client
        // keeps trying, and at most 10 that it pauses between attempts.
        Assert.InRange(rig.Web.Paths.Count(path => path == WebApiPaths.LoginDevice), 4, 10);
        Assert.NotNull(DebugPanel.Instance);

        // The answer reads this flag on each request, so the next retry gets through. Nothing is
        // clicked: the popup has to go away by itself.
        admits = true;
        rig.Host.RunUntil(() => rig.Main.IsInitialized);
        Assert.False(rig.Screens.IsPopupActive<DevelopmentRefusedPopup>());
    }

    [Fact]
    public void AnOutdatedClientStopsAtThePopupThatLeadsToTheStore()
    {
        using var rig = GameRig.Launch();
        rig.Web.Answer = request => request.Path == WebApiPaths.LoginDevice ? FakeAnswers.Refusal(ApiErrorCode.InvalidClientVersion) : null;

        rig.Host.Run(20f, frameTime: 0.1f);
        // Neither the back key nor the button may dismiss the popup; the button only opens the
        // store address. Unlike the development build, this client must not send a second login.
        rig.Host.Tap(Key.Escape);
        rig.Host.Click("AcceptButton");

        Assert.IsType<VersionInfoPopup>(rig.Screens.CurrentPopup);
        Assert.Single(rig.Web.Paths, WebApiPaths.LoginDevice);
        Assert.Single(rig.Host.OpenedAddresses);
    }

    [Fact]
    public void ARefusedIdentityFallsBackOnTheDeviceAndALinkedOneLogsInAlone()
    {
        using var rig = GameRig.Start(new GameSetup { Client = bindings => bindings.Instance(new SignedInServices()) });
        // The server does not know this identity yet, so its login is tried once and refused, and
        // the start goes on with the device. The failure is counted, and connecting is no longer
        // on offer.
        Assert.Single(rig.Web.Paths, WebApiPaths.LoginGooglePlay);
        Assert.Equal((false, 1), (SocialNetworkManager.GooglePlay.CanConnect, GooglePlayGamesStorage.GetFailsAmount()));

        var id = rig.MetaGame.Player.Id;
        // The link is made on the server for the same player before the relaunch, so the identity
        // alone must now lead to that id.
        rig.Server<SocialLogins>().Connect(id, SocialNetworkName.GooglePlay, new GoogleConnectRequest { SocialId = "user" }, "secret");
        SocialNetworkManager.GooglePlay.SetConnected(null);
        rig.Relaunch().RunToLobby();

        Assert.Equal((id, true), (rig.MetaGame.Player.Id, SocialNetworkManager.GooglePlay.IsConnected));
        Assert.DoesNotContain(WebApiPaths.LoginDevice, rig.Web.Paths);
        Assert.NotNull(SocialLoginTokenStorage.GetToken("user"));
    }

    [Theory]
    [InlineData(30, null)]
    [InlineData(120, "token")]
    public void ALoginTokenInItsLastMinuteIsDeleted(int secondsLeft, string? expected)
    {
        using var host = new HeadlessHost();
        SocialLoginTokenStorage.StoreToken("user", new SocialLoginToken("token", DeviceTime.UtcNow.AddSeconds(secondsLeft)));

        // Reading is what deletes. With 30 seconds left the token comes back as null and its key
        // is gone; with 120 it is returned and stays stored.
        Assert.Equal((expected, expected is not null), (SocialLoginTokenStorage.GetToken("user"), Preferences.HasKey("SLToken_user")));
    }

    /// <summary>
    /// A game service that signs in at once, with a fixed user and token. LocalUser is null until
    /// Authenticate has run and again after SignOut.
    /// </summary>
    private sealed class SignedInServices : IGameServices
    {
        public SocialNetworkUser? LocalUser { get; private set; }
        public string IdToken => "secret";

        public void Activate() { }

        /// <summary>
        /// The assignment sets the user and yields it, so the result is true whether or not a
        /// silent sign-in was asked for.
        /// </summary>
        public Task<bool> Authenticate(bool silent) => Task.FromResult((LocalUser = new SocialNetworkUser("user", "Sam", "")) is not null);

        public void SignOut() => LocalUser = null;
    }
}
