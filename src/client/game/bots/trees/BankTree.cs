using Corvane.FieldStrike.Engine.Behaviour;
using static Corvane.FieldStrike.Client.Bots.Branches;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>
/// Fill up from the ground, the open zone or the other side's wagon, and carry it home whatever happens on the way. The richer the
/// other wagon, the more lives go to rob it, and they go round by a side of the map rather than through the middle.
/// </summary>
internal sealed class BankTree(BotCharacter bot) : BotTree(bot)
{
    /// <summary>The share of lives that cross the map to rob the other wagon, once it holds enough.</summary>
    private const float RaiderShare = 0.2f;

    /// <summary>The share that a full wagon draws, so that the side that trails goes after the other's takings.</summary>
    private const float RichRaiderShare = 0.5f;

    private const int WorthRaiding = 60;

    /// <summary>What the other wagon holds when it draws the most raiders.</summary>
    private const int Rich = 300;

    /// <summary>The share of lives that press on to the money under fire, instead of stopping to fight.</summary>
    private const float PusherShare = 0.4f;

    /// <summary>Seconds after which a bot thinks again about where to get money.</summary>
    private const float ErrandSeconds = 3f;

    private readonly float raiderDraw = Chance.Shared.NextSingle();
    private readonly bool isPusher = Chance.Shared.NextSingle() < PusherShare;

    private bool IsRaider =>
        raiderDraw < RaiderShare + ((RichRaiderShare - RaiderShare) * Math.Clamp((Bot.EnemyScore - WorthRaiding) / (float)(Rich - WorthRaiding), 0f, 1f));

    private bool IsAtMoney => Bot.OpenMoneyZone?.IsInside(Bot.Model) == true;

    protected override BehaviourTask Move() => First(
        When(new BotCanDeliverMoneyToBase(), new BotHalt(), new BotDeliverMoney { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }),
        Flee(),
        While(Is(() => Observer.SeeTarget && FightsOnTheMove && (isPusher || IsRaider || IsAtMoney)), Gather()),
        Duel(),
        Hunt(() => IsUnderFire && !IsRaider),
        Gather());

    private BehaviourTask Gather() => First(
        Steps(new BotCanGrabMoney(), PickUp()),
        Steps(
            First(new BotCanGrabMoneyFromEnemyBase(), Is(() => IsRaider && Bot.EnemyScore >= WorthRaiding)),
            new BotHalt(),
            AtMost(ErrandSeconds, Steps(
                new BotFlankEnemyBase { AngularSpeed = WalkingTurn, StopOnTaskEnd = false },
                new BotMoveToEnemyBase { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }))),
        Steps(
            new BotCanGrabMoneyFromPoint(),
            AtMost(ErrandSeconds, new BotMoveToTheMoneySpawn { AngularSpeed = WalkingTurn, StopOnTaskEnd = false })),
        AtMost(ErrandSeconds, Patrol()));

    // A bundle may lie where no bot can go, so the search is short and does not come again at once.
    private static BehaviourTask PickUp()
    {
        var everyBundle = new RepeaterTask(new BotMoveToTheMoney { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }) { EndsOnFailure = true };
        return new IntervalRepeater(AtMost(4f, everyBundle)) { Interval = 8f };
    }
}
