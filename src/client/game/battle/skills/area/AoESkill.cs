using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Picks the living characters of one side in a cylinder around the local trooper, and reports them.</summary>
public sealed class AoESkill(SkillName skillName, LocalCharacter character, AoEInfo area, bool friendly)
{
    public SkillName SkillName => skillName;

    public void Execute()
    {
        var centre = character.Object.Position;
        var team = character.Model.Team;
        var victims = character.CharacterContainer
            .GetCharactersInsideCylinder(centre.X, centre.Y, centre.Z, area.RadiusSqr, area.Height)
            .Where(victim => (victim.Model.Team == team) == friendly)
            .Select(victim => victim.Id);
        character.AddCommand(new ApplyAoECommandData(character.Id, skillName, [.. victims]));
    }
}
