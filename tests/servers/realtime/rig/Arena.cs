/*
 * Hosts a server and its scripted clients in one process and moves them frame by frame on a fake
 * clock, so no test waits in real time. Connect adds a client to the list that Frame updates,
 * Enter also runs frames until its trooper exists, and Run and RunUntil advance everything
 * together. Finished matches collect in Outcomes.
 */
using System.Net;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

/// <summary>A real server and real clients on a virtual clock.</summary>
internal sealed class Arena : IDisposable
{
    private const int FramesPerSecond = 60;

    private readonly FakeTimeProvider clock = new();
    private readonly List<ScriptedClient> clients = [];

    public Arena(NetworkConditions? conditions = null)
    {
        // Fixed seeds here and for the server make the random draws repeatable.
        Network = new InMemoryNetwork(clock, seed: 7) { Conditions = conditions ?? NetworkConditions.Perfect };
        Server = new RealtimeServer(Network, new IPEndPoint(IPAddress.Loopback, 0), random: new Random(1));
        Server.RoomFinished += Outcomes.Add;
        PumpServer = Server.Pump;
    }

    public InMemoryNetwork Network { get; }
    public RealtimeServer Server { get; }
    public List<MatchOutcome> Outcomes { get; } = [];
    /// <summary>
    /// A test can swap this for an empty action to stall the server while time and clients go on.
    /// </summary>
    public Action PumpServer { get; set; }

    /// <param name="ticket">The seat's, without which the join is refused.</param>
    public ScriptedClient Connect(IServiceCommandData join, string? ticket = null, bool spawns = true)
    {
        clients.Add(new ScriptedClient(Network, Server.LocalEndPoint, join, ticket) { Spawns = spawns });
        return clients[^1];
    }

    /// <summary>Joins with the member's ticket, and returns once the player's trooper has spawned.</summary>
    public ScriptedClient Enter(RoomMember member)
    {
        var client = Connect(new JoinRoomCommandData(member.Info.Id), member.Ticket);
        RunUntil(() => client.Room?.Game.LocalPlayer is not null);
        return client;
    }

    public void Run(double seconds)
    {
        // Run(3.5) gives 210 frames.
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++) Frame();
    }

    public void RunUntil(Func<bool> condition, int maxSeconds = 120)
    {
        // The condition is tested before each frame, so one that already holds costs no time. By
        // default the limit is 7,200 frames of virtual time.
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == maxSeconds * FramesPerSecond) throw new TimeoutException("The condition never held.");
            Frame();
        }
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Connection.Dispose());
        Server.Dispose();
    }

    private void Frame()
    {
        // Time moves first, so the server and then the clients act on the same new instant.
        clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        PumpServer();
        foreach (var client in clients) client.Update();
    }
}
