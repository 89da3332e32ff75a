/*
 * Starts the skill's cast once its use is accepted; FinishCastSkillSystem ends it later.
 */
namespace Corvane.FieldStrike.Realtime.Systems;

public class ActivateCastingSkillSystem(ITicker ticker, SkillName skillName) : EffectActivation(ticker, skillName)
{
    protected override void Apply(OwnedPlayer player, OwnedSkill slot, IGame game) => StartCasting(slot);
}
