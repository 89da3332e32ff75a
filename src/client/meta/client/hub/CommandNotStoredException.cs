namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>
/// The server could not write, so it kept nothing of the command. It cancels rather than fails: a caller that awaits the command
/// stops before it applies the command to its own copy, and no one logs it as a fault, since the player has been told.
/// </summary>
public sealed class CommandNotStoredException(string command, ApiErrorCode reason)
    : OperationCanceledException($"{command} was not stored: {reason}.")
{
    private static readonly ApiErrorCode[] Reasons = [ApiErrorCode.DiskFull, ApiErrorCode.StorageNotWritable];

    public ApiErrorCode Reason => reason;

    public static bool IsReason(ApiErrorCode code) => Reasons.Contains(code);

    /// <summary>The reason that a refused call carries in its text, which ends in the server's "code: sentence".</summary>
    public static ApiErrorCode? ReasonIn(string refusal) =>
        Array.FindIndex(Reasons, code => refusal.Contains($"{code}: ", StringComparison.Ordinal)) is var index and >= 0 ? Reasons[index] : null;
}
