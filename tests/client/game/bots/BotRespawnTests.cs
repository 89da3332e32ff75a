using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Realtime.Data;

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

        rig.Host.RunUntil(() => Player(releasedId).IsAlive, timeout: 3f);
        var comeBack = bots.GetBot(releasedId);
        Assert.NotNull(comeBack);
        Assert.True(comeBack.RespawnOnDeath);
        rig.Host.Run(BotCharacter.RespawnDelayS);
        Assert.False(Player(stayerId).IsAlive);

        Realtime.Entities.IPlayer Player(EntityId id) => rig.Room.Game.Players[id];
    }

    private static void Kill(BotCharacter bot) => bot.AddCommand(new CheatCommandData(bot.Id, CheatType.KillSelf));
}
