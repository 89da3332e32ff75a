/*
 * Turns kills into lasting strength: the count lives in the slot's TokenSkill, OnSpawn resets it,
 * OnKill raises it up to MaxTokens, and the derived rules multiply it into damage or healing.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Skills;

/// <summary>Gains a token for every kill; death loses them.</summary>
internal class TokenRule<TInfo> : PassiveRule<TInfo> where TInfo : class, ITokenSkillInfo
{
    protected int Tokens { get => ((TokenSkill)Slot.Skill).Tokens; set => ((TokenSkill)Slot.Skill).Tokens = value; }

    public override void OnSpawn() => Tokens = Math.Min(Info.InitialTokens, Info.MaxTokens);

    public override void OnKill(Trooper victim) => Tokens = Math.Min(Tokens + 1, Info.MaxTokens);
}

internal sealed class RageMasterRule : TokenRule<RageMasterSkillInfo>
{
    /// <summary>
    /// Three tokens at 10 percent each give a factor of 1.3.
    /// </summary>
    public override float OutgoingFactor(Trooper victim, DamageType type) => Plus(Tokens * Info.DamagePercentForToken);
}

internal sealed class LifestealMasterRule : TokenRule<LifestealMasterSkillInfo>
{
    public override void OnHit(Trooper victim, float dealt) =>
        Owner.Restore(dealt * Tokens * Info.LifestealPerToken / 100f, HealType.Lifesteal);
}

internal sealed class DominatorRule : TokenRule<BoostOnKillDominatorSkillInfo>
{
    public override float OutgoingFactor(Trooper victim, DamageType type) => Plus(Tokens * Info.DamageIncrease);

    public override void OnKill(Trooper victim)
    {
        base.OnKill(victim);
        // This runs even when the tokens are full, so the limit passed here bounds the growth: 5
        // percent a kill with 10 tokens stops at 50 percent.
        Owner.RaiseMaxHealth(Owner.PercentOfBaseHealth(Info.MaxHpIncrease), Info.MaxHpIncrease * Info.MaxTokens);
    }
}
