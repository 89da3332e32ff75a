/*
 * Tells what upgrade points are for; 0 names no kind.
 */
namespace Corvane.FieldStrike;

public enum UpgradePointsType : byte
{
    Trooper = 1,
    Weapon = 2,
    Armor = 3,
}
