/*
 * Plays random account actions on a local copy of the state and sends the matching hub commands,
 * which keeps the copy in step with the servers. ActAtRandom draws one action; each action tests
 * the rules on the copy first, and whether it then changes the copy or sends first differs by
 * action. Player, Army and the offers work on parts of the one State and are handed the Hub, so
 * commands can also go out from inside them. TestPlayer queues every hub call, and Settle awaits
 * the queue at the end of ActAtRandom and Tick. Tick finishes whatever has expired on the clock.
 */
using Corvane.FieldStrike.Meta.Configuration;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Corvane.FieldStrike.Meta.Utils;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

/// <summary>A client's copy of the account. Each action checks, changes the copy and sends, as the lobby's screens do.</summary>
internal sealed class Lobby : MetaGameBase
{
    private readonly TestPlayer _link;
    private readonly Random _random;
    private readonly OfferCollection _offers;

    public Lobby(TestPlayer link, ClientGameState state, TimeProvider clock, Random random)
        : base(ConfigurationsProvider.Over(MetaRig.Config))
    {
        (_link, _random, State, DateTimeProvider) = (link, random, state, new SystemTimeProvider(clock));
        var config = ConfigProvider;
        // The link, the state and the clock have to be assigned before this point: Hub reads
        // _link, and the rule objects take the other two as arguments.
        Player = new Player(
            state.Player, DateTimeProvider, config.PlayerConfiguration, config.AdConfiguration, config.ConditionsConfiguration,
            config.BoostersConfiguration, config.TutorialConfiguration, Hub);
        Army = new Army(
            state.Army, DateTimeProvider, config.ArmyConfiguration, config.TrooperConfiguration, config.WeaponConfiguration,
            config.HelmetConfiguration, config.ArmorConfiguration, Hub, config.BasicPricesConfiguration, config.PremiumConfiguration, random);
        // Counted before any purchase can add a trooper, so that Equip can limit itself to the
        // first PushedTroopers entries.
        PushedTroopers = state.Army.Troopers.Count;
        _offers = new OfferCollection(state.Player.Offers, config.OfferProductConfiguration, DateTimeProvider, Army, Hub);
    }

    public ClientGameState State { get; }

    /// <summary>Each side draws the equipment of any later trooper for itself, so only these are known to carry the same.</summary>
    public int PushedTroopers { get; }

    public override Player Player { get; }
    public override Army Army { get; }
    public override IDateTimeProvider DateTimeProvider { get; }

    private IGameHubClient Hub => _link.Hub;
    /// <summary>
    /// A new wrapper is built on each access over the same State.Player.DailyTasks, so anything
    /// that must last from one use to the next has to live in that data.
    /// </summary>
    private DailyTasksBase Tasks =>
        new(State.Player.DailyTasks, DateTimeProvider, ConfigProvider.DailyTasksConfiguration, ConfigProvider.ConditionsConfiguration);

    public async Task ActAtRandom()
    {
        // Upgrade holds three of the thirteen places, which gives it more weight in the draw than
        // any other action.
        Func<Task>[] actions =
            [Upgrade, Upgrade, Upgrade, Hurry, Equip, BuyItem, BuyProduct, BuyOffer, OpenChest, Exchange, Boost, WatchAd, WorkOnTasks];
        await Pick(actions)();
        // Some actions return without awaiting what the rule classes sent. Waiting here makes a
        // refusal surface in the step that caused it and keeps the next action from overlapping
        // this one.
        await _link.Settle();
    }

    public Task Tick()
    {
        // The query is lazy, so IsExpired is read just before each item's turn, after the earlier
        // ones have finished. The offers are appended because this class holds them itself.
        foreach (var runnable in Player.GetRunnables().Concat(Army.GetRunnables()).Append(_offers).Where(runnable => runnable.IsExpired))
        {
            runnable.Finish();
        }
        return _link.Settle();
    }

    /// <summary>
    /// The ! only quiets the compiler. Where the options may be empty, as in Equip and BuyOffer,
    /// the caller tests the result for null.
    /// </summary>
    private T Pick<T>(IEnumerable<T> options) => options.SelectRandom(_random)!;

    /// <summary>
    /// Spends from the copy as soon as it succeeds, so it belongs after the other checks in a
    /// condition; a check placed behind it could fail with the price already gone. Real-currency
    /// prices are turned down, as those go through ConfirmStorePurchase.
    /// </summary>
    private bool TryPay(Price price)
    {
        if (price.Type == PriceType.RealCurrency || !Player.CanPayPrice(price)) return false;
        Player.PayPrice(price);
        return true;
    }

    /// <summary>
    /// Takes one of three routes. An item at its top level prestiges, one that can start a timed
    /// upgrade and is affordable starts it, and one without progress is levelled at once by points
    /// or currency. The command name is put together from the route and item.Kind, and stays null
    /// when nothing could be paid, in which case nothing is sent.
    /// </summary>
    private Task Upgrade()
    {
        // A few items get all the attention, so that they reach their caps.
        var item = Pick<ArmyItem>([Army.Troopers[0], Army.FindItem(Army.Troopers[0].CurrentWeapon!.Id)!, Army.Armors[0], Pick(Army.Items)]);
        var points = Player.UpgradePoints.GetWithType(item.Kind).Type;
        string? command = null;
        if (item.IsMaxLevel)
        {
            // A coin toss chooses between two commands with the same effect on the copy but
            // different prices, so both get exercised.
            var isDirect = _random.Next(2) == 0;
            if (!Army.CanPrestigeUp(item) || !TryPay(isDirect ? item.InstantPrestigeUpPrice : Army.GetPriceForInstantUpgrade(item)))
            {
                return Task.CompletedTask;
            }
            item.PrestigeUpToFirstLevel();
            command = isDirect ? $"PrestigeUp{item.Kind}Instant" : $"InstantUpgrade{item.Kind}";
        }
        else if (Army.CanStartItemProgress(item.Id, Player.PremiumData.IsActive) && TryPay(item.RegularLevelUpPrice))
        {
            // The copy starts the upgrade before the command is sent; the returned task goes to
            // ReportAfter, which waits for the server before it counts the daily task.
            Army.StartItemProgress(item.Id, Player.PremiumData.IsActive);
            var started = (Task)typeof(IGameHub).GetMethod($"LevelUp{item.Kind}Regular")!.Invoke(Hub, [Key(item)])!;
            return ReportAfter(started, DailyTaskName.StartUpgrade, item.RegularLevelUpPrice.Amount);
        }
        else if (!Army.HasItemProgress(item.Id))
        {
            // Points are tried first. If they fall short, a coin toss may try the instant price,
            // and the Army's own price is the last resort, also when the toss was won but the
            // instant price was too high.
            if (Player.CanPayUpgradePoints(item.UpgradePointsLevelUpPrice, points))
            {
                Player.PayUpgradePoints(item.UpgradePointsLevelUpPrice, points);
                command = $"LevelUp{item.Kind}WithUpgradePoints";
            }
            else if (_random.Next(2) == 0 && TryPay(item.InstantLevelUpPrice)) command = $"LevelUp{item.Kind}Instant";
            else if (TryPay(Army.GetPriceForInstantUpgrade(item))) command = $"InstantUpgrade{item.Kind}";

            // The three payments above share this one level-up, so the copy rises by exactly one
            // level for each command sent.
            if (command is not null) item.LevelUp();
        }

        // The method is found by its name at run time, so renaming a hub command or an item kind
        // breaks this call without a compile error. The lookup uses IGameHub itself, because
        // GetMethod on an interface does not return members inherited from other interfaces.
        return command is null ? Task.CompletedTask : (Task)typeof(IGameHub).GetMethod(command)!.Invoke(Hub, [Key(item)])!;
    }

    /// <summary>
    /// Boxes the value that the hub commands identify each kind of item by. Anything that is not a
    /// trooper, weapon or armor is cast to Helmet, so a further kind of ArmyItem would throw here
    /// until it gets its own arm.
    /// </summary>
    private static object Key(ArmyItem item) =>
        item switch { Trooper t => t.Class, Weapon w => w.Name, Armor a => a.Name, _ => ((Helmet)item).Name };

    /// <summary>The server counts what it performs itself; the client makes the same progress and reports it.</summary>
    private async Task ReportAfter(Task command, DailyTaskName task, int data)
    {
        // A refused command throws here, before any progress is added to the copy.
        await command;
        if (Tasks.AddProgress(task, data)) await Hub.AddDailyTaskProgress(task, data);
    }

    /// <summary>
    /// Works on the first running upgrade, if there is one. No command is sent from here: Army was
    /// given the Hub, and calls made through it are awaited by Settle.
    /// </summary>
    private Task Hurry()
    {
        if (Army.GetItemsProgress().FirstOrDefault() is not { } progress) return Task.CompletedTask;

        if (_random.Next(2) == 0 && TryPay(progress.SpeedUpPrice)) progress.SpeedUp();
        else if (TryPay(progress.CompletePrice)) progress.Complete();
        return Task.CompletedTask;
    }

    private async Task Equip()
    {
        var trooper = Pick(Army.Troopers.Take(PushedTroopers)).Class;
        if (Pick(Army.Weapons.Where(weapon => Army.CanEquipWeapon(trooper, weapon.Name))) is not { } weapon) return;

        // The server goes first, so a refusal throws and leaves the copy's equipment as it was.
        await Hub.EquipWeapon(trooper, weapon.Name);
        Army.EquipWeapon(trooper, weapon.Name);
    }

    private Task BuyItem()
    {
        var product = new RosterProductBase(Pick(MetaRig.Config.RosterProductsConfig).Id, ConfigProvider.ShopConfiguration);
        return Buy(Player.Level >= product.PlayerLevelForUnlock, product.Price, [product.Content], () => Hub.BuyRosterProduct(product.Id));
    }

    private Task BuyProduct()
    {
        var product = new ShopProductBase(Pick(MetaRig.Config.ShopProductsConfig).Id, ConfigProvider.ShopConfiguration);
        // Both ends of the level range are inclusive.
        var isOpen = Player.Level >= product.MinPlayerLevel && Player.Level <= product.MaxPlayerLevel;
        return Buy(isOpen, product.Price, product.Content, () => Hub.BuyShopProduct(product.Id));
    }

    private async Task BuyOffer()
    {
        // Validating and rolling come before the pick, so the choice is made from the offers that
        // are current now.
        _offers.ValidateOffers();
        await _offers.RollOffers();
        if (Pick(_offers.GetOffers()) is not { } offer) return;

        // An offer with a PurchaseId is confirmed as a store purchase, since Buy turns down real
        // currency. The copy then gets the content, the purchase statistics and the removal by
        // hand; on the other route the offer is removed only if Buy went through.
        if (offer.Price.PurchaseId is { } purchaseId)
        {
            Assert.True(
                (await Hub.ConfirmStorePurchase(new(purchaseId, offer.Id, StoreProductKind.Offer, false, $"{_random.Next()}"))).IsOk);
            ApplyContent(offer.Content);
            Player.IAPStats.RegisterPurchase(ConfigProvider.ShopConfiguration.GetPurchase(purchaseId));
            _offers.RemoveOffer(offer.Id);
        }
        else if (await Buy(true, offer.Price, offer.Content, () => Hub.BuyOfferProduct(offer.Id)))
        {
            _offers.RemoveOffer(offer.Id);
        }
    }

    /// <summary>
    /// Shared by the shop, roster, offer and exchange actions. The command comes as a delegate so
    /// that nothing is sent when a check fails, and the copy changes only after the server has
    /// accepted. Returns false when nothing was bought, which BuyOffer needs to know before it
    /// removes the offer.
    /// </summary>
    private async Task<bool> Buy(bool isOpen, Price price, IEnumerable<IContent> content, Func<Task> send)
    {
        if (!isOpen || price.Type == PriceType.RealCurrency || !Player.CanPayPrice(price) || content.Any(Army.HasUniqueContent))
        {
            return false;
        }

        await send();
        ApplyContent(content);
        Player.PayPrice(price);
        return true;
    }

    private async Task OpenChest()
    {
        // Bands include both of their ends, and First throws if none covers the player's level.
        var chest = Pick(
            ConfigProvider.GetChestsConfig.First(band => band.MinLevel <= Player.Level && Player.Level <= band.MaxLevel).Chests.Values);
        if (!chest.CanOpen(Player) || Player.ChestSeed(chest.Type) is not { } seed) return;

        // The same seed goes to the server and into the local Open, so both sides can draw the
        // same content. It is spent only after that, which leaves the next chest to a later seed.
        await Hub.OpenChest(chest.Type, seed);
        ApplyContent(chest.Open(Player, seed));
        Player.SpendChestSeed(chest.Type);
        // The command has already been awaited, so a completed task is passed. An ads chest counts
        // towards both tasks, one step each.
        await ReportAfter(Task.CompletedTask, DailyTaskName.OpenChest, 1);
        if (chest.Type == ChestType.AdsChest) await ReportAfter(Task.CompletedTask, DailyTaskName.AdsChest, 1);
    }

    private async Task Exchange()
    {
        // Gives 1 to 4999, as the upper bound is exclusive. The gold price is worked out from the
        // cash by the configured range table.
        var cash = _random.Next(1, 5000);
        var gold =
            new RangeValuesHelper(MetaRig.Config.ConvertGoldIntoCashConfig.ConvertGoldIntoCashRange).ConvertSoftValueToHardValue(cash);
        await Buy(true, Price.CreateGold(gold), [new CashContent(cash)], () => Hub.ConvertGoldIntoCash(gold, cash));
    }

    private Task Boost()
    {
        var id = Pick(MetaRig.Config.BoostersConfig.Boosters).Id;
        Player.BoostersData.Activate(id);
        return Hub.ActivateBooster(id);
    }

    private async Task WatchAd()
    {
        var ads = ConfigProvider.AdConfiguration;
        var index = _random.Next(ads.AdWithRewardContent.Count);
        // The watch is confirmed on every call, while the reward needs three more conditions.
        // Paying is the last of them, so a reward that cannot be consumed costs nothing.
        Player.GetAd().ConfirmWatch();
        await Hub.ConfirmWatchAd();
        if (!ads.IsUnforcedAdEnabled || !Player.GetAd().CanConsumeUnforcedAdWithReward(index) || !TryPay(ads.UnforcedAdRewardPrice)) return;

        await Hub.ApplyUnforcedVideoAdReward(index);
        ApplyContent(ads.AdWithRewardContent[index].Content);
        Player.GetAd().ConsumeUnforcedAdWithReward(index);
    }

    private async Task WorkOnTasks()
    {
        var config = ConfigProvider.DailyTasksConfiguration;
        // The amount runs from 0 to 6, so a report of no progress can occur too.
        var (task, main, amount) = (Pick(State.Player.DailyTasks.Tasks), Pick(State.Player.DailyTasks.MainRewards), _random.Next(7));

        // The others are counted by the server as it performs them.
        var name = config.TaskNamesById[task.Id];
        if (name is not (DailyTaskName.Login or DailyTaskName.OpenChest or DailyTaskName.AdsChest or DailyTaskName.StartUpgrade)
            && Tasks.AddProgress(name, amount))
        {
            await Hub.AddDailyTaskProgress(name, amount);
        }

        // A completed task is ruled out before TryPay, so no skip is paid for it. The reward check
        // that follows sees the result, so a task can be skipped and its reward collected in one
        // action.
        if (!task.IsCompleted && TryPay(config.SkipPricesByDifficulty[task.Difficulty]) && Tasks.SkipTask(task.Id))
        {
            await Hub.SkipDailyTask(task.Id);
        }
        if (Tasks.GetReward(task.Id).Content is { } reward)
        {
            ApplyContent(reward);
            await Hub.GetDailyTaskReward(task.Id);
        }

        if (Tasks.GetMainReward(main.Id).Content is { } mainReward)
        {
            ApplyContent(mainReward);
            await Hub.GetDailyTasksMainReward(main.Id);
        }
    }
}
