/*
 * Sorts daily tasks into five kinds, with Login as the default.
 */
namespace Corvane.FieldStrike;

public enum DailyTaskType
{
    Login = 0,
    AdsChest = 1,
    Core = 2,
    Meta = 3,
    Mode = 4,
}
