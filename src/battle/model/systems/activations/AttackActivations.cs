/*
 * Starts attack effects on the user once the use is accepted. Lucky, damage boost and berserker
 * set a flag under Effects and an expiry tick, and the matching expiry systems clear the flag when
 * that tick comes. Deadeye only records the targets sent with its command.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class ActivateLuckySkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        player.Effects.Lucky.IsLucky = true;
        player.LuckyExpire.ExpireAt = ActiveUntil(slot);
    }
}

public sealed class ActivateDamageBoostSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        var info = (DamageBoostSkillInfo)slot.Info;
        player.Effects.DamageBoost.IsDamageBoostActive = true;
        player.DamageBoostExpire.ExpireAt = ActiveUntil(slot);
        player.DamageBoost.DamageBoostPercent = info.DamageBoostPercent;
        // Turns a percentage into a fraction: 25 becomes 0.25. The berserker skill writes the same
        // field, so the later use replaces the earlier value instead of adding to it.
        player.Effects.Lifesteal.LifestealPercent = info.LifestealPercent * 0.01f;
    }
}

public sealed class ActivateBerserkerLifestealSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        player.Effects.BerserkerLifesteal.IsBerserker = true;
        player.BerserkerLifestealExpire.ExpireAt = ActiveUntil(slot);
        player.Effects.Lifesteal.LifestealPercent = ((BerserkerLifestealSkillInfo)slot.Info).LifestealPercent * 0.01f;
    }
}

public sealed class ActivateDeadeyeSkillSystem(ITicker ticker, UseDeadeyeSkillCommandData commandData)
    : EffectActivation(ticker, SkillName.Deadeye)
{
    /// <summary>
    /// Appends to the list, so targets already in it stay.
    /// </summary>
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) =>
        player.DeadeyeTargets.AddRange(commandData.Targets.Span);
}
