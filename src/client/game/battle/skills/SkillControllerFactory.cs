using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Knows which classes serve which skill, and holds every skill's spec.</summary>
public sealed class SkillControllerFactory(IReadOnlyList<SkillSpec> skillSpecs)
{
    // PENDING: the specs of the skill families.
    public static SkillControllerFactory Default { get; } = new(
    [
        new ThermalImagerSkillSpec { SkillName = SkillName.ThermalImager },
        .. PendingSkillSpecs.All,
        .. Enum.GetValues<SkillName>().Select(name => new SkillSpec { SkillName = name }),
    ]);

    /// <summary>The first spec of that name.</summary>
    public SkillSpec? GetSkillSpec(SkillName name) => skillSpecs.FirstOrDefault(spec => spec.SkillName == name);

    // PENDING: the controllers of the skill families, and the passive ones.
    public SkillController CreateLocalSkillController(OwnedSkill skillModel, LocalCharacter character) =>
        new(skillModel, GetSkillSpec(skillModel.Name), character);

    // PENDING: the visualizers of the skill families.
    public SkillVisualizer CreateSkillVisualizer(Skill skillModel, NetworkCharacter character) =>
        new(skillModel, GetSkillSpec(skillModel.Name), character);

    public HiddenPassiveMoveSpeedController CreateHiddenPassiveIncreaseMoveSpeedController(
        LocalCharacter character, HiddenPassiveIncreaseMoveSpeedInfo info) => new(info, character.Model);
}
