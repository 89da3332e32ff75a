/*
 * Selects a chest icon; numbering starts at 1, so 0 names none.
 */
namespace Corvane.FieldStrike;

public enum ChestIconType
{
    Ads = 1,
    Free = 2,
    Gold = 3,
}
