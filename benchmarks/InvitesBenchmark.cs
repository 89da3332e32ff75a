/*
 * Compares the time to fetch one player's invitation list before and after heavy squad traffic by
 * another. Run starts local servers in this process, creates the accounts, and measures the honest
 * player's list on both sides of the churn. Each request goes through Player.Send, which blocks
 * until the answer is read, so only one is in flight at a time.
 */
using System.Diagnostics;
using System.Text;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// How long an honest player's list of squad invitations takes to come back over HTTP, on fresh servers and again after another
/// client has made a squad, invited four players and left it, many thousand times over.
/// </summary>
internal sealed class InvitesBenchmark : IBenchmark
{
    /// <summary>
    /// With four invitees, 8,000 rounds attempt 32,000 invitations.
    /// </summary>
    private const int Rounds = 8_000;
    private const int Invitees = 4;
    private const int ListsMeasured = 2_000;

    /// <summary>
    /// One client is shared by all players, so connections can be reused and the times are not
    /// mostly those of opening them.
    /// </summary>
    private static readonly HttpClient Http = new();

    public string Name => "invites";

    public void Run(TextWriter output)
    {
        var options = new LocalServerOptions(GameContent.Shipped, null) { Network = new InMemoryNetwork(TimeProvider.System, seed: 1), PumpsBattles = false };
        using var servers = LocalServers.Start(options);
        var honest = Player.Of(servers, "honest");
        var churner = Player.Of(servers, "churner");
        var invitees = Enumerable.Range(0, Invitees).Select(i => Player.Of(servers, $"invitee{i}")).ToArray();

        Measure(output, "fresh", honest);

        var clock = Stopwatch.StartNew();
        var sent = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // The limit of five is the churner and the four invitees.
            churner.Send(new CreateTeamRequest { MaximumMembers = Invitees + 1, TeamInvitesOverDateInSeconds = 600 });
            // Only invitations that the server reports as successful are counted, so the printed
            // total can be below the number attempted.
            foreach (var invitee in invitees)
                if (churner.Send(new SendInviteRequest { ProfileToInviteId = invitee.ProfileId }).Success) sent++;
            // Leaving ends the round, so the next one begins with the churner making a new squad.
            churner.Send(new LeaveTeamRequest());
        }
        output.WriteLine($"churn: {Rounds} rounds, {sent} invitations sent, in {clock.Elapsed.TotalSeconds:F1} s");
        output.WriteLine($"invitations still listed to one invitee: {invitees[0].Send<GetInviteListResponse>(new GetInviteListRequest()).Invites.Count}");

        Measure(output, "after the churn", honest);
    }

    private static void Measure(TextWriter output, string name, Player player)
    {
        // 200 unmeasured requests come first, so that compiling code and connecting weigh less on
        // the figures.
        for (var i = 0; i < ListsMeasured / 10; i++) player.Send<GetInviteListResponse>(new GetInviteListRequest());
        var times = new List<double>();
        for (var i = 0; i < ListsMeasured; i++)
        {
            // The time covers the whole round trip: serializing the request, HTTP, the server's
            // work and reading the answer.
            var start = Stopwatch.GetTimestamp();
            player.Send<GetInviteListResponse>(new GetInviteListRequest());
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        // Of the 2,000 sorted times, the median is index 1000 and the 99th percentile index 1980.
        output.WriteLine($"invitation list, {name}, median: {times[ListsMeasured / 2]:F2} ms");
        output.WriteLine($"invitation list, {name}, 99th percentile: {times[ListsMeasured * 99 / 100]:F2} ms");
    }

    private sealed record Player(LocalServers Servers, string ProfileId, string SessionToken)
    {
        public static Player Of(LocalServers servers, string device)
        {
            // The account is made directly through the server's service, without HTTP; only the
            // social requests go over the network interface.
            var accounts = servers.Services.GetRequiredService<AccountService>();
            var social = accounts.GetGameState(accounts.Create(device, null)).Player.SocialData;
            return new Player(servers, social.ProfileId!, social.SessionToken!);
        }

        public SetStatusResponse Send(SocialRequestBase request) => Send<SetStatusResponse>(request);

        public T Send<T>(SocialRequestBase request)
            where T : SocialResponseBase
        {
            // Each request is stamped with this player's token here, so callers leave it unset and
            // the object passed in is changed.
            request.SessionToken = SessionToken;
            var body = new StringContent(SocialJson.Serialize((object)request), Encoding.UTF8, "application/json");
            using var answer = Http.PostAsync(new Uri(Servers.BaseUri, $"social/{request.MvcActionName}"), body).GetAwaiter().GetResult();
            return SocialJson.Deserialize<T>(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        }
    }
}
