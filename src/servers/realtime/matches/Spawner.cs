/*
 * Brings a participant into the match with a fresh Trooper once a spawn is requested and the death
 * wait is over. SpawnIfDue builds the new state from the requested class, the match totals of
 * kills and deaths, and the maximum health gained in earlier lives. It then links the trooper to
 * the participant and the match, and only after that calls the skill rules and the mode, so their
 * OnSpawn finds everything in place.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Matches;

internal static class Spawner
{
    /// <summary>A client takes health rising from 0 for a respawn, so every client must get to see some dead states first.</summary>
    public const int MinDeadTicks = 20;

    /// <summary>What a trooper has when nothing affects it. The wire cannot carry a change of <c>ReduceFor</c> back to 0.</summary>
    public static readonly EffectComponents NoEffects = new()
    {
        MoveSpeed = { Base = { MoveSpeedMultiplier = MoveSpeedBaseComponent.DefaultSpeedMultiplier } },
        DamageReduce = { Base = { ReduceFor = DamageType.Normal, DamageReducePercent = 1f } },
    };

    public static void SpawnIfDue(Match match, Participant participant)
    {
        var previous = participant.Trooper;
        // Before the first spawn there is no DiedAt, the difference is null and the comparison is
        // false, so nobody waits for a first life.
        if (participant.RequestedTrooper is not { } requested || match.Now - previous?.DiedAt < MinDeadTicks) return;

        // The raise goes into a copy, so that requested still holds the class's own maximum, which
        // the Trooper takes below as the base for its percentage limits.
        var info = requested.Copy();
        var added = participant.AddedMaxHealth.GetValueOrDefault(info.Class);
        info.MaxHealth += (int)added;

        var outcome = participant.Outcome;
        var transform = FpsTransformComponent.CreateTransform(NextSpawnPoint(match, participant));
        // The remainder keeps the sign of a negative angle, so a full turn is added first: -90
        // becomes 270, and 450 becomes 90.
        transform.Yaw = (transform.Yaw % 360f + 360f) % 360f;
        var state = PlayerState.Create(participant.Id, participant.Team, info, transform, new StatsComponent(outcome.Kills, outcome.Deaths));
        state.Effects = NoEffects;
        // This has to follow the reset of Effects, which would overwrite it.
        state.Effects.MaxHealthModifier.Base.AddedMaxHealth = added;
        if (participant.Role == Role.TutorialBot) state.Armor.Armor = state.Armor.MaxArmor;

        var trooper = new Trooper(match, participant, state, info, requested.MaxHealth);
        participant.RequestedTrooper = null;
        participant.Trooper = trooper;
        (outcome.TrooperClass, outcome.Weapon) = (info.Class, info.Weapon.Name);
        if (previous is null) match.Troopers.Add(trooper);
        else match.Troopers[match.Troopers.IndexOf(previous)] = trooper;

        foreach (var rule in trooper.Rules) rule.OnSpawn();
        match.Mode.OnSpawn(trooper);
    }

    private static SpawnPointInfo NextSpawnPoint(Match match, Participant participant)
    {
        var map = match.Setup.Mode.Map;
        // A null from here, whether from the role or from the map, falls through to the team's own
        // spawn points.
        var scripted = participant.Role switch
        {
            Role.TutorialBot => map.TutorialBotSpawnPoint,
            Role.Player when match.Setup.IsTutorial => map.TutorialPlayerSpawnPoint,
            _ => null,
        };
        return scripted ?? map.Teams[participant.Team == TeamNo.First ? 0 : 1].SpawnPoints[match.GetTeam(participant.Team).NextSpawnPoint];
    }
}
