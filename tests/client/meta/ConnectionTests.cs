/*
 * Exercises the client's two ways to the meta server, the hub for commands and the web API for
 * login and config, while the test breaks the link or forges answers. rig.Web cuts, restores and
 * answers requests, rig.Hub records the names of hub calls, and time passes as the host runs
 * frames. Those records are cleared before the step being measured, so that start-up traffic does
 * not count.
 */
using System.Net;
using System.Runtime.Serialization;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Client.Tests.MetaClient;

public sealed class ConnectionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a cut link or a forged answer ends with the
    /// test that set it.
    /// </summary>
    private readonly GameRig rig = GameRig.Start();

    private IGameHubClient Hub => rig.MetaGame.GameHubClient;
    private IApiProvider Api => rig.Resolve<IApiProvider>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ABrokenLinkShowsTheOverlayUntilItIsBackAndNoCommandIsLost()
    {
        rig.Web.Cut();
        rig.Host.Run(0.2f);
        Assert.True(ProgressHUD.Instance.IsViewShown);
        rig.Main.HandleIfDisconnectedFromMeta();
        rig.Hub.Clear();
        // Both commands start while the link is down and must stay pending through 30 seconds of
        // frames, neither failing nor completing.
        var calls = Task.WhenAll(Hub.CompleteTutorialSequence("First"), Hub.ChangeNickname("Second"));
        rig.Host.Run(30f, frameTime: 0.1f);
        Assert.False(calls.IsCompleted);

        rig.Web.Restore();
        rig.Host.Await(calls);
        rig.Host.Run(0.2f);

        Assert.False(ProgressHUD.Instance.IsViewShown);
        // Take(2) checks that the held commands go out first and in the order they were made,
        // whatever follows them.
        Assert.Equal(["CompleteTutorialSequence", "ChangeNickname"], rig.Hub.Names.Take(2));
        Assert.Equal("Second", rig.MetaGame.Player.Nickname);
    }

    [Fact]
    public void ADisconnectEndsTheReconnectingAndTheCallsThatWaitForIt()
    {
        rig.Web.Cut();
        rig.Hub.Clear();
        var waiting = Hub.ChangeNickname("Meant for this account");
        rig.Host.Run(5f, frameTime: 0.1f);

        rig.Host.Await(Hub.DisconnectAsync());
        rig.Web.Restore();
        rig.Host.Run(30f, frameTime: 0.1f);

        // The link has been back for 30 seconds by now, so a reconnect loop that survived the
        // disconnect would show up as a connection, and the old nickname as a recorded call.
        Assert.True(waiting.IsCanceled);
        Assert.Empty(rig.Hub.Names);
        Assert.Equal(0, rig.Hub.ConnectionCount);
    }

    [Fact]
    public void AfterAGracefulCloseTheNextCallReconnectsAndReturnsWithThePush()
    {
        rig.ChangeAccount(_ => { });
        rig.Host.Run(0.1f);
        rig.Host.Await(Hub.DisconnectAsync());
        rig.Host.Run(5f, frameTime: 0.1f);
        Assert.False(ProgressHUD.Instance.IsViewShown);
        rig.Hub.Clear();

        rig.Host.Await(Hub.CompleteTutorialSequence("Late"));

        // The command itself brings the connection back, and the state is fetched after it. Since
        // the next line reads the local player straight after the await, the call may not return
        // before that state is applied.
        Assert.Equal(["CompleteTutorialSequence", "GetGameState"], rig.Hub.Names);
        Assert.True(rig.MetaGame.Player.Tutorial.IsSequenceCompleted("Late"));

        rig.Host.Await(Hub.DisconnectAsync());
        rig.Hub.Clear();
        rig.Host.Await(Hub.GetGameState());
        // When the call that reconnects is GetGameState itself, no second fetch may follow it.
        Assert.Equal(["GetGameState"], rig.Hub.Names);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedInvocationIsAnErrorAnswerThatWaitsForNoState(bool afterAClose)
    {
        rig.Host.ExpectError("The server refused ChangeNickname");
        rig.Hub.Answer("ChangeNickname", _ => throw new HubException("x"));
        if (afterAClose)
        {
            rig.Host.Await(Hub.DisconnectAsync());
            rig.Host.Run(1f, frameTime: 0.1f);
        }

        rig.Hub.Clear();
        // The server's exception comes back as an answer with an Error rather than being thrown at
        // the caller. No GetGameState may follow, even when the call had to reconnect first.
        var error = rig.Host.Await(Hub.ChangeNickname("Name")).Error!;
        rig.Host.Run(1f, frameTime: 0.1f);

        Assert.Equal(ApiErrorCode.InternalServerError, error.Code);
        Assert.EndsWith("x", error.Message);
        Assert.Equal(["ChangeNickname"], rig.Hub.Names);
    }

    [Fact]
    public void WebFailuresAreRetriedUnderTheOverlayButARefusalIsNot()
    {
        var statuses = new Queue<int>([500, 404, 503, 500, 500]);
        rig.Web.Requests.Clear();
        // Five forged failures come first; once the queue is empty the null lets the request
        // through to the rig's server, which does not know the device.
        rig.Web.Answer = _ => statuses.TryDequeue(out var status) ? new HttpResponseMessage((HttpStatusCode)status) : null;

        var login = Api.WebApi.LoginDevice(new LoginRequest { DeviceId = "unknown", ClientVersion = "1.0" });
        rig.Host.Run(1f);
        Assert.True(ProgressHUD.Instance.IsViewShown);
        var answer = rig.Host.Await(login);
        rig.Host.Step();

        // Waits double from 2 and stop growing at 10: five failures, five waits, six requests. The
        // 404 is retried like the 500s, while UserNotFound ends the retrying.
        Assert.Equal([2, 4, 8, 10, 10], rig.Web.WaitsBetween(WebApiPaths.LoginDevice));
        Assert.Equal((ApiErrorCode.UserNotFound, false), (answer.Error?.Code, ProgressHUD.Instance.IsViewShown));
    }

    [Fact]
    public void ATokenIsRenewedOnceForARequest()
    {
        rig.Web.Requests.Clear();
        rig.Web.Answer = request => request.Path == WebApiPaths.DownloadConfig
            ? FakeAnswers.Json(HttpStatusCode.Unauthorized, ResponseError.Create(ApiErrorCode.InvalidLoginRequest))
            : null;

        Assert.True(rig.Host.Await(Api.AuthorizedWebApi.DownloadConfig()).IsError);
        // The config request is refused both times. The first refusal leads to a new login and one
        // repeat; the second is returned as an error, which keeps a lasting refusal from looping.
        Assert.Equal([WebApiPaths.DownloadConfig, WebApiPaths.LoginDevice, WebApiPaths.DownloadConfig], rig.Web.Paths);
    }

    [Fact]
    public void AnAnswerCannotNameAClassOfItsChoice()
    {
        rig.Host.ExpectError("is not one of the game's records");
        rig.Web.Answer = _ => new HttpResponseMessage { Content = new StringContent("""{"Data":{"$type":"System.IO.FileInfo, System.IO.FileSystem"}}""") };

        // The forged $type names a class outside the game's records, so reading the answer must
        // throw instead of creating that object.
        Assert.Throws<SerializationException>(() => rig.Host.Await(Api.WebApi.LoginDevice(new LoginRequest())));
    }
}
