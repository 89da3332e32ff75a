/*
 * Lends out character shells: the local one is kept and handed out again, while remote ones wait
 * in a queue and are built only when it holds no live one.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Keeps the one local shell and the idle remote ones, so that a respawn builds none.</summary>
public sealed class NetworkCharacterPool(TroopersConfig troopersConfig, IResourceManager resourceManager)
{
    private readonly Queue<RemoteCharacter> remoteCharacterPool = [];

    public LocalCharacter? LocalCharacter { get; private set; }

    public LocalCharacter SpawnLocalCharacter() =>
        LocalCharacter = LocalCharacter.OrNull() ?? resourceManager.Instantiate<LocalCharacter>(troopersConfig.LocalCharacterPath);

    public RemoteCharacter SpawnRemoteCharacter()
    {
        // Shells that were destroyed while they waited are dropped here.
        while (remoteCharacterPool.TryDequeue(out var idle))
        {
            if (idle.IsAlive())
            {
                return idle;
            }
        }

        return resourceManager.Instantiate<RemoteCharacter>(troopersConfig.RemoteCharacterPath);
    }

    /// <summary>
    /// Only queues the shell. It must be disabled first and handed in once, or two players would
    /// share it.
    /// </summary>
    public void DespawnRemoteCharacter(RemoteCharacter character) => remoteCharacterPool.Enqueue(character);

    /// <summary>
    /// Reaches the idle shells only; those in use are not in the queue.
    /// </summary>
    public void DisposeRemoteCharacterPool()
    {
        while (remoteCharacterPool.TryDequeue(out var idle))
        {
            idle.Object.Destroy();
        }
    }

    public void DisposeLocalCharacter()
    {
        LocalCharacter?.Object.Destroy();
        LocalCharacter = null;
    }
}
