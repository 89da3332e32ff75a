/*
 * Maps each weapon name to the paths of its pieces, its crosshair and its sounds. The default
 * instance describes each enum value, taking the model's path from the name and the behaviour
 * paths from the weapon's type. BattleResources registers templates under these paths, so a change
 * to their format here carries over to registration.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Where the pieces of a weapon are found, and how the HUD shows it.</summary>
/// <param name="CrosshairRelativeSize">The crosshair's side, in HUD units.</param>
public sealed record WeaponViewConfig(
    WeaponName Name,
    string ViewPath,
    string WeaponControllerPath,
    string WeaponRaycasterPath,
    string WeaponFireVisualiserPath,
    string WeaponCrosshairPath,
    bool SniperScope,
    float CrosshairRelativeSize,
    string CharacterAnimatorControllerPath)
{
    public bool AnchorIsOnTopCenter { get; init; }

    public FireArmsParticleType FireArmsParticleType { get; init; }

    public string? ShootSoundName { get; init; }

    public string? ReloadSoundName { get; init; }
}

public sealed class WeaponsConfig(IEnumerable<WeaponViewConfig> weapons)
{
    /// <summary>
    /// Copied from the argument, so AddWeaponToWeaponsConfig changes this config alone.
    /// </summary>
    private readonly List<WeaponViewConfig> weapons = [.. weapons];

    public static WeaponsConfig Default { get; } = new(Enum.GetValues<WeaponName>().Select(Describe));

    public IReadOnlyList<WeaponViewConfig> WeaponList => weapons;

    public WeaponViewConfig GetWeaponByName(WeaponName name)
    {
        // Searches in list order, so an added config whose name is already present stays hidden
        // behind the earlier one.
        var config = weapons.Find(weapon => weapon.Name == name);
        AssertUtils.NotNull(config, "Weapon config doesn't have weapon with name " + name);
        return config;
    }

    public void AddWeaponToWeaponsConfig(WeaponViewConfig config) => weapons.Add(config);

    private static WeaponViewConfig Describe(WeaponName name)
    {
        // Weapons of one type share controller, raycaster, visualiser, crosshair and animator. For
        // a melee weapon the scope is off and the reload sound is null, but a shot sound is still
        // named.
        var type = WeaponRig.TypeOf(name);
        return new WeaponViewConfig(
            name, $"Weapons/{name}", $"WeaponControllers/{type}", $"WeaponRaycasters/{type}", $"FireVisualisers/{type}",
            Crosshairs.PathOf(type), type == WeaponType.Sniper, Crosshairs.SizeOf(type), $"Animators/{type}")
        {
            // A machine gun's shots are sounded by its spinning barrels.
            ShootSoundName = type == WeaponType.MG ? null : SoundNames.Shot(name),
            ReloadSoundName = type == WeaponType.Melee ? null : SoundNames.Reload(type),
        };
    }
}
