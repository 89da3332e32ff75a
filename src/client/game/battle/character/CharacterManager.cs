/*
 * Keeps the list of a battle's characters, from their making to their removal. Both create methods
 * take a character from the pool, have trooperCreator set it up and hand it to Enrol, which lists
 * and announces it. A remote character may first wait in waitingRemoteCharacters, whose callback
 * ends in the same CreateRemoteCharacter. Removal goes through Retire, after which a remote
 * character is returned to the pool or destroyed, while the local one stays with the pool until
 * Dispose.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Owns the characters of one battle.</summary>
public sealed class CharacterManager(TrooperCreator trooperCreator, IResourceManager resourceManager) : ICharacterContainer, IDisposable
{
    private readonly List<NetworkCharacter> characters = [];
    private readonly List<TrooperClass> localCharacterTrooperClasses = [];
    private readonly NetworkCharacterPool characterPool = new(trooperCreator.TroopersConfig, resourceManager);
    private readonly WaitingBuilds waitingRemoteCharacters = new();

    public event Action<NetworkCharacter>? CharacterCreated;

    public IReadOnlyList<NetworkCharacter> Characters => characters;

    /// <summary>One entry for each life of the local player.</summary>
    public IReadOnlyList<TrooperClass> LocalCharacterTrooperClasses => localCharacterTrooperClasses;

    public ITickProvider TickProvider { get; private set; } = null!;

    public void Setup(ITickProvider tickProvider) => TickProvider = tickProvider;

    public LocalCharacter CreateLocalCharacter(IClientPlayer player, IClientSimulation simulation, ITickEvents tickEvents)
    {
        // The server may start a new life before the last one was cleared away.
        DisableCharacter(player);

        var character = characterPool.SpawnLocalCharacter();
        trooperCreator.SetupLocalTrooperWithType(character, player, simulation, tickEvents, this);
        // Recorded before Enrol, so that handlers of CharacterCreated already find this life's
        // class in the list.
        localCharacterTrooperClasses.Add(player.TrooperClass);
        return Enrol(character);
    }

    /// <summary>
    /// Unlike CreateLocalCharacter, this clears away no earlier character of the player, so the
    /// caller has to disable that one first: GetCharacter returns the first match, which would be
    /// the older.
    /// </summary>
    public RemoteCharacter CreateRemoteCharacter(
        IRemotePlayer remotePlayer,
        TeamNo localTeam,
        ITickProvider tickProvider,
        IClientSimulation simulation,
        string nickname,
        TeamStatus teamStatus)
    {
        var character = characterPool.SpawnRemoteCharacter();
        var isEnemy = localTeam != remotePlayer.Team;
        trooperCreator.SetupRemoteCharacterWithType(character, nickname, isEnemy, teamStatus, remotePlayer, tickProvider, simulation, this);
        return Enrol(character);
    }

    /// <summary>
    /// As <see cref="CreateRemoteCharacter"/>, in this frame or a later one (<see cref="BuildNextWaiting"/>), once the models of its
    /// trooper and weapon are made. Until then the player has no character; disabling its character drops the wish, and one who has
    /// died by then gets a character when it respawns.
    /// </summary>
    public void CreateRemoteCharacterSoon(
        IRemotePlayer remotePlayer,
        TeamNo localTeam,
        ITickProvider tickProvider,
        IClientSimulation simulation,
        string nickname,
        TeamStatus teamStatus) =>
        waitingRemoteCharacters.Add(
            remotePlayer.Id,
            () => (Vector3)remotePlayer.Transform.Position,
            () =>
            {
                // Read when the build runs, not when it was asked for; the team, nickname and
                // status are those passed in with the request.
                if (remotePlayer.IsAlive)
                {
                    CreateRemoteCharacter(remotePlayer, localTeam, tickProvider, simulation, nickname, teamStatus);
                }
            },
            TrooperCreator.MakeArtAhead(remotePlayer.TrooperClass, remotePlayer.CurrentWeapon.Name));

    public bool IsWaitingToBeBuilt(EntityId playerId) => waitingRemoteCharacters.Contains(playerId);

    public bool IsAnyWaitingToBeBuilt => waitingRemoteCharacters.Count > 0;

    /// <summary>Builds the waiting remote character that the camera would show first. False when none waits.</summary>
    public bool BuildNextWaiting(Camera? viewer) => waitingRemoteCharacters.BuildNext(viewer);

    /// <summary>
    /// Dead characters are found too for as long as they are listed; a player still waiting to be
    /// built gives null.
    /// </summary>
    public NetworkCharacter? GetCharacter(EntityId playerId)
    {
        foreach (var character in characters)
        {
            if (character.Id == playerId)
            {
                return character;
            }
        }

        return null;
    }

    /// <summary>
    /// The dead are included here, unlike in the cylinder search. The result is a new list, so a
    /// caller may disable characters while walking it.
    /// </summary>
    public List<NetworkCharacter> GetCharactersInsideCircle(float oX, float oZ, float radiusSqr) =>
        characters.FindAll(character => character.Model.Transform.IsInside(oX, oZ, radiusSqr));

    public List<NetworkCharacter> GetCharactersInsideCylinder(float oX, float oY, float oZ, float radiusSqr, float height) =>
        characters.FindAll(character => !character.IsDead && character.Model.Transform.IsInsideCylinder(oX, oY, oZ, radiusSqr, height));

    public List<NetworkCharacter> GetCharactersInsideSphere(float oX, float oY, float oZ, float radiusSqr) =>
        characters.FindAll(character => character.Model.Transform.IsInsideSphere(oX, oY, oZ, radiusSqr));

    public void DisableCharacter(IPlayerEntity playerEntity) => DisableCharacter(playerEntity.Id);

    public void DisableCharacter(EntityId playerId)
    {
        // Done before the lookup, which returns early for a player who has no character yet;
        // otherwise the waiting build would still go ahead.
        waitingRemoteCharacters.Remove(playerId);
        if (GetCharacter(playerId) is not { } character || !Retire(character))
        {
            return;
        }

        if (character is RemoteCharacter remote)
        {
            characterPool.DespawnRemoteCharacter(remote);
        }
    }

    public void DeleteRemoteCharacters()
    {
        // Dropped first, so that no waiting build asks the pool for a character after it is
        // disposed of below.
        waitingRemoteCharacters.Clear();
        // FindAll makes a separate list, because Retire removes from characters, and changing a
        // list during its own foreach throws.
        foreach (var character in characters.FindAll(character => character is RemoteCharacter))
        {
            Retire(character);
            character.Object.Destroy();
        }

        characterPool.DisposeRemoteCharacterPool();
    }

    public void Dispose()
    {
        DeleteRemoteCharacters();
        // The local character may already have been retired by DisableCharacter while the pool
        // still holds it; the list check avoids disabling it twice.
        if (characterPool.LocalCharacter is { } local && characters.Contains(local))
        {
            Retire(local);
        }

        characterPool.DisposeLocalCharacter();
    }

    private T Enrol<T>(T character)
        where T : NetworkCharacter
    {
        // Listed before the event is raised, so that a handler can already find the character
        // through GetCharacter.
        characters.Add(character);
        CharacterCreated?.Invoke(character);
        return character;
    }

    /// <summary>False when the character has gone with its scene.</summary>
    private bool Retire(NetworkCharacter character)
    {
        // Comes before the check below, so that a character destroyed with its scene leaves the
        // list as well.
        characters.Remove(character);
        if (!character.IsAlive())
        {
            return false;
        }

        character.Disable();
        return true;
    }
}
