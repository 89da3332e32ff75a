using Corvane.FieldStrike.Engine.Behaviour;
using static Corvane.FieldStrike.Client.Bots.Branches;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Take a zone that the side lacks, and fight from inside it. With all of them held, guard one or roam.</summary>
internal sealed class DominationTree(BotCharacter bot) : BotTree(bot)
{
    /// <summary>The share of lives that press on to their zone under fire, instead of stopping to fight.</summary>
    private const float PusherShare = 0.4f;

    private bool IsTakingZone => Bot.TargetZone is { } zone && !Bot.Owns(zone) && zone.IsInside(Bot.Model);

    protected override BehaviourTask Move()
    {
        var isPusher = Chance.Shared.NextSingle() < PusherShare;
        return First(
            Flee(),
            While(Is(() => FightsOnTheMove && (IsTakingZone || isPusher) && IsWorthStaying()), Capture()),
            Duel(),
            Hunt(() => IsUnderFire && !IsTakingZone),
            While(new BotCanCaptureZone(), Capture()),
            Steps(new BotChooseZoneToDefend(), Defend()),
            AtMost(8f, Patrol()));
    }

    private static BehaviourTask Capture() => Steps(
        Once(new BotGoToZone { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }),
        First(Steps(new BotCapturingZone(), Pause(1.2f)), Pause(2f)));

    // One who is shot at from beyond its own range must close in.
    private bool IsWorthStaying() => Observer.SeeTarget && Bot.TargetZone is { } zone && !Bot.Owns(zone);

    private BehaviourTask Defend() => Steps(
        new BotHalt(),
        AtMost(
            Observer.BotsConfig!.DefendTimeMs / 1000f,
            Loop(Steps(new BotDefendZone { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }, Pause(0.6f)))));
}
