/*
 * Names kinds of entity; RaiseKilled looks for RegenerationOnKillSkill among damage sources.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum EntityType : byte
{
    Player = 1,
    Team = 2,
    Zone = 3,
    Weapon = 4,
    Skill = 5,
    LifestealSkill = 6,
    RegenerationOnKillSkill = 7,
}
