/*
 * Handles the changes a player makes to the profile: nickname, ordens bought with medals, tutorial
 * progress, time played and test group. What the client sends is checked against the configuration
 * or the account's own state, and a Refusal is thrown where it does not fit.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed class ProfileCommands(AccountGame game)
{
    private const int MaxSequenceNameLength = 64;
    private const int MaxSequences = 100;
    private static readonly string[] TestGroups = ["A", "B"];

    public void ChangeNickname(string nickname)
    {
        Refusal.Unless(NicknameValidator.IsValid(nickname), "The nickname is not allowed.", ApiErrorCode.InvalidNickname);
        game.Player.Nickname = nickname;
    }

    /// <param name="medals">Must be the exact price of a whole number of ordens.</param>
    public void SpendMedals(MedalName medalName, OrdenName ordenName, int medals)
    {
        var stats = game.Player.MatchStats;
        Refusal.Unless(
            game.Config.OrdensConfigs.Ordens.TryGetValue(ordenName, out var orden) && orden.MedalRequired == medalName,
            "There is no such orden.");
        // Without an entry for the medal the comparison is with null, which is false, so the
        // player is refused.
        Refusal.Unless(
            medals > 0 && medals <= stats.MedalStatsStates.Find(held => held.MedalName == medalName)?.MedalsCount,
            "The player lacks the medals.");

        // The ordens already held decide which steps come next and what they cost. If the next two
        // cost 5 and 10 medals, then 15 buys both, while 12 matches no sum and is refused.
        var steps = orden.GetOrdenRequirements(stats.OrdenStatsStates.Find(held => held.OrdenName == ordenName)?.OrdensCount ?? 0, medals);
        Refusal.Unless(steps.Sum(step => step.MedalsCountRequired) == medals, "That is not the price.");

        // Everything is checked by now, and the steps are already worked out from the count that
        // RegisterOrdens is about to change.
        stats.SpendMedals(medalName, medals);
        stats.RegisterOrdens(ordenName, steps.Count);
        game.ApplyContent(steps.Select(step => step.Reward));
    }

    public void CompleteTutorialSequence(string name)
    {
        // The sequence is completed before the check, so the count below includes it: the 100th is
        // accepted and the 101st refused.
        game.Player.Tutorial.CompleteSequence(name);
        Refusal.Unless(
            name.Length <= MaxSequenceNameLength && game.PlayerState.TutorialState.Sequences.Count <= MaxSequences,
            "The tutorial has no such sequence.");
    }

    /// <summary>
    /// The client counts the time of its device, which may be longer than this account has been played; no more than the account's
    /// age is kept.
    /// </summary>
    public void SetTimeSpent(TimeSpan total)
    {
        Refusal.Unless(total >= TimeSpan.Zero, "Time cannot be negative.");
        // The floor of 0 covers a clock that stands before the registration; a negative age would
        // otherwise be stored as the time spent.
        var age = TimeSpan.FromTicks(Math.Max(0, (game.Now - game.PlayerState.RegisteredAt).Ticks));
        game.Player.CommonStats.TimeSpent = total < age ? total : age;
    }

    /// <summary>The groups only label analytics: this server gives all of them the same configuration.</summary>
    public void JoinTestGroup(int groupId)
    {
        // Wraps round the two groups: 2 becomes 0 and 3 becomes 1. The number and the letter
        // stored below must name the same group.
        groupId %= TestGroups.Length;
        game.Account.State.AbGroup = new ClientAbGroupState { GroupId = groupId };
        game.PlayerState.ABTests = new ABTestState
        {
            Groups = [new TestGroup { TestName = "Config", Group = TestGroups[groupId] }],
            RealtimeGroup = new TestGroup { TestName = "Realtime", Group = TestGroups[groupId] },
        };
    }

    /// <summary>
    /// From group 1 this asks for 2, which wraps to 0.
    /// </summary>
    public void JoinNextTestGroup() => JoinTestGroup(game.Account.State.AbGroup.GroupId + 1);
}
