/*
 * Connects one client to the game hub and turns what the server pushes into queues that a test can
 * read in order. The constructor registers the handlers, and Connect starts the connection and
 * learns the account id from the first push. Commands go through Hub, a generated proxy that
 * forwards each call by its method name and also queues its task for Settle. Arrange, Read and
 * Stored bypass the hub and go to the account service directly, so they need the Id that Connect
 * sets.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Threading.Channels;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Serialization;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

/// <summary>A hub client that invokes every command, sends included, so that a test sees each one finish or be refused.</summary>
internal sealed class TestPlayer
{
    /// <summary>
    /// Measured in real time, not on the rig's virtual clock, so a push that never comes ends in a
    /// TimeoutException instead of a hang.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly MetaRig _rig;
    /// <summary>
    /// Unbounded, so TryWrite in the handler succeeds without waiting and pushes are kept until a
    /// test reads them.
    /// </summary>
    private readonly Channel<ClientGameState> _states = Channel.CreateUnbounded<ClientGameState>();
    private readonly Channel<MatchMakingResultData> _matches = Channel.CreateUnbounded<MatchMakingResultData>();
    private readonly ConcurrentQueue<Task> _calls = new();

    public TestPlayer(MetaRig rig, string token, string version)
    {
        _rig = rig;
        Connection = new HubConnectionBuilder()
            .WithUrl(new Uri(rig.Servers.BaseUri, IGameHub.Name), HttpTransportType.WebSockets, http =>
            {
                // The client may skip negotiation only when WebSockets is the sole transport, as
                // it is here.
                http.SkipNegotiation = true;
                http.AccessTokenProvider = () => Task.FromResult<string?>(token);
                http.Headers[RequestHeaders.ClientVersion] = version;
            })
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = new DefaultSerializerSettings())
            .Build();
        // Registered before StartAsync is called, so the push that follows the connection cannot
        // be missed.
        Connection.On<ClientGameState>(nameof(IGameHubObserver.ReceiveGameState), state => { _states.Writer.TryWrite(state); });
        Connection.On<MatchMakingResultData>(nameof(IGameHubObserver.MatchMaked), match => { _matches.Writer.TryWrite(match); });
        Connection.On<MatchMakingWithTeamStartedData>(nameof(IGameHubObserver.MatchMakingWithTeamStarted), _ => { SquadSearches++; });
        // DispatchProxy creates the instance through a parameterless constructor, so the owner has
        // to be set afterwards and before the first command.
        Hub = DispatchProxy.Create<IGameHubClient, Proxy>();
        ((Proxy)Hub).Owner = this;
    }

    public HubConnection Connection { get; }
    public IGameHubClient Hub { get; }
    public Guid Id { get; private set; }
    public int SquadSearches { get; private set; }

    /// <summary>The stored account, as text to compare.</summary>
    public string Stored => _rig.Accounts.Read(Id, game => MetaRig.Json(game.Account));

    public async Task Connect()
    {
        await Connection.StartAsync();
        // Takes the first state off the queue, which leaves it empty for the GetState check.
        Id = (await NextPush()).Player.Id;
    }

    public Task<ClientGameState> NextPush() => _states.Reader.ReadAsync().AsTask().WaitAsync(Patience);
    public Task<MatchMakingResultData> NextMatch() => _matches.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    /// <summary>Also proves that nothing was pushed unasked: such a push would carry an earlier time.</summary>
    public async Task<ClientGameState> GetState()
    {
        // Moves the clock shared by the whole rig, so each call costs a test one millisecond of
        // virtual time.
        _rig.Clock.Advance(TimeSpan.FromMilliseconds(1));
        await Hub.GetGameState();
        var state = await NextPush();
        Assert.Equal(_rig.Clock.GetUtcNow().UtcDateTime, state.ServerTimeUtc);
        return state;
    }

    /// <summary>Awaits the calls that the rule classes made without waiting.</summary>
    public async Task Settle()
    {
        while (_calls.TryDequeue(out var call)) await call;
    }

    public void Arrange(Action<AccountGame> change) => _rig.Accounts.Change(Id, change);

    public T Read<T>(Func<AccountGame, T> query) => _rig.Accounts.Read(Id, query);

    /// <summary>
    /// Must stay unsealed with a parameterless constructor, because DispatchProxy derives a class
    /// from it at run time.
    /// </summary>
    internal class Proxy : DispatchProxy
    {
        public TestPlayer Owner { get; set; } = null!;

        protected override object Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // A command declared as Task<T> needs a typed invocation, so Ask is closed over T by
            // reflection; one that returns a plain Task is invoked without a result.
            var call = targetMethod!.ReturnType.GenericTypeArguments is [var answer]
                ? (Task)typeof(Proxy).GetMethod(nameof(Ask))!.MakeGenericMethod(answer).Invoke(this, [targetMethod.Name, args])!
                : Owner.Connection.InvokeCoreAsync(targetMethod.Name, args!);
            // Queued even if the caller awaits it as well. Awaiting a finished task again is
            // harmless, but a refused call left in the queue makes the next Settle throw.
            Owner._calls.Enqueue(call);
            return call;
        }

        /// <summary>
        /// Has to be public, since GetMethod without binding flags finds public methods only.
        /// </summary>
        public Task<T> Ask<T>(string command, object?[] args) => Owner.Connection.InvokeCoreAsync<T>(command, args);
    }
}
