/*
 * Adds to the general trooper view the weapon, the settings and the yes-or-no checks that decide
 * whether an action may start now.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>A trooper whose state this process advances.</summary>
public interface IOwnedPlayer : IPlayer
{
    IOwnedWeapon CurrentWeapon { get; }
    TrooperInfo Info { get; }

    bool CanUseFirstAidKit();

    bool CanAttack(bool ignoreWarmUp);

    bool IsCastingAnySkill();

    bool IsAimingWithSkill();

    bool CanUseSkill(SkillName skillName);

    /// <summary>
    /// Null when no slot holds the skill; T has to fit the type of that slot's settings.
    /// </summary>
    T? GetFirstSkillInfo<T>(SkillName skillName) where T : SkillInfo;
}
