/*
 * Carries the trooper's id beside the error code, so that a handler can tell whose client caused
 * the failure.
 */
namespace Corvane.FieldStrike.Realtime;

/// <summary>A failure caused by one trooper's client.</summary>
public sealed class ClientException(ClientErrorCode errorCode, EntityId trooperId, string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    public ClientErrorCode ErrorCode { get; } = errorCode;
    public EntityId TrooperId { get; } = trooperId;
}
