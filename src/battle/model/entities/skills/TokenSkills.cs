namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>A passive skill that gathers tokens; only the server changes them.</summary>
public sealed class TokenSkill(ISkillRef skillRef) : Skill(skillRef), ITokenSkill, ITokenSkillForSystem
{
    public int Tokens { get => Slot.Token.Tokens; set => Slot.Token.Tokens = value; }
}

/// <summary>A skill that is paid for with another skill's tokens.</summary>
public sealed class ConsumableTokenSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef);
