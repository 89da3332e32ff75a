using Corvane.FieldStrike.Client.Bots;
using R3;

namespace Corvane.FieldStrike.Client.Tests.Bots;

public sealed class BotRespawnTests
{
    [Fact]
    public void ADeadBotAsksToComeBackWithItsOwnIdEvenWhenReleasedAndOneToldNotToStaysDead()
    {
        var match = BotMatch.AmongBots(MatchType.DeathMatch, MapName.Mexico);
        using var rig = match.Rig;
        var bots = rig.Controller.BotManager;
        var (released, stayer) = (bots.Bots[0], bots.Bots[1]);
        var (releasedId, stayerId) = (released.Id, stayer.Id);
        stayer.RespawnOnDeath = false;

        Kill(released);
        Kill(stayer);
        rig.Host.RunUntil(() => !Player(releasedId).IsAlive && !Player(stayerId).IsAlive, timeout: 2f);
        bots.DeleteBot(releasedId);
        rig.Host.Run(BotCharacter.RespawnDelayS - 0.5f);
        Assert.False(Player(releasedId).IsAlive);

        // The new life's bot is built after its trooper, in the same frame or, when that frame's time for builds is spent, a later one.
        rig.Host.RunUntil(() => Player(releasedId).IsAlive && bots.GetBot(releasedId) is not null, timeout: 3f);
        Assert.True(bots.GetBot(releasedId)!.RespawnOnDeath);
        rig.Host.Run(BotCharacter.RespawnDelayS);
        Assert.False(Player(stayerId).IsAlive);

        Realtime.Entities.IPlayer Player(EntityId id) => rig.Room.Game.Players[id];
    }

    /// <summary>The object of a bot told to stay dead goes back to the pool; the next bot that it plays comes back as usual.</summary>
    [Fact]
    public void AReusedObjectForgetsThatItsLastBotWasToStayDead()
    {
        var match = BotMatch.AmongBots(MatchType.DeathMatch, MapName.Mexico);
        using var rig = match.Rig;
        var bots = rig.Controller.BotManager;
        var bot = bots.Bots[0];
        var id = bot.Id;
        var lives = 0;
        using var respawns = rig.Room.BotRespawned.Where(respawned => respawned.Context.LocalPlayerId == id).Subscribe(_ => lives++);

        // A life may come back as the bot's other class, whose objects are pooled apart.
        for (var life = 0; life < 8; life++)
        {
            Kill(bot);
            rig.Host.RunUntil(() => !rig.Room.Game.Players[id].IsAlive, timeout: 2f);

            // The dead life has already asked to come back.
            bot.RespawnOnDeath = false;
            rig.Host.RunUntil(() => lives > life && bots.GetBot(id) is not null, timeout: 8f);
            var next = bots.GetBot(id)!;
            if (next == bot)
            {
                Assert.True(next.RespawnOnDeath);
                return;
            }

            bot = next;
        }

        Assert.Fail("The bot never came back in an object that it had played before.");
    }

    private static void Kill(BotCharacter bot) => bot.AddCommand(new CheatCommandData(bot.Id, CheatType.KillSelf));
}
