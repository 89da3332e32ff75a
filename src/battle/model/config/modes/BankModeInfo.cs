/*
 * Collects the rules of a bank match: player limit, respawn time, end conditions, armour, map,
 * both wagons and the pacing of money transfers. Settings shared with other modes can be read
 * through IModeInfo, while the money settings need this class. The public constructor demands a
 * BankMapInfo, which ties the match to zones that hold money.
 */
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;

namespace Corvane.FieldStrike.Realtime.Data;

public sealed class BankModeInfo : IModeInfo
{
    public BankModeInfo(
        MatchType mode,
        int maxPlayers,
        int winScoreTutor,
        int respawnTime,
        int pickUpMoneyFromSpawnIntervalTicks,
        int pickUpMoneyFromItemIntervalTicks,
        int pickUpMoneyFromWagonIntervalTicks,
        int sendMoneyToWagonIntervalTicks,
        int moneyLimitInOneDroppedItem,
        List<EndGameCondition> gameEndConditions,
        GameArmorInfo gameArmorInfoInfo,
        BankMapInfo mapInfo,
        List<MoneyData> moneyData,
        BankWagonInfo firstTeamWagonInfo,
        BankWagonInfo secondTeamWagonInfo)
    {
        Mode = mode;
        MaxPlayers = maxPlayers;
        WinScoreTutor = winScoreTutor;
        RespawnTime = respawnTime;
        PickUpMoneyFromSpawnIntervalTicks = pickUpMoneyFromSpawnIntervalTicks;
        PickUpMoneyFromItemIntervalTicks = pickUpMoneyFromItemIntervalTicks;
        PickUpMoneyFromWagonIntervalTicks = pickUpMoneyFromWagonIntervalTicks;
        SendMoneyToWagonIntervalTicks = sendMoneyToWagonIntervalTicks;
        MoneyLimitInOneDroppedItem = moneyLimitInOneDroppedItem;
        // Kept by reference, so a later change to the caller's list shows here too.
        GameEndConditions = gameEndConditions;
        GameArmorInfo = gameArmorInfoInfo;
        // Stored under the base type that IModeInfo asks for; a reader must cast to BankMapInfo to
        // reach zones with MoneyOnPoint.
        Map = mapInfo;
        MoneyData = moneyData;
        FirstTeamWagonInfo = firstTeamWagonInfo;
        SecondTeamWagonInfo = secondTeamWagonInfo;
    }

    /// <summary>
    /// Leaves the lists, map, armour and wagons null despite their non-nullable types, because
    /// null! only silences the compiler.
    /// </summary>
    private BankModeInfo()
    {
    }

    public int MaxPlayers { get; private set; }
    public int WinScoreTutor { get; private set; }
    public MatchType Mode { get; set; }
    public List<EndGameCondition> GameEndConditions { get; set; } = null!;
    public int RespawnTime { get; private set; }
    /// <summary>
    /// This and the next three intervals count ticks, while TimeGameEndCondition counts
    /// milliseconds, so the two need converting before they are compared.
    /// </summary>
    public int PickUpMoneyFromSpawnIntervalTicks { get; private set; }
    public int PickUpMoneyFromItemIntervalTicks { get; private set; }
    public int PickUpMoneyFromWagonIntervalTicks { get; private set; }
    public int SendMoneyToWagonIntervalTicks { get; private set; }
    public int MoneyLimitInOneDroppedItem { get; private set; }
    public GameArmorInfo GameArmorInfo { get; set; } = null!;
    public MapInfo Map { get; set; } = null!;
    public BankWagonInfo FirstTeamWagonInfo { get; set; } = null!;
    public BankWagonInfo SecondTeamWagonInfo { get; set; } = null!;
    public List<MoneyData> MoneyData { get; set; } = null!;
}
