using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Tests.Bots;

public sealed class BotTargetTests
{
    /// <summary>The bot's game forgets everyone, as it does when a player leaves, before its observer has looked again.</summary>
    [Fact]
    public void ATargetWhoHasLeftIsNoTargetToChaseOrBackAwayFrom()
    {
        var match = BotMatch.AmongBots(MatchType.DeathMatch, MapName.Mexico);
        using var rig = match.Rig;
        BotCharacter? hunter = null;
        rig.Host.RunUntil(() => (hunter = rig.Controller.BotManager.Bots.FirstOrDefault(bot => bot.Observer.CurrentTarget is not null)) is not null);
        var target = hunter!.Observer.CurrentTarget!;

        // Out of sight, a chase would go on.
        target.IsVisible = false;
        hunter.Game.ClearWorld();
        Assert.Null(target.Player);

        hunter.Tree.Load(() => new BotChase());
        Assert.Equal(BehaviourStatus.Success, hunter.Tree.Tick());

        hunter.Tree.Load(() => new BotStepBackwards());
        Assert.True(hunter.Tree.Tick() is BehaviourStatus.Running or BehaviourStatus.Success);
        Assert.Same(target, hunter.Observer.CurrentTarget);
    }
}
