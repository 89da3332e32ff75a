using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>A request that the rules do not allow. It ends the command's transaction, so the account stays as it was.</summary>
public sealed class Refusal(ResponseError error) : Exception(error.Message)
{
    /// <summary>The protocol has no code for a plain "no", so such a refusal travels as a failed call.</summary>
    public Refusal(string message, ApiErrorCode code = ApiErrorCode.InternalServerError) : this(new ResponseError(code, message)) { }

    public ResponseError Error => error;

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message, ApiErrorCode code = ApiErrorCode.InternalServerError)
    {
        if (!condition) throw new Refusal(message, code);
    }
}
