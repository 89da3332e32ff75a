using Corvane.FieldStrike.Content.Battle;
using Corvane.FieldStrike.Formatters;

namespace Corvane.FieldStrike.Content;

/// <summary>The game as the files in assets/data describe it.</summary>
public sealed class GameContent : IGameContent
{
    private static readonly Lazy<GameContent> ShippedContent = new(() => new GameContent(name => YamlFile.Load($"data/{name}.yaml")));

    private readonly GameSheets sheets;
    private readonly TrooperFactory troopers;
    private readonly BotFactory bots;
    private readonly Lazy<byte[]> blob;

    /// <exception cref="ContentException">A file has a mistake.</exception>
    public GameContent(DataFiles files)
    {
        sheets = new GameSheets(files);

        // Passing through the container puts every list into the order that a client sees.
        var records = new GameConfigEntity(sheets.BuildConfig());
        blob = new Lazy<byte[]>(() => ConfigBlob.Encode(records));
        Config = records.GetGameConfig();
        Config.Setup();
        Config.BuildIndexes();

        troopers = new TrooperFactory(sheets.Army, sheets.Skills, Config);
        bots = new BotFactory(sheets.Bots.Casting, sheets.Army, troopers);
        BotsBehaviour = sheets.Bots.ToBehaviour();
        Medals = sheets.Medals.ToInfo();
        DevilTrigger = sheets.Medals.KillStreak.ToInfo(sheets.Army.Weapons.Values);
    }

    /// <summary>The content beside the program, read when it is first asked for.</summary>
    public static GameContent Shipped => ShippedContent.Value;

    public GameConfig Config { get; }

    /// <summary>The configuration as it is downloaded and cached. The same files give the same bytes.</summary>
    public ReadOnlyMemory<byte> Blob => blob.Value;

    public BotsBehaviourSettings BotsBehaviour { get; }
    public MedalsConditionsInfo Medals { get; }
    public DevilTriggerInfo DevilTrigger { get; }
    public LearningSettings Learning => sheets.Modes.Learning;

    /// <summary>A copy of <see cref="Config"/> that the caller may change.</summary>
    public GameConfig CreateConfig() => ConfigBlob.Load(Blob);

    public ClientGameState CreateAccount() => sheets.Account.CreateAccount(Config);

    public TrooperInfo CreateTrooper(Trooper trooper) => troopers.Create(trooper);

    /// <summary>A trooper that nobody owns, with its own weapon unless another is named, and everything at one level.</summary>
    public TrooperInfo CreateTrooper(TrooperClass trooperClass, int level = 1, WeaponName? weapon = null) =>
        troopers.Create(troopers.Muster(trooperClass, weapon ?? sheets.Army.Troopers[trooperClass].Weapon, level));

    public TrooperInfo? CreateTutorialTrooper(TrooperClass trooperClass, WeaponName weaponName) =>
        sheets.Army.Troopers.TryGetValue(trooperClass, out var trooper)
        && sheets.Army.Weapons.GetValueOrDefault(weaponName)?.Type == trooper.Type
            ? troopers.Create(troopers.Muster(trooperClass, weaponName, level: 1), sheets.Bots.Casting.LearningShare)
            : null;

    public IReadOnlyList<PlayerInfo> CreateBots(IReadOnlyList<BotStrength> strengths, Random random, IReadOnlyCollection<string>? taken = null) =>
        bots.Create(strengths, random, taken ?? []);

    public IModeInfo CreateTutorialMode() =>
        sheets.Modes.Create(sheets.Modes.Tutorial.Mode, MapName.Tutorial, sheets.Modes.Tutorial.Duration);

    public IModeInfo CreateMode(MatchType mode, MapName map) => sheets.Modes.Create(mode, map, sheets.Modes.Duration);

    public MatchReward GetMatchReward(MatchPerformance performance) => sheets.Account.MatchPay.For(performance);
}
