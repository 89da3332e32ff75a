namespace Corvane.FieldStrike.Realtime;

/// <summary>A failure that the server reports to a client by its code alone.</summary>
public sealed class ServerException(ClientErrorCode errorCode, string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    public ClientErrorCode ErrorCode { get; } = errorCode;
}
