using System.Diagnostics.CodeAnalysis;
using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>A request that the rules do not allow. It ends the command's transaction, so the account stays as it was.</summary>
public sealed class Refusal(ResponseError error) : Exception(error.Message)
{
    /// <summary>The protocol has no code for a plain "no", so such a refusal travels as a failed call.</summary>
    public Refusal(string message, ApiErrorCode code = ApiErrorCode.InternalServerError) : this(new ResponseError(code, message)) { }

    public ResponseError Error => error;

    /// <summary>A change that the disk did not take is answered as refused, so that the client takes back what it has applied.</summary>
    public static Refusal NotStored(StorageException fault) => new(
        fault.Message, fault.Failure == StorageFailure.DiskFull ? ApiErrorCode.DiskFull : ApiErrorCode.StorageNotWritable);

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message, ApiErrorCode code = ApiErrorCode.InternalServerError)
    {
        if (!condition) throw new Refusal(message, code);
    }
}
