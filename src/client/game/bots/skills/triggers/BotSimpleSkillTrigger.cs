using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>What a skill is good for: against each enemy in reach, against each two attackers, and for all health lost.</summary>
public readonly record struct SkillWeights(float Damage, float Defense, float Heal)
{
    public float Utility(float healthShare, int attackers, int enemies) => (1f - healthShare) * Heal + 0.5f * attackers * Defense + Damage * enemies;
}

public class BotSimpleSkillTrigger(BotCharacter bot, SkillWeights weights) : BotSkillTrigger(bot)
{
    public override float GetUtility() =>
        weights.Utility(Bot.Model.Health.Health / Bot.Model.Health.MaxHealth, Observer.DamageInputs.Count, Observer.AttackableCharacters.Count);

    protected float DistanceTo(IPlayer player) => Vector3.Distance(Bot.Model.Transform.Position, player.Transform.Position);

    /// <summary>Null without a target in sight.</summary>
    protected float? DistanceToTarget() => Observer.CurrentTarget is { IsVisible: true, Player: { } player } ? DistanceTo(player) : null;
}
