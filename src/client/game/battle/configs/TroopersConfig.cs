/*
 * Lists the avatar and bot paths of each trooper class, with the shared character paths and
 * highlight settings. The default instance derives an entry from each enum value, and
 * BattleResources registers templates under those paths, so both sides follow the same strings.
 * TrooperAvatar.Setup reads the highlight settings to tell friend from enemy.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed record TrooperConfig(TrooperClass TrooperClass, string TrooperAvatarPath, string BotCharacterPath);

/// <summary>How the troopers of other players are outlined.</summary>
public sealed record TrooperMaterialConfig
{
    public Shader HighlightedShader { get; init; } = Shader.Outlined;

    public Color EnemyHighlightRimColor { get; init; } = TrooperSkins.RimOf(Theme.Enemy);

    public Color EnemyHighlightOutlineColor { get; init; } = Theme.Enemy;

    public Color FriendHighlightRimColor { get; init; } = TrooperSkins.RimOf(Theme.Friend);

    public Color FriendHighlightOutlineColor { get; init; } = Theme.Friend;

    public float RimPower { get; init; } = TrooperSkins.RimPower;

    public float OutlineWidth { get; init; } = TrooperSkins.OutlineWidth;
}

/// <summary>Where the templates of troopers are found.</summary>
public sealed class TroopersConfig(IEnumerable<TrooperConfig> troopers)
{
    /// <summary>
    /// A copy of the sequence passed in, so later additions don't reach the caller's collection.
    /// </summary>
    private readonly List<TrooperConfig> troopers = [.. troopers];

    public static TroopersConfig Default { get; } = new(Enum.GetValues<TrooperClass>()
        .Select(trooper => new TrooperConfig(trooper, $"Troopers/{trooper}/Avatar", $"Troopers/{trooper}/Bot")));

    /// <summary>
    /// A live view of the list: an added trooper shows up here too.
    /// </summary>
    public IReadOnlyList<TrooperConfig> Troopers => troopers;

    public string RemoteCharacterPath { get; init; } = "Characters/Remote";

    public string LocalCharacterPath { get; init; } = "Characters/Local";

    public TrooperMaterialConfig TrooperMaterialConfig { get; init; } = new();

    /// <summary>The impulse that throws a corpse away from its killer.</summary>
    public float DeadHitPower { get; init; } = 100f;

    public TrooperConfig GetTrooperWithClass(TrooperClass trooperClass)
    {
        // The first match wins, so a config added for a class that is already listed is not found
        // by this lookup.
        var config = troopers.Find(trooper => trooper.TrooperClass == trooperClass);
        AssertUtils.NotNull(config, "Trooper config doesn't have trooper with class " + trooperClass);
        return config;
    }

    public void AddTrooperToTroopersConfig(TrooperConfig config) => troopers.Add(config);
}
