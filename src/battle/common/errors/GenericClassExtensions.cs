using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike;

public static class GenericClassExtensions
{
    /// <summary>Fails as <see cref="AssertUtils.NotNull"/> does when the value is missing, else returns it.</summary>
    public static T NotNull<T>([NotNull] this T? value, string paramName) where T : class =>
        value ?? throw new ArgumentNullException(null, "Argument is null: " + paramName);
}
