/*
 * Records where a carried item came from, None being the default.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum ItemAquireSorceType
{
    None = 0,
    BankFromMoneyZone = 1,
    BankFromEnemyWagon = 2,
    BankFromGround = 3,
}
