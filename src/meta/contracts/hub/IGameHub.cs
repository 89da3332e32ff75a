namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>
/// The hub's commands, under their names on the wire. Those that return a plain task get no answer: the task completes once the
/// message is sent, and the client applies the same rule to its own copy of the account.
/// </summary>
public interface IGameHub
{
    /// <summary>The last segment of the hub's address.</summary>
    const string Name = nameof(IGameHub);

    Task<ResponseOption<bool>> NeedUpdateConfig(string configHashSum);

    /// <summary>Answered by the push <see cref="IGameHubObserver.ReceiveGameState"/>.</summary>
    Task GetGameState();

    Task<ResponseOption> ChangeNickname(string newNickname);

    /// <param name="count">The medals to spend, not the ordens to buy.</param>
    Task<ResponseOption> SpendMedals(MedalName medalName, OrdenName ordenName, int count);

    Task ActivateBooster(string id);
    Task CompleteTutorialSequence(string name);
    Task SetTutorialCompleted(bool isCompleted);

    /// <param name="time">The running total, not an increment.</param>
    Task UpdateTimeSpentInGame(TimeSpan time);

    // Matches
    Task<ResponseOption<List<RegionServerResponse>>> GetServerFromEachRegion();
    Task<ResponseOption> MakeMatch(MatchRequest requestedMatch);
    Task<ResponseOption> MakeMatchWithTeam(MatchRequest requestedMatch);
    Task LeaveGame();
    Task<ResponseOption<MatchResultsData>> GetMatchResults(Guid roomId);
    Task IncreaseMatchReward(Guid roomId);
    Task ActivateMatchPremiumReward(Guid roomId);

    // Shop
    Task BuyRosterProduct(string productId);
    Task BuyShopProduct(string productId);
    Task BuyOfferProduct(string productId);
    Task OpenChest(ChestType type, int seed);
    Task ConvertGoldIntoCash(int goldPrice, int cashReward);
    Task<ResponseOption<List<OfferProductState>>> RefreshOfferProducts();
    Task<ResponseOption<List<(string Id, DateTime Time)>>> GetFutureRollableOffers();

    /// <summary>Grants what the store has sold, once for each transaction. On ok the client applies the same goods itself.</summary>
    Task<ResponseOption> ConfirmStorePurchase(StorePurchaseRequest request);

    // Army
    Task EquipWeapon(TrooperClass tropperToEquip, WeaponName weaponToEquip);
    Task EquipHelmet(TrooperClass tropperToEquip, HelmetName helmetToEquip);
    Task EquipArmor(TrooperClass tropperToEquip, ArmorName armorToEquip);
    Task LevelUpTrooperInstant(TrooperClass trooperClass);
    Task LevelUpTrooperWithUpgradePoints(TrooperClass trooperClass);
    Task LevelUpTrooperRegular(TrooperClass trooperClass);
    Task PrestigeUpTrooperInstant(TrooperClass trooperClass);
    Task InstantUpgradeTrooper(TrooperClass trooperClass);
    Task LevelUpWeaponInstant(WeaponName name);
    Task LevelUpWeaponWithUpgradePoints(WeaponName name);
    Task LevelUpWeaponRegular(WeaponName name);
    Task PrestigeUpWeaponInstant(WeaponName name);
    Task InstantUpgradeWeapon(WeaponName name);
    Task LevelUpHelmetInstant(HelmetName name);
    Task LevelUpHelmetWithUpgradePoints(HelmetName name);
    Task LevelUpHelmetRegular(HelmetName name);
    Task PrestigeUpHelmetInstant(HelmetName name);
    Task InstantUpgradeHelmet(HelmetName name);
    Task LevelUpArmorInstant(ArmorName name);
    Task LevelUpArmorWithUpgradePoints(ArmorName name);
    Task LevelUpArmorRegular(ArmorName name);
    Task PrestigeUpArmorInstant(ArmorName name);
    Task InstantUpgradeArmor(ArmorName name);
    Task SyncArmyItemProgress(int itemId);
    Task CompleteArmyItemProgress(int itemId);
    Task SpeedUpArmyItemProgress(int itemId);

    // Ads
    Task ConfirmWatchAd();
    Task SyncAdTokens();
    Task ApplyForcedAdReward();
    Task ApplyForcedVideoAdReward(int index);
    Task ApplyUnforcedVideoAdReward(int index);

    // Daily tasks and the calendar
    Task ValidateDailyTasks();
    Task GetDailyTaskReward(string id);
    Task GetDailyTasksMainReward(string id);
    Task SkipDailyTask(string id);
    Task RefreshDailyTask(string id);
    Task AddDailyTaskProgress(DailyTaskName name, int data);
    Task<ResponseOption<DailyRewardInfo>> IsDailyRewardAvailable();
    Task<ResponseOption<DailyRewardInfo>> ApplyDailyReward(InstantPrestigeUpRequest prestigeUpRequest);

    // Cheats, which only a development server takes
    Task<ResponseOption> Cheat_StartMatch(InCheatRoomMatchRequest requestedMatch);
    Task<ResponseOption> Cheat_JoinMatch(string region);
    Task Cheat_UpgradeSelectedTrooperAndEquipment(TrooperClass trooperClass);
    Task Cheat_UpPlayerLearningMeter();
    Task Cheat_UnlockContent();
    Task Cheat_ResetPlayerArmyContent();
    Task Cheat_AddResources(int cash, int gold);
    Task Cheat_LevelUpPlayer();
    Task Cheat_UnlockAllOffers();
    Task Cheat_AddUpgradePoints(int amount);
    Task Cheat_ChangeGroup();
    Task Cheat_DailyTaskAddProgressToRandomTask();
    Task Cheat_DailyTasksReset();
    Task Cheat_AddRandomBooster();
    Task Cheat_ResetDailyRewards();
    Task Cheat_AddDailyReward();
}
