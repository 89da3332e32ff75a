/*
 * Works out which players an area skill hits, judged at the moment Execute runs, and sends their
 * ids in one command under the skill's name.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Reports the enemies in a cylinder around a bot.</summary>
public sealed class BotAoESkill(SkillName skillName, BotCharacter character, AoEInfo area)
{
    public void Execute()
    {
        var origin = character.Object.Position;
        // The team test drops the bot itself along with its allies.
        var enemies = GetCharactersInsideCylinder(origin.X, origin.Y, origin.Z, area.RadiusSqr, area.Height)
            .Where(player => player.Team != character.Model.Team);
        // Sent with an empty list too, when no enemy stands in the area.
        character.AddCommand(new ApplyAoECommandData(character.Id, skillName, [.. enemies.Select(enemy => enemy.Id)]));
    }

    public IEnumerable<IPlayer> GetCharactersInsideCylinder(float oX, float oY, float oZ, float radiusSqr, float height) =>
        character.Game.Players.Values.Where(player => player.Transform.IsInsideCylinder(oX, oY, oZ, radiusSqr, height));
}
