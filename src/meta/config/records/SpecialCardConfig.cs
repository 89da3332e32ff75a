namespace Corvane.FieldStrike.Meta.Configuration.Data.UISettings;

/// <summary>The grades that a roster's special card draws its item from.</summary>
[MessagePackObject]
public sealed class SpecialCardConfig
{
    [Key(0)] public ContentType RosterType { get; set; }
    [Key(1)] public List<GradeWeight> Weights { get; set; } = null!;
}
