/*
 * Gives the phase of a skill, so that an empty record reads as Default.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum SkillState : byte
{
    Default = 0,
    Active = 1,
    Reloading = 2,
}
