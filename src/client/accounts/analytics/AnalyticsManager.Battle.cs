using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Modules.Analytics;

// PENDING: the events of a battle.
public sealed partial class AnalyticsManager
{
    public void SetupBattleManagers(CharacterManager characterManager, BotManager botManager) { }
    public void SendBattleStart(RoomId roomId, MapName mapName) { }
    public void LogStartMatch() { }
    public void SendMatchPerfomance(MapName mapName) { }
    public void SavePlayerBattleFinishData(FinishBattleReason reason, bool isDraw = false, bool isWinner = false) { }
    public void CharacterCreated(LocalCharacter character) { }
    public void SendPlayerKill(Vector3 playerPosition, Vector3 targetPosition) { }
    public void SendPlayerDead(Vector3 playerPosition, Vector3 killerPosition) { }
    public void SendPlayerPosition(Vector3 position, int score) { }
    public void UpdateBattleData() { }
    public void SendTrooperAnalytics() { }
    public void RegisterDamage(DamageInfo damage) { }
    public void RegisterKill(KilledServerEvent killed) { }
    public void RegisterZoneCaptured(IZone zone) { }
}
