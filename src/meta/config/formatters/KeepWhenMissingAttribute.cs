namespace Corvane.FieldStrike.Formatters;

/// <summary>The member keeps its constructor's value when the array ends before its key. All others are zeroed.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class KeepWhenMissingAttribute : Attribute;
