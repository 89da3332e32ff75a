/*
 * Handles the use of grenades and medkits, counting each on the skill and in the player's match
 * statistics when the skill is a consumable.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public sealed class ActivateGrenadeSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        // The cooldown has already started here, so a skill of another kind is still used but not
        // counted.
        if (slot.Skill is not IConsumableSkillForSystem consumable) return;
        consumable.UseCount++;
        game.ConsumablesState.PlayerStats[player.Id].UseOffensive();
    }
}

public sealed class ActivateMedKitSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override bool MayStart(OwnedPlayer player) => player.CanUseFirstAidKit();

    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game)
    {
        player.Effects.MedKit.IsHealing = true;
        // Due at once, so the first heal does not wait for an interval.
        player.MedKit.NextHealAt = Now;
        player.MedKit.ExpiredAt = Now + ((MedKitSkillInfo)slot.Info).RegenerationInterval;
        if (slot.Skill is not IConsumableSkillForSystem consumable) return;
        consumable.UseCount++;
        game.ConsumablesState.PlayerStats[player.Id].UseSupport();
    }
}
