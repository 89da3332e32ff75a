using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The characters of a battle. Area queries test the players' model positions and give a new list.</summary>
public interface ICharacterContainer
{
    event Action<NetworkCharacter>? CharacterCreated;

    /// <summary>In order of creation; the dead are among them until they are disabled.</summary>
    IReadOnlyList<NetworkCharacter> Characters { get; }

    ITickProvider TickProvider { get; }

    NetworkCharacter? GetCharacter(EntityId playerId);

    List<NetworkCharacter> GetCharactersInsideCircle(float oX, float oZ, float radiusSqr);

    /// <summary>The only query that leaves out the dead. The height counts both up and down.</summary>
    List<NetworkCharacter> GetCharactersInsideCylinder(float oX, float oY, float oZ, float radiusSqr, float height);

    List<NetworkCharacter> GetCharactersInsideSphere(float oX, float oY, float oZ, float radiusSqr);
}
