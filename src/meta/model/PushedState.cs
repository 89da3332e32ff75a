/*
 * Casts an untyped state to the class the caller expects, and throws when it is null or of another
 * type.
 */
namespace Corvane.FieldStrike.Meta.Entities;

internal static class PushedState
{
    public static T Require<T>(object? state) where T : class =>
        state as T ?? throw Except.InvalidOperation($"The {nameof(state)} argument must be of type {typeof(T).FullName}");
}
