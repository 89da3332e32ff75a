namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the specs and controllers of the skills.
public sealed class SkillControllerFactory
{
    public static SkillControllerFactory Default { get; } = new();

    public SkillSpec? GetSkillSpec(SkillName name) => new() { SkillName = name };
}
