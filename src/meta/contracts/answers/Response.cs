/*
 * Defines the answers that calls return: an ok, with or without data, or an error with a code and
 * message. The static factories build either one and can wrap it in a ResponseOption, which
 * callers test before reading. No factory sets ServerTime, so it keeps its default until assigned.
 */
namespace Corvane.FieldStrike.Meta.Contracts;

public abstract class Response
{
    public DateTime ServerTime { get; set; }
}

public class ResponseOk : Response
{
    public static ResponseOk Create() => new();
    public static ResponseOk<T> Create<T>(T data) => new() { Data = data };
    public static ResponseOption CreateOption() => new(Create());
    public static ResponseOption<T> CreateOption<T>(T okData) => new(Create(okData));
    /// <summary>
    /// A ready-made ok binds here as the more specific overload, so it is not wrapped again as
    /// data.
    /// </summary>
    public static ResponseOption<T> CreateOption<T>(ResponseOk<T> ok) => new(ok);
}

public sealed class ResponseOk<T> : ResponseOk
{
    public T Data { get; set; } = default!;
}

public class ResponseError(ApiErrorCode code, string? message = "") : Response
{
    /// <summary>
    /// Code 0 is no named ApiErrorCode, and Message starts as null here, not as empty text.
    /// </summary>
    public ResponseError() : this(0, null) { }

    public ApiErrorCode Code { get; set; } = code;
    public string? Message { get; set; } = message;

    public static ResponseError Create(ApiErrorCode code, string? message = "") => new(code, message);
    public static ResponseOption CreateOption(ApiErrorCode code, string? message = "") => new(Create(code, message));
    public static ResponseOption<T> CreateOption<T>(ApiErrorCode code, string? message = "") => new(Create(code, message));
    public static ResponseOption<T> CreateOption<T>(ResponseError error) => new(error);
}
