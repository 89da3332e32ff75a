namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>Needs the tokens for one use; the server is the one that spends them.</summary>
public sealed class ActivateAreaDamageDominatorSkillSystem(ITicker ticker, SkillName skillName) : ActivateSkillSystem(ticker, skillName)
{
    protected override bool Execute(OwnedPlayer initiator, OwnedSkill playerSkill, IGame game) =>
        initiator.GetFirstSkill(SkillName.BoostOnKillDominator) is TokenSkill source
        && initiator.GetFirstSkillInfo<AreaDamageDominatorSkillInfo>(SkillName.AreaDamageDominator) is { TokensCost: not 0 } info
        && source.Tokens / info.TokensCost != 0
        && base.Execute(initiator, playerSkill, game);
}
