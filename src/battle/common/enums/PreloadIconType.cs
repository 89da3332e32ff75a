/*
 * Selects a preload icon, with KNB as the default value.
 */
namespace Corvane.FieldStrike;

public enum PreloadIconType
{
    KNB = 0,
    Hands = 1,
    Domination = 2,
    Bank = 3,
    TDM = 4,
}
