using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>Bots think on clients. This gives each to a client that is listening, and moves it when that one stops.</summary>
internal sealed class BotHosting(Match match, List<Session> sessions)
{
    private readonly Dictionary<EntityId, Session> hosts = [];

    public bool IsHost(Session session, EntityId botId) => hosts.GetValueOrDefault(botId) == session;

    public void Assign()
    {
        foreach (var bot in match.Participants)
        {
            if (!bot.IsBot || (hosts.TryGetValue(bot.Id, out var host) && CanHost(host))) continue;
            if (LeastBusy() is { } next) HandOver(bot, next);
        }
    }

    public void HandOver(Participant bot, Session host)
    {
        Release(bot);
        hosts[bot.Id] = host;
        if (bot.Trooper is null)
        {
            host.Client.Send(new BotControlTakenData(bot.Info, bot.Team, bot.Id));
            return;
        }

        // No spawn request follows a reassignment.
        host.Client.Send(new BotReassignData(bot.Info, bot.Team, bot.Id));
        bot.RequestSpawn(bot.Trooper.TrooperClass);
    }

    public void Release(Participant bot)
    {
        if (hosts.Remove(bot.Id, out var host)) host.Client.Send(new ReleaseBotControlData(bot.Info, bot.Id));
    }

    // From its join on, so that no second of the match passes with its bots standing while the first player is still choosing.
    private bool CanHost(Session session) =>
        session.Client.IsConnected && match.Now - session.LastHeardAt < Constants.ReassingBotsTicksTreshold;

    private Session? LeastBusy() => sessions.Where(CanHost).MinBy(session => hosts.Values.Count(host => host == session));
}
