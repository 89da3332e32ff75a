/*
 * Can be created for a match and disposed after it; both steps do nothing and keep no state.
 */
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: counting a match's deeds.
public sealed class DailyTasksBattleObserver : IDisposable
{
    public DailyTasksBattleObserver(Game game, CharacterManager characterManager, DailyTasksCollection dailyTasks) { }

    public void Dispose() { }
}
