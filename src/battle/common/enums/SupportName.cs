/*
 * Identifies support items in one byte; 0 names none of them.
 */
namespace Corvane.FieldStrike;

public enum SupportName : byte
{
    MedKit = 1,
    StimGun = 2,
    RepairKit = 3,
}
