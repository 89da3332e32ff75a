/*
 * Gives a client the reason for an error in one byte, 0 being the unknown cause.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum ClientErrorCode : byte
{
    SomethingWrongHappenedAndWeDoNotKnowWhat = 0,
    RoomIsFull = 1,
    CommandNotSupported = 2,
    NotAReleaseFeature = 3,
    EntityLimitReached = 4,
    RoomKickedPlayer = 5,
}
