using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class RoomController
{
    // One who joins dead gets a character when it respawns.
    private void OnRemotePlayerJoined(IRemotePlayer player)
    {
        if (player.IsAlive)
        {
            ShowRemotePlayer(player);
        }
    }

    private void ShowRemotePlayer(IRemotePlayer player)
    {
        var meta = room.GetPlayerMetaInfo(player.Id);
        var status = GetTeamStatus(room.PlayerInfo.TeamId, meta?.TeamId, isEnemy: player.Team != room.Team);
        CharacterManager.DisableCharacter(player);
        CharacterManager.CreateRemoteCharacterSoon(
            player, room.Team, room.NetworkSimulation.TickProvider, LocalPlayerSimulation, meta?.Nickname ?? "", status);
    }

    // Until the match starts there is no creator for items; those that lie about by then are shown as it does.
    private void OnItemAppeared(NewItemAppear appeared)
    {
        if (IsMatchStarted)
        {
            foreach (var item in Game.Items.Where(item => item.Id == appeared.ItemId).Take(1))
            {
                ShowItem(item);
            }
        }
    }

    private void OnItemDisappeared(ItemDisappear gone)
    {
        if (IsMatchStarted)
        {
            var isLocalPlayer = Game.LocalPlayer is not null && Game.LocalPlayerId == gone.PlayerId;
            itemsManager.DespawnObject(gone.ItemId, CharacterManager.GetCharacter(gone.PlayerId), isLocalPlayer);
        }
    }

    private void ShowItem(GameItemState item) =>
        itemsManager.SpawnObject(item.Id, item.ItemType, item.ItemsCount, item.StartPosition, item.EndPosition);

    // Bots are handed over from the join, which may come before the map is up: one that spawns by then waits for its floor and paths.
    private void CreateBot(BotSimulationData bot)
    {
        if (!mapSceneManager.IsMapLoaded)
        {
            botsAwaitingMap[bot.Context.LocalPlayerId] = bot;
            return;
        }

        var trooper = bot.Context.LocalPlayer!;
        BotManager.BuildSoon(trooper, () => BotManager.CreateBotTrooper(
            bot.BotInfo, trooper, bot.ClientSimulation, room.NetworkSimulation.TickProvider, room.NetworkSimulation,
            isEnemy: room.Team != trooper.Team, room.BotsBehaviourSettings));
    }

    private void ReplaceBot(BotSimulationData bot)
    {
        DeleteBot(bot);
        CreateBot(bot);
    }

    private void DeleteBot(BotSimulationData bot)
    {
        botsAwaitingMap.Remove(bot.Context.LocalPlayerId);
        BotManager.DeleteBot(bot.Context.LocalPlayerId);
    }

    private void CreateBotsAwaitingMap()
    {
        var waiting = botsAwaitingMap.Values.ToList();
        botsAwaitingMap.Clear();
        waiting.ForEach(CreateBot);
    }
}
