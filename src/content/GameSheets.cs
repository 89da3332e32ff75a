/*
 * Reads the data files into sheets and turns those sheets into one GameConfig. The constructor
 * does the reading, each step handing its result to those that need it: skills to the army, army
 * and boosters to the goods, goods and conditions to the binder. BuildConfig then binds the
 * remaining files and lets the sheets add their own parts to a new configuration.
 */
using Corvane.FieldStrike.Content.Army;
using Corvane.FieldStrike.Content.Battle;
using Corvane.FieldStrike.Content.Economy;

namespace Corvane.FieldStrike.Content;

/// <summary>The data files, read in the order in which they refer to each other, and the configuration that they make.</summary>
internal sealed class GameSheets
{
    private readonly DataFiles files;
    private readonly BoosterSheet boosters;
    private readonly Goods goods;
    private readonly ConditionBook conditions;
    private readonly YamlBinder binder;

    public GameSheets(DataFiles files)
    {
        this.files = files;
        Skills = new SkillBook(files("skills"));
        Army = new ArmySheets(files, Skills);
        boosters = BoosterSheet.Read(files("boosters"));
        goods = new Goods(Army, boosters.Boosters);
        conditions = new ConditionBook(files("conditions"));
        // Read goes through this binder, so it cannot be called above this line, where the field
        // is still null.
        binder = goods.Binder.With(conditions.Find);

        Account = Read<AccountSheet>("account");
        Bots = Read<BotSheet>("bots");
        Modes = ModeSheet.Read(files("modes"));
        Medals = BattleBinder.Instance.Read<MedalSheet>(files("medals"));
    }

    public SkillBook Skills { get; }
    public ArmySheets Army { get; }
    public AccountSheet Account { get; }
    public BotSheet Bots { get; }
    public ModeSheet Modes { get; }
    public MedalSheet Medals { get; }

    public GameConfig BuildConfig()
    {
        // One stockroom serves the whole build. The initializer below runs from top to bottom, so
        // every offer has been converted with the stock before Packs and Purchases are taken from
        // it; keep OfferProductsConfig above them.
        var stock = new Stockroom();
        var offers = Read<Dictionary<string, OfferSheet>>("offers");
        var lobby = files("lobby").Only("tutorial", "sandbox", "cards", "rateUs", "social", "premium");
        var config = new GameConfig
        {
            PlayerLevelsConfig = Account.Levels.ToConfig(),
            MatchConfig = Modes.ToConfig(),
            BoostersConfig = boosters.ToConfig(),
            ConditionsConfig = conditions.Configs,
            ChestLevelsConfig = Read<ChestSheet>("chests").ToConfig(goods, Account.Levels.Count),
            OrdensConfigs = Read<OrdenSheet>("ordens").ToConfig(),
            OfferProductsConfig = [.. offers.Select((offer, index) => offer.Value.ToConfig(offer.Key, index, stock))],
            ContentPacksConfig = stock.Packs,
            InAppPurchasesConfig = stock.Purchases,
            AdConfig = binder.Read<AdConfig>(files("ads"), ("id", "ads")),
            TutorialConfig = Section<TutorialConfig>("tutorial"),
            SandboxConfig = Section<SandboxConfig>("sandbox"),
            UISettingsConfig = Section<UISettingsConfig>("cards"),
            RateUsConfig = Section<RateUsConfig>("rateUs"),
            SocialConfig = Section<SocialConfig>("social"),
            PremiumConfig = Section<PremiumConfig>("premium"),
        };
        Bots.AddTo(config);
        Read<DailySheet>("daily").AddTo(config, binder);
        Read<ShopSheet>("shop").AddTo(config, Army, stock);
        // Comes after the sheets have added their parts, because its arguments read two price
        // ranges from config that the initializer does not set.
        new ItemRows(Army, new(config.BasicPricesConfig.TimeIntoGoldRanges), new(config.ConvertGoldIntoCashConfig.ConvertGoldIntoCashRange))
            .AddTo(config);
        return config;

        // The key serves twice, to find the section and as its id: the section rateUs is bound
        // with the id "rateUs".
        T Section<T>(string key) => binder.Read<T>(lobby[key], ("id", key));
    }

    private T Read<T>(string file) => binder.Read<T>(files(file));
}
