/*
 * Tells own, friendly and enemy sides apart, None being the default.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public enum TeamStatus
{
    None = 0,
    Own = 1,
    Friendly = 2,
    Enemy = 3,
}
