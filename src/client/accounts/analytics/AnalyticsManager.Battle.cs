/*
 * Collects what happens in a battle and reports it as analytics events. LogStartMatch takes the
 * current room, attaches the disconnect handlers and opens performance sampling, which
 * SendMatchPerfomance later reports and closes. In between, CharacterCreated starts a counter for
 * the local trooper's life, the Register methods feed it, UpdateBattleData adds it to the battle
 * totals, and SendTrooperAnalytics reports and drops it. The finish report is built in two steps
 * over one shared dictionary: SavePlayerBattleFinishData stores the facts of the battle, then
 * SendPlayerBattleFinish adds rewards and totals and sends it. A lost connection runs both steps
 * through CloseBattle.
 */
using System.Text;
using Corvane.FieldStrike.Assets.Scripts.Corvane.FieldStrike.Client.Modules.Analytics;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

namespace Corvane.FieldStrike.Modules.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// One instance serves successive battles, so LogStartMatch has to clear it before new samples
    /// arrive.
    /// </summary>
    private readonly PerformanceAnalytics performanceAnalytics = new();
    /// <summary>
    /// Stays set after SendMatchPerfomance, so reports sent later can still read its id; the next
    /// LogStartMatch replaces it.
    /// </summary>
    private Room? room;
    /// <summary>
    /// True from LogStartMatch until SendMatchPerfomance, and gates both the sampling and the
    /// performance report.
    /// </summary>
    private bool isBattle;
    private CharacterManager? characterManager;
    private BotManager? botManager;
    private Dictionary<string, object>? playerBattleFinishParameters;
    /// <summary>
    /// Null until the first UpdateBattleData and again after SendPlayerBattleFinish, so the totals
    /// of one battle don't run into the next.
    /// </summary>
    private BattleData? battleData;
    /// <summary>
    /// Counter of the current life. While it is null the Register methods do nothing.
    /// </summary>
    private TrooperAnalytics? trooperAnalytics;
    /// <summary>
    /// Outlives trooperAnalytics, so position, kill and death reports can still name the class once
    /// the counter is gone. It holds the enum's default until a local trooper has been found.
    /// </summary>
    private TrooperClass currentTrooperClass;

    /// <summary>
    /// Has to be injected before LogStartMatch, which reads it directly.
    /// </summary>
    [Inject] private RealtimeRunBehavior RunBehavior { get; set; } = null!;

    /// <summary>
    /// Must run before SavePlayerBattleFinishData, which without both managers logs an error and
    /// returns before it touches the stored parameters.
    /// </summary>
    public void SetupBattleManagers(CharacterManager characters, BotManager bots) => (characterManager, botManager) = (characters, bots);

    /// <summary>
    /// Takes the room id as an argument rather than from the room field, so it doesn't depend on
    /// LogStartMatch having run.
    /// </summary>
    public void SendBattleStart(RoomId roomId, MapName mapName)
    {
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.BattleId, roomId.ToString());
        parameters.Add(ParametrsKeys.GameMode, LastMatchmaking.MatchType.ToString());
        parameters.Add(ParametrsKeys.Map, mapName.ToString());
        AddRegion(parameters);
        // Add throws on a key that is already present, so the squad parameters must not repeat one
        // set above.
        foreach (var (key, value) in lastSquadParameters)
            parameters.Add(key, value);
        ReportEvent(EventNames.PlayerBattleStart, parameters);
    }

    public void LogStartMatch()
    {
        // Null when there is no room controller. The battle still opens then, but no handlers are
        // attached and UpdatePerformance takes no samples.
        room = RunBehavior._RoomController?.CurrentRoom;
        if (room is not null)
        {
            // SendMatchPerfomance removes these two handlers again, so each start needs its
            // matching performance report.
            room.Connection.OnDisconnected += OnDisconnected;
            room.Connection.OnDisconnectedByServer += OnDisconnectedByServer;
        }

        isBattle = true;
        performanceAnalytics.Clear();
    }

    public void CharacterCreated(NetworkCharacter character)
    {
        AnalyticsLog.Log.LogInformation("CharacterCreated:{Id}, is local: {IsLocal}", character.Id, character is LocalCharacter);
        trooperAnalytics?.Dispose();
        trooperAnalytics = null;
        if (character is not LocalCharacter)
            return;

        var trooperClass = character.Model.TrooperClass;
        // The counter needs the army's own trooper for its weapon and armor. If the class isn't in
        // the army, no counter is created and nothing is reported for this character.
        if (Main.MetaGame.Army.Troopers.FirstOrDefault(trooper => trooper.Class == trooperClass) is not { } trooper)
        {
            AnalyticsLog.Log.LogError("There is no trooper {Class} in players army!", trooperClass);
            return;
        }

        currentTrooperClass = trooper.Class;
        var (weapon, armor) = (trooper.CurrentWeapon, trooper.CurrentArmor);
        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.ItemId, trooper.Id);
        parameters.Add(ParametrsKeys.TrooperName, trooper.Class.ToString());
        // An empty weapon or armor slot keeps its key, with a null value.
        parameters.Add(ParametrsKeys.WeaponName, weapon is null ? null! : weapon.Name);
        parameters.Add(ParametrsKeys.ArmorName, armor is null ? null! : armor.Name);
        ReportEvent(EventNames.TrooperCreated, parameters);
        // Takes the room id at this moment, so LogStartMatch has to come first; otherwise the id
        // is empty.
        trooperAnalytics = new TrooperAnalytics(room?.Id.ToString() ?? "", character.Id, character.ModelEvents, trooper, weapon, armor);
    }

    public void RegisterDamage(DamageInfo damage)
    {
        // Damage is reported for other attackers too; only that dealt by the counted character is
        // added.
        if (trooperAnalytics is not null && damage.AttackerId == trooperAnalytics.CharacterId)
            trooperAnalytics.AddDamage(damage.Damage);
    }

    public void RegisterKill(KilledServerEvent killed)
    {
        if (trooperAnalytics is not null && killed.ActorId == trooperAnalytics.CharacterId)
            trooperAnalytics.AddKill();
    }

    public void RegisterZoneCaptured(IZone zone)
    {
        // A capture counts only if the zone now belongs to the room's team and the local player
        // stands inside it, so a zone taken by teammates elsewhere adds nothing.
        if (trooperAnalytics is not null && room?.Game is { LocalPlayer: { } local } && zone.State.DominationZoneState.OwnerTeam == room.Team
            && zone.IsInside(local))
            trooperAnalytics.AddZoneCapture();
    }

    public void RegisterBankMoneyCollected(int amount) => trooperAnalytics?.AddBankMoneyCollected(amount);

    public void RegisterBankMoneyBrought(int amount) => trooperAnalytics?.AddBankMoneyBrought(amount);

    public void RegisterDevilTriggerRank(string rankName) => trooperAnalytics?.AddDevilTriggerRank(rankName);

    /// <summary>Only the ground plane is reported: "y" is the world's z.</summary>
    public void SendPlayerPosition(Vector3 position, int score) => ReportEvent(EventNames.PlayerBattlePosition, new()
    {
        [ParametrsKeys.BattleId] = BattleId,
        [ParametrsKeys.TrooperName] = currentTrooperClass.ToString(),
        [ParametrsKeys.X] = position.X,
        [ParametrsKeys.Y] = position.Z,
        [ParametrsKeys.Score] = score,
    });

    public void SendPlayerKill(Vector3 playerPosition, Vector3 targetPosition) =>
        ReportEvent(EventNames.PlayerBattleKill, Encounter(playerPosition, targetPosition));

    /// <summary>
    /// The killer's position goes under the same target keys that SendPlayerKill uses for the
    /// victim, so the event name tells the two apart.
    /// </summary>
    public void SendPlayerDead(Vector3 playerPosition, Vector3 killerPosition) =>
        ReportEvent(EventNames.PlayerBattleDeath, Encounter(playerPosition, killerPosition));

    /// <summary>
    /// Adds the current life without resetting it, so it should run once per life and before
    /// SendTrooperAnalytics drops the counter. Lives with 100 and 50 damage give a total of 150.
    /// SavePlayerBattleFinishData calls it for the life still open at the end.
    /// </summary>
    public void UpdateBattleData()
    {
        battleData ??= new BattleData();
        if (trooperAnalytics is { } life)
            battleData.Add(life);
    }

    public void SendTrooperAnalytics()
    {
        if (trooperAnalytics is null)
        {
            AnalyticsLog.Log.LogInformation("No trooper analytics to send");
            return;
        }

        var parameters = CreatePlayerParameters();
        // The mode of the running game is preferred; the matchmaking type stands in when there is
        // no room or game.
        trooperAnalytics.AddParameters(parameters, room?.Game?.ModeInfo.Mode ?? LastMatchmaking.MatchType);
        AddRegion(parameters);
        ReportEvent(EventNames.TrooperSpawn, parameters);
        // Dropping the counter here means a second call only logs that there is nothing to send.
        trooperAnalytics.Dispose();
        trooperAnalytics = null;
    }

    public void SendMatchPerfomance(MapName mapName)
    {
        if (!isBattle)
            return;

        var parameters = CreatePlayerParameters();
        parameters.Add(ParametrsKeys.AvgFps, performanceAnalytics.AverageFps);
        // The position in the array is the group index passed to GetFpsGroup: index 2 is reported
        // as "group_20_30_fps". Reordering the names would mislabel the numbers.
        string[] fpsKeys = ["group_0_10_fps", "group_10_20_fps", "group_20_30_fps", "group_30_40_fps", "group_40_50_fps", "group_50_60_fps"];
        for (var i = 0; i < fpsKeys.Length; i++)
            parameters.Add(fpsKeys[i], performanceAnalytics.GetFpsGroup(i));
        parameters.Add(ParametrsKeys.AvgPing, performanceAnalytics.AveragePing);
        // Paired with GetPingGroup by index in the same way, though these groups differ in width:
        // index 3 covers 300 to 500 and index 6 has no upper bound.
        string[] pingKeys =
        [
            "group_0_100_ping", "group_100_200_ping", "group_200_300_ping", "group_300_500_ping", "group_500_1000_ping",
            "group_1000_2000_ping", "group_2000_inf_ping",
        ];
        for (var i = 0; i < pingKeys.Length; i++)
            parameters.Add(pingKeys[i], performanceAnalytics.GetPingGroup(i));
        parameters.Add(ParametrsKeys.Map, mapName.ToString());
        parameters.Add(ParametrsKeys.BattleId, BattleId);
        if (LastMatchmaking.ServerAddress.Length > 0)
            parameters.Add(ParametrsKeys.Region, LastMatchmaking.ServerAddress);
        ReportEvent(EventNames.BattlePerformance, parameters);
        // Closes the battle, so further calls return at the top until LogStartMatch runs again.
        isBattle = false;
        if (room is not null)
        {
            room.Connection.OnDisconnected -= OnDisconnected;
            room.Connection.OnDisconnectedByServer -= OnDisconnectedByServer;
        }
    }

    public void SavePlayerBattleFinishData(FinishBattleReason reason, bool isDraw = false, bool isWinner = false)
    {
        if (characterManager is null || botManager is null)
        {
            AnalyticsLog.Log.LogError("Setup characterManager and botManager");
            return;
        }

        // The field and the local name one dictionary, so everything added below is already in
        // place when SendPlayerBattleFinish picks it up.
        var parameters = playerBattleFinishParameters = CreatePlayerParameters();
        var gameTime = room?.GameTime ?? 0;
        // Only a normal finish has a result; after a leave or a disconnect both result keys are
        // absent.
        if (reason == FinishBattleReason.Normal)
        {
            // A draw takes precedence, so isWinner is ignored when isDraw is true.
            var result = isDraw ? MatchResult.Draw : isWinner ? MatchResult.Winner : MatchResult.Loser;
            parameters.Add(ParametrsKeys.PlayerResult, result.ToString());
            // A game time below 1, including the 0 used without a room, reads as Timer; anything
            // else as Points.
            parameters.Add(ParametrsKeys.ResultCond, (gameTime < 1 ? ResultMatchCondition.Timer : ResultMatchCondition.Points).ToString());
        }

        var troopers = new List<Meta.Entities.Trooper>();
        foreach (var trooperClass in characterManager.LocalCharacterTrooperClasses)
        {
            if (Main.MetaGame.Army.Troopers.FirstOrDefault(trooper => trooper.Class == trooperClass) is not { } trooper)
                return;
            troopers.Add(trooper);
        }

        parameters.Add(ParametrsKeys.BattleId, BattleId);
        parameters.Add(ParametrsKeys.GameMode, LastMatchmaking.MatchType.ToString());
        parameters.Add(ParametrsKeys.Duration, (int)Constants.ToSeconds(gameTime));
        parameters.Add(ParametrsKeys.FinishReason, reason.ToString());
        if (LastMatchmaking.MapName.Length > 0)
            parameters.Add(ParametrsKeys.Map, LastMatchmaking.MapName);
        // The three lists run in parallel: the same index means the same trooper in each.
        parameters.Add(ParametrsKeys.TroopersList, troopers.ConvertAll(trooper => trooper.Class.ToString()));
        parameters.Add(ParametrsKeys.TroopersLevels, troopers.ConvertAll(trooper => trooper.Level));
        parameters.Add(ParametrsKeys.TroopersRanks, troopers.ConvertAll(trooper => (int)trooper.Prestige));
        parameters.Add(ParametrsKeys.AiUnits, botManager.Bots.Count);
        // Adds the last life while its counter still exists; SendPlayerBattleFinish reads the
        // totals afterwards.
        UpdateBattleData();
    }

    public void SendPlayerBattleFinish(MatchResultsData? results = null)
    {
        // Without saved data the report starts from the player parameters alone.
        var parameters = playerBattleFinishParameters ??= CreatePlayerParameters();
        if (results is not null)
        {
            var reward = results.Stats.IsPremium ? results.Reward.MatchPremiumReward : results.Reward.MatchCommonReward;
            parameters.Add(ParametrsKeys.SoftReward, reward.Cash);
            parameters.Add(ParametrsKeys.HardReward, reward.Gold);
            parameters.Add(ParametrsKeys.Kills, results.Stats.Kills);
            parameters.Add(ParametrsKeys.Deaths, results.Stats.Deaths);
            parameters.Add(ParametrsKeys.IsMvp, results.Stats.IsMVP);
            parameters.Add(ParametrsKeys.SandboxPoints, results.LearningMeter);
            switch (results.MatchType)
            {
                case MatchType.Bank:
                    var bank = results.Stats as BankPlayerMatchStatsData;
                    parameters.Add(ParametrsKeys.MoneyCollected, bank?.MoneyCollected ?? 0);
                    parameters.Add(ParametrsKeys.MoneyBrought, bank?.MoneyDeliver ?? 0);
                    break;
                case MatchType.DeathMatch:
                    break;
                case MatchType.Domination:
                    parameters.Add(ParametrsKeys.PointsCaptured, battleData?.PointsCaptured ?? 0);
                    break;
                default:
                    // A new match type needs its own case above, since this throws before the
                    // finish event is sent.
                    throw new ArgumentOutOfRangeException(nameof(results.MatchType), results.MatchType, null);
            }

            AddMedals(parameters, results.PlayerMedals);
        }

        var totals = battleData ?? new BattleData();
        parameters.Add(ParametrsKeys.Damage, totals.Damage);
        parameters.Add(ParametrsKeys.HealRestored, totals.HealthRestored);
        parameters.Add(ParametrsKeys.MedkitUsed, totals.MedkitUsed);
        parameters.Add(ParametrsKeys.GrenadesUsed, totals.GrenadesUsed);
        // Use is sent as a negative amount: three medkits go out as -3, with no source in the item
        // id.
        if (totals.MedkitUsed > 0)
            SendConsumablesEvent("medkit", "", -totals.MedkitUsed, "use", 0);
        if (totals.GrenadesUsed > 0)
            SendConsumablesEvent("grenade", "", -totals.GrenadesUsed, "use", 0);

        if (results is not null)
        {
            var teamId = results.Stats.TeamId;
            List<PlayerMatchStatsData> squad = string.IsNullOrEmpty(teamId)
                ? []
                : [.. results.OtherPlayerStats.Where(stats => stats.TeamId == teamId), results.Stats];
            // The cast to a nullable int matters for a player without a team: Min and Max of an
            // empty int? list give null, whereas an empty int list would throw. Powers 10 and 30
            // plus the player's own 20 give count 3, minimum 10 and maximum 30.
            var powers = squad.ConvertAll(member => (int?)member.Power);
            AddSquadParameters(parameters, teamId, SocialManager.IsTeamLeader, powers.Count, powers.Min(), powers.Max());
        }

        battleData = null;
        AddRegion(parameters);
        parameters.Add(ParametrsKeys.EndType, (room?.GameEndReason ?? GameEndReason.None).ToString());
        ReportEvent(EventNames.PlayerBattleFinish, parameters);
    }

    private string BattleId => room?.Id.ToString() ?? "";

    /// <summary>
    /// Takes a sample only during a battle with a room, because the ping side needs the room's
    /// connection.
    /// </summary>
    private void UpdatePerformance()
    {
        if (isBattle && room is not null)
            performanceAnalytics.Update(Clock.SmoothDelta, room.Connection);
    }

    // The trailing "/" after the last entry is what the reports expect, and a Kill medal at the end leaves one too.
    private static void AddMedals(Dictionary<string, object> parameters, IReadOnlyList<MedalStatsData> medals)
    {
        var (names, counts) = (new StringBuilder(), new StringBuilder());
        for (var i = 0; i < medals.Count; i++)
        {
            if (medals[i].MedalName == MedalName.Kill)
                continue;

            // Decided by the index in the full list, Kill included: medals A, B give "A/B", while
            // A, Kill give "A/". Both texts skip the same entries, so names and counts stay
            // aligned.
            var separator = i == medals.Count - 1 ? "" : "/";
            names.Append(medals[i].MedalName).Append(separator);
            counts.Append(medals[i].MedalsAmount).Append(separator);
        }

        parameters.Add(ParametrsKeys.MedalsList, names.ToString());
        parameters.Add(ParametrsKeys.MedalsCount, counts.ToString());
    }

    private void AddRegion(Dictionary<string, object> parameters)
    {
        // An unknown region or group is left out altogether rather than sent as an empty text.
        if (LastMatchmaking.ServerAddress.Length > 0)
            parameters.Add(ParametrsKeys.Region, LastMatchmaking.ServerAddress);
        if (LastMatchmaking.MmGroup.Length > 0)
            parameters.Add(ParametrsKeys.MatchmakingGroup, LastMatchmaking.MmGroup);
    }

    private Dictionary<string, object> Encounter(Vector3 first, Vector3 second) => new()
    {
        [ParametrsKeys.BattleId] = BattleId,
        [ParametrsKeys.TrooperName] = currentTrooperClass.ToString(),
        [ParametrsKeys.X] = first.X,
        [ParametrsKeys.Y] = first.Z,
        [ParametrsKeys.TargetX] = second.X,
        [ParametrsKeys.TargetY] = second.Z,
    };

    private void OnDisconnected()
    {
        // Passes only when a controller exists and its game hasn't ended, so a disconnect after
        // the end isn't reported as a leave.
        if (RunBehavior._RoomController is not { IsGameEnded: false })
            return;

        CloseBattle(FinishBattleReason.Leave);
        FreezeActivatedBoosters(false);
    }

    private void OnDisconnectedByServer()
    {
        if (room is null)
            return;

        CloseBattle(FinishBattleReason.Disconnect);
        FreezeActivatedBoosters(false);
    }

    private void CloseBattle(FinishBattleReason reason)
    {
        // The order matters: saving adds the open life to the totals, the finish report reads and
        // clears those totals, and only then is the life's own counter sent and disposed.
        SavePlayerBattleFinishData(reason);
        SendPlayerBattleFinish();
        SendTrooperAnalytics();
    }

    /// <summary>The totals over the lives of one battle, each life truncated before it is added.</summary>
    private sealed class BattleData
    {
        public int Damage { get; private set; }
        public int HealthRestored { get; private set; }
        public int PointsCaptured { get; private set; }
        public int MedkitUsed { get; private set; }
        public int GrenadesUsed { get; private set; }

        public void Add(TrooperAnalytics life)
        {
            Damage += life.Damage;
            HealthRestored += life.HealthRestored;
            PointsCaptured += life.PointsCaptured;
            MedkitUsed += life.MedkitUsed;
            GrenadesUsed += life.GrenadesUsed;
        }
    }
}
