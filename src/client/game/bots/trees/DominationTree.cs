using Corvane.FieldStrike.Engine.Behaviour;
using static Corvane.FieldStrike.Client.Bots.Branches;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Take a zone that the side lacks, and fight from inside it. With all of them held, guard one or roam among them.</summary>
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
            AtMost(8f, Roam()));
    }

    // Inside a zone it walks from point to point of it; on the way it keeps choosing where in the zone to go.
    private static BehaviourTask Capture() => First(
        Steps(new BotCapturingZone(), new BotCaptureZone { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }, Pause(1.2f)),
        Steps(Once(new BotGoToZone { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }), Pause(2f)));

    // From zone to zone of the side's own: the other side comes to take one of them. The walk sets out only from a halt.
    private static BehaviourTask Roam() => Steps(
        new BotHalt(),
        Loop(new BotGoToInterestPoint { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }));

    // One who is shot at from beyond its own range must close in.
    private bool IsWorthStaying() => Observer.SeeTarget && Bot.TargetZone is { } zone && !Bot.Owns(zone);

    private BehaviourTask Defend() => Steps(
        new BotHalt(),
        AtMost(
            Observer.BotsConfig!.DefendTimeMs / 1000f,
            Loop(Steps(new BotDefendZone { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }, Pause(0.6f)))));
}
