/*
 * Turns each lobby command into a call of the hub method with the same name: nameof supplies the
 * name, and the arguments follow by position. Methods returning a plain Task use SendAsync and
 * those returning a ResponseOption use InvokeAsync, both inherited from MetaHubClient. By default
 * a call that finds the link down reconnects first and, except for GetGameState, then waits for
 * the pushed state. A server refusal becomes the answer's error with InvokeAsync; SendAsync logs
 * it and ends normally, or throws CommandNotStoredException when the command was not stored.
 * Nothing is validated here, so values go out as the caller gave them.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Meta.Communication;

public sealed partial class GameHubClient
{
    public Task<ResponseOption<bool>> NeedUpdateConfig(string configHashSum) => InvokeAsync<bool>(nameof(NeedUpdateConfig), configHashSum);

    /// <summary>
    /// SendAsync treats this command apart: it ends once the message is sent, without waiting for
    /// the hub method to finish, and the state comes later through the ReceiveGameState push. Call
    /// skips its wait for this name, because that wait itself sends GetGameState and would
    /// otherwise go round again.
    /// </summary>
    public Task GetGameState() => SendAsync(nameof(GetGameState));

    public Task<ResponseOption> ChangeNickname(string newNickname) => InvokeAsync(nameof(ChangeNickname), newNickname);

    public Task<ResponseOption> SpendMedals(MedalName medalName, OrdenName ordenName, int count) =>
        InvokeAsync(nameof(SpendMedals), medalName, ordenName, count);

    /// <summary>
    /// Renaming a method here also changes the name on the wire. SignalR answers a call of an
    /// unknown hub method with a HubException, which Commit merely logs unless it names a
    /// not-stored reason, so the returned task would still succeed.
    /// </summary>
    public Task ActivateBooster(string id) => SendAsync(nameof(ActivateBooster), id);

    public Task CompleteTutorialSequence(string name) => SendAsync(nameof(CompleteTutorialSequence), name);

    public Task SetTutorialCompleted(bool isCompleted) => SendAsync(nameof(SetTutorialCompleted), isCompleted);

    public Task UpdateTimeSpentInGame(TimeSpan time) => SendAsync(nameof(UpdateTimeSpentInGame), time);

    // Matches
    public Task<ResponseOption<List<RegionServerResponse>>> GetServerFromEachRegion() =>
        InvokeAsync<List<RegionServerResponse>>(nameof(GetServerFromEachRegion));

    /// <summary>
    /// The answer carries no match data, just an error if the request was refused.
    /// MatchMakingResultData is delivered by the MatchMaked push, so an observer must be subscribed
    /// to receive it.
    /// </summary>
    public Task<ResponseOption> MakeMatch(MatchRequest requestedMatch) => InvokeAsync(nameof(MakeMatch), requestedMatch);

    public Task<ResponseOption> MakeMatchWithTeam(MatchRequest requestedMatch) => InvokeAsync(nameof(MakeMatchWithTeam), requestedMatch);

    /// <summary>
    /// With the link down this does not give up: it reconnects and then sends, so the task can stay
    /// pending for as long as the retries last. DisconnectAsync ends that wait with an
    /// OperationCanceledException.
    /// </summary>
    public Task LeaveGame() => SendAsync(nameof(LeaveGame));

    public Task<ResponseOption<MatchResultsData>> GetMatchResults(Guid roomId) =>
        InvokeAsync<MatchResultsData>(nameof(GetMatchResults), roomId);

    public Task IncreaseMatchReward(Guid roomId) => SendAsync(nameof(IncreaseMatchReward), roomId);

    public Task ActivateMatchPremiumReward(Guid roomId) => SendAsync(nameof(ActivateMatchPremiumReward), roomId);

    // Shop
    public Task BuyRosterProduct(string productId) => SendAsync(nameof(BuyRosterProduct), productId);

    public Task BuyShopProduct(string productId) => SendAsync(nameof(BuyShopProduct), productId);

    public Task BuyOfferProduct(string productId) => SendAsync(nameof(BuyOfferProduct), productId);

    public Task OpenChest(ChestType type, int seed) => SendAsync(nameof(OpenChest), type, seed);

    /// <summary>
    /// Both arguments are ints, so swapping them would still compile: ConvertGoldIntoCash(10, 500)
    /// sends 10 as the gold price and 500 as the cash reward.
    /// </summary>
    public Task ConvertGoldIntoCash(int goldPrice, int cashReward) => SendAsync(nameof(ConvertGoldIntoCash), goldPrice, cashReward);

    public Task<ResponseOption<List<OfferProductState>>> RefreshOfferProducts() =>
        InvokeAsync<List<OfferProductState>>(nameof(RefreshOfferProducts));

    /// <summary>
    /// The element names Id and Time exist only for the compiler. At run time the serializer sees a
    /// ValueTuple with Item1 and Item2, so the order of the two types is what counts.
    /// </summary>
    public Task<ResponseOption<List<(string Id, DateTime Time)>>> GetFutureRollableOffers() =>
        InvokeAsync<List<(string Id, DateTime Time)>>(nameof(GetFutureRollableOffers));

    /// <summary>
    /// A purchase that could not be stored does not throw CommandNotStoredException, unlike a
    /// SendAsync command. The caller gets the error in the answer, while TakeBack tells the
    /// connection listener and requests the stored state again.
    /// </summary>
    public Task<ResponseOption> ConfirmStorePurchase(StorePurchaseRequest request) => InvokeAsync(nameof(ConfirmStorePurchase), request);

    // Army
    public Task EquipWeapon(TrooperClass tropperToEquip, WeaponName weaponToEquip) =>
        SendAsync(nameof(EquipWeapon), tropperToEquip, weaponToEquip);

    public Task EquipHelmet(TrooperClass tropperToEquip, HelmetName helmetToEquip) =>
        SendAsync(nameof(EquipHelmet), tropperToEquip, helmetToEquip);

    public Task EquipArmor(TrooperClass tropperToEquip, ArmorName armorToEquip) => SendAsync(nameof(EquipArmor), tropperToEquip, armorToEquip);

    /// <summary>
    /// The five trooper upgrades send the same single argument, so the hub method's name alone
    /// tells the server which kind is meant. Weapons, helmets and armors below repeat the same
    /// five.
    /// </summary>
    public Task LevelUpTrooperInstant(TrooperClass trooperClass) => SendAsync(nameof(LevelUpTrooperInstant), trooperClass);

    public Task LevelUpTrooperWithUpgradePoints(TrooperClass trooperClass) => SendAsync(nameof(LevelUpTrooperWithUpgradePoints), trooperClass);

    public Task LevelUpTrooperRegular(TrooperClass trooperClass) => SendAsync(nameof(LevelUpTrooperRegular), trooperClass);

    public Task PrestigeUpTrooperInstant(TrooperClass trooperClass) => SendAsync(nameof(PrestigeUpTrooperInstant), trooperClass);

    public Task InstantUpgradeTrooper(TrooperClass trooperClass) => SendAsync(nameof(InstantUpgradeTrooper), trooperClass);

    public Task LevelUpWeaponInstant(WeaponName name) => SendAsync(nameof(LevelUpWeaponInstant), name);

    public Task LevelUpWeaponWithUpgradePoints(WeaponName name) => SendAsync(nameof(LevelUpWeaponWithUpgradePoints), name);

    public Task LevelUpWeaponRegular(WeaponName name) => SendAsync(nameof(LevelUpWeaponRegular), name);

    public Task PrestigeUpWeaponInstant(WeaponName name) => SendAsync(nameof(PrestigeUpWeaponInstant), name);

    public Task InstantUpgradeWeapon(WeaponName name) => SendAsync(nameof(InstantUpgradeWeapon), name);

    public Task LevelUpHelmetInstant(HelmetName name) => SendAsync(nameof(LevelUpHelmetInstant), name);

    public Task LevelUpHelmetWithUpgradePoints(HelmetName name) => SendAsync(nameof(LevelUpHelmetWithUpgradePoints), name);

    public Task LevelUpHelmetRegular(HelmetName name) => SendAsync(nameof(LevelUpHelmetRegular), name);

    public Task PrestigeUpHelmetInstant(HelmetName name) => SendAsync(nameof(PrestigeUpHelmetInstant), name);

    public Task InstantUpgradeHelmet(HelmetName name) => SendAsync(nameof(InstantUpgradeHelmet), name);

    public Task LevelUpArmorInstant(ArmorName name) => SendAsync(nameof(LevelUpArmorInstant), name);

    public Task LevelUpArmorWithUpgradePoints(ArmorName name) => SendAsync(nameof(LevelUpArmorWithUpgradePoints), name);

    public Task LevelUpArmorRegular(ArmorName name) => SendAsync(nameof(LevelUpArmorRegular), name);

    public Task PrestigeUpArmorInstant(ArmorName name) => SendAsync(nameof(PrestigeUpArmorInstant), name);

    public Task InstantUpgradeArmor(ArmorName name) => SendAsync(nameof(InstantUpgradeArmor), name);

    public Task SyncArmyItemProgress(int itemId) => SendAsync(nameof(SyncArmyItemProgress), itemId);

    public Task CompleteArmyItemProgress(int itemId) => SendAsync(nameof(CompleteArmyItemProgress), itemId);

    public Task SpeedUpArmyItemProgress(int itemId) => SendAsync(nameof(SpeedUpArmyItemProgress), itemId);

    // Ads
    public Task ConfirmWatchAd() => SendAsync(nameof(ConfirmWatchAd));

    public Task SyncAdTokens() => SendAsync(nameof(SyncAdTokens));

    public Task ApplyForcedAdReward() => SendAsync(nameof(ApplyForcedAdReward));

    public Task ApplyForcedVideoAdReward(int index) => SendAsync(nameof(ApplyForcedVideoAdReward), index);

    public Task ApplyUnforcedVideoAdReward(int index) => SendAsync(nameof(ApplyUnforcedVideoAdReward), index);

    // Daily tasks and the calendar
    public Task ValidateDailyTasks() => SendAsync(nameof(ValidateDailyTasks));

    public Task GetDailyTaskReward(string id) => SendAsync(nameof(GetDailyTaskReward), id);

    public Task GetDailyTasksMainReward(string id) => SendAsync(nameof(GetDailyTasksMainReward), id);

    public Task SkipDailyTask(string id) => SendAsync(nameof(SkipDailyTask), id);

    public Task RefreshDailyTask(string id) => SendAsync(nameof(RefreshDailyTask), id);

    public Task AddDailyTaskProgress(DailyTaskName name, int data) => SendAsync(nameof(AddDailyTaskProgress), name, data);

    /// <summary>
    /// Answers with a DailyRewardInfo and not a bool, so an answer without an error does not by
    /// itself mean that a reward is available.
    /// </summary>
    public Task<ResponseOption<DailyRewardInfo>> IsDailyRewardAvailable() => InvokeAsync<DailyRewardInfo>(nameof(IsDailyRewardAvailable));

    public Task<ResponseOption<DailyRewardInfo>> ApplyDailyReward(InstantPrestigeUpRequest prestigeUpRequest) =>
        InvokeAsync<DailyRewardInfo>(nameof(ApplyDailyReward), prestigeUpRequest);

    // Cheats, which only a development server takes
    public Task<ResponseOption> Cheat_StartMatch(InCheatRoomMatchRequest requestedMatch) =>
        InvokeAsync(nameof(Cheat_StartMatch), requestedMatch);

    public Task<ResponseOption> Cheat_JoinMatch(string region) => InvokeAsync(nameof(Cheat_JoinMatch), region);

    /// <summary>
    /// A finished task does not prove that the cheat took effect: a plain refusal by the server is
    /// logged in Commit and the task still succeeds. The two match cheats above return the refusal
    /// instead.
    /// </summary>
    public Task Cheat_UpgradeSelectedTrooperAndEquipment(TrooperClass trooperClass) =>
        SendAsync(nameof(Cheat_UpgradeSelectedTrooperAndEquipment), trooperClass);

    public Task Cheat_UpPlayerLearningMeter() => SendAsync(nameof(Cheat_UpPlayerLearningMeter));

    public Task Cheat_UnlockContent() => SendAsync(nameof(Cheat_UnlockContent));

    public Task Cheat_ResetPlayerArmyContent() => SendAsync(nameof(Cheat_ResetPlayerArmyContent));

    /// <summary>
    /// Cash comes first here and gold second, the reverse of ConvertGoldIntoCash:
    /// Cheat_AddResources(500, 10) asks for 500 cash and 10 gold.
    /// </summary>
    public Task Cheat_AddResources(int cash, int gold) => SendAsync(nameof(Cheat_AddResources), cash, gold);

    public Task Cheat_LevelUpPlayer() => SendAsync(nameof(Cheat_LevelUpPlayer));

    public Task Cheat_UnlockAllOffers() => SendAsync(nameof(Cheat_UnlockAllOffers));

    public Task Cheat_AddUpgradePoints(int amount) => SendAsync(nameof(Cheat_AddUpgradePoints), amount);

    public Task Cheat_ChangeGroup() => SendAsync(nameof(Cheat_ChangeGroup));

    public Task Cheat_DailyTaskAddProgressToRandomTask() => SendAsync(nameof(Cheat_DailyTaskAddProgressToRandomTask));

    public Task Cheat_DailyTasksReset() => SendAsync(nameof(Cheat_DailyTasksReset));

    public Task Cheat_AddRandomBooster() => SendAsync(nameof(Cheat_AddRandomBooster));

    public Task Cheat_ResetDailyRewards() => SendAsync(nameof(Cheat_ResetDailyRewards));

    public Task Cheat_AddDailyReward() => SendAsync(nameof(Cheat_AddDailyReward));
}
