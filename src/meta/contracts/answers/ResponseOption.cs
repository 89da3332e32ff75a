using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>The answer to a call without data. One with neither member is neither ok nor an error.</summary>
public sealed class ResponseOption
{
    public ResponseOption(ResponseOk ok) => Ok = ok;
    public ResponseOption(ResponseError error) => Error = error;
    private ResponseOption() { }

    public ResponseOk? Ok { get; private set; }
    public ResponseError? Error { get; private set; }

    [MemberNotNullWhen(true, nameof(Ok))]
    public bool IsOk => Ok is not null;

    [MemberNotNullWhen(true, nameof(Error))]
    public bool IsError => Error is not null;
}

/// <summary>The answer to a call with data. One with neither member is an error without an error record.</summary>
public sealed class ResponseOption<T>
{
    public ResponseOption(ResponseOk<T> ok) => Ok = ok;
    public ResponseOption(ResponseError error) => Error = error;
    private ResponseOption() { }

    public ResponseOk<T>? Ok { get; private set; }
    public ResponseError? Error { get; private set; }

    [MemberNotNullWhen(true, nameof(Ok))]
    public bool IsOk => Ok is not null;

    [MemberNotNullWhen(false, nameof(Ok))]
    public bool IsError => Ok is null;
}
