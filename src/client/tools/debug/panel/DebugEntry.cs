using System.Reflection;
using System.Text.RegularExpressions;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>One button or field of the debug panel: a marked member of an options object or of an option container.</summary>
public sealed partial record DebugEntry(object Owner, MemberInfo Member, DebugOptionAttribute Option)
{
    public string Category => Option.Category;

    public bool IsField => Member is PropertyInfo;

    /// <summary>The label property's value, or else the member's name split into words.</summary>
    public string Label => Option.LabelProperty is { } property
        ? Owner.GetType().GetProperty(property)?.GetValue(Owner) as string ?? Member.Name
        : Words().Replace(Member.Name, " $1");

    public string Text
    {
        get => ((PropertyInfo)Member).GetValue(Owner) as string ?? "";
        set => ((PropertyInfo)Member).SetValue(Owner, value);
    }

    /// <summary>The marked members in declaration order.</summary>
    public static IEnumerable<DebugEntry> Of(object owner) => owner.GetType()
        .GetMembers(BindingFlags.Instance | BindingFlags.Public)
        .Where(member => member is MethodInfo { IsSpecialName: false } or PropertyInfo { PropertyType.Name: nameof(String) })
        .Select(member => (member, option: member.GetCustomAttribute<DebugOptionAttribute>()))
        .Where(pair => pair.option is not null)
        .OrderBy(pair => pair.member.MetadataToken)
        .Select(pair => new DebugEntry(owner, pair.member, pair.option!));

    public void Invoke() => ((MethodInfo)Member).Invoke(Owner, BindingFlags.DoNotWrapExceptions, null, null, null);

    [GeneratedRegex("(?<=[a-z])([A-Z])")]
    private static partial Regex Words();
}
