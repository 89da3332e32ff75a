using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike;

public static class GenericClassExtensions
{
    public static T NotNull<T>([NotNull] this T? value, string paramName) where T : class => value ?? throw new ArgumentNullException(paramName);
}
