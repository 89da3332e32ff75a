using Corvane.FieldStrike.Engine.Behaviour;
using static Corvane.FieldStrike.Client.Bots.Branches;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Fill up from the ground, the open zone or the other side's wagon, and carry it home whatever happens on the way.</summary>
internal sealed class BankTree(BotCharacter bot) : BotTree(bot)
{
    /// <summary>The share of lives that cross the map to rob the other wagon, once it holds enough.</summary>
    private const float RaiderShare = 0.2f;

    private const int WorthRaiding = 60;

    /// <summary>The share of lives that press on to the money under fire, instead of stopping to fight.</summary>
    private const float PusherShare = 0.4f;

    /// <summary>Seconds after which a bot thinks again about where to get money.</summary>
    private const float ErrandSeconds = 3f;

    private readonly bool isRaider = Chance.Shared.NextSingle() < RaiderShare;
    private readonly bool isPusher = Chance.Shared.NextSingle() < PusherShare;

    private bool IsAtMoney => Bot.OpenMoneyZone?.IsInside(Bot.Model) == true;

    protected override BehaviourTask Move() => First(
        When(new BotCanDeliverMoneyToBase(), new BotHalt(), new BotDeliverMoney { AngularSpeed = WalkingTurn, StopOnTaskEnd = false }),
        Flee(),
        While(Is(() => Observer.SeeTarget && FightsOnTheMove && (isPusher || isRaider || IsAtMoney)), Gather()),
        Duel(),
        Hunt(() => IsUnderFire && !isRaider),
        Gather());

    private BehaviourTask Gather() => First(
        Steps(new BotCanGrabMoney(), PickUp()),
        Steps(
            First(new BotCanGrabMoneyFromEnemyBase(), Is(() => isRaider && Bot.EnemyScore >= WorthRaiding)),
            new BotHalt(),
            AtMost(ErrandSeconds, new BotMoveToEnemyBase { AngularSpeed = WalkingTurn, StopOnTaskEnd = false })),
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
