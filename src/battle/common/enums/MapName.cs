/*
 * Numbers the maps in one byte, with Custom set apart at 100.
 */
namespace Corvane.FieldStrike;

public enum MapName : byte
{
    Mexico = 0,
    Italy = 1,
    Peru = 2,
    Cemetery = 3,
    Tutorial = 4,
    TrainStation = 5,
    Custom = 100,
}
