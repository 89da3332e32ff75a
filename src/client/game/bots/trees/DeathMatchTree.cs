using Corvane.FieldStrike.Engine.Behaviour;
using static Corvane.FieldStrike.Client.Bots.Branches;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Roam the map, and go for any enemy that is sensed.</summary>
internal sealed class DeathMatchTree(BotCharacter bot) : BotTree(bot)
{
    protected override BehaviourTask Move() => First(Flee(), Duel(), Hunt(() => true), Patrol());
}
