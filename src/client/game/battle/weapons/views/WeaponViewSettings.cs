/*
 * Holds the camera's distance, field of view and mouse sensitivity, with and without a scope, and
 * the aim helper's rotation for each weapon. The lookups search by weapon name and fall back to
 * the defaults, so a weapon without an entry needs no special case. Default builds one scope entry
 * for each weapon in the configuration that has a sniper scope.
 */
namespace Corvane.FieldStrike.Client.Battle;

public readonly record struct WeaponViewParameters(
    WeaponName Name, float ZoomCameraDistance, float ZoomCameraFieldOfView, float ZoomControlSensetivityMultiplier);

public readonly record struct BodyAimHelperRotation(WeaponName Name, Vector3 Rotation);

/// <summary>How the camera looks without a scope, and through each weapon's.</summary>
public sealed class WeaponViewSettings
{
    /// <summary>
    /// About a third of the default 55 degrees, which is close to the ratio that ScopeSensitivity
    /// applies to the mouse.
    /// </summary>
    private const float ScopeFieldOfView = 18f;

    /// <summary>Slowed as much as the view is magnified, so that the mouse covers the same share of the screen.</summary>
    private const float ScopeSensitivity = 0.32f;

    public static WeaponViewSettings Default { get; } = new()
    {
        DefaultCameraDistance = 2.9f,
        WeaponViewParameters =
        [
            .. WeaponsConfig.Default.WeaponList
                .Where(weapon => weapon.SniperScope)
                .Select(weapon => new WeaponViewParameters(weapon.Name, 0f, ScopeFieldOfView, ScopeSensitivity)),
        ],
    };

    public Vector3 DefaultAimHelperRotation { get; init; }

    public BodyAimHelperRotation[] BodyAimHelperRotations { get; init; } = [];

    public float DefaultInputSensetivityMultiplier { get; init; } = 1f;

    /// <summary>
    /// Holds only where an initializer gives no other value; Default sets 2.9.
    /// </summary>
    public float DefaultCameraDistance { get; init; } = 2.42f;

    public float DefaultCameraFieldOfView { get; init; } = 55f;

    public WeaponViewParameters[] WeaponViewParameters { get; init; } = [];

    public WeaponViewParameters GetDefaultWeaponViewParameters() =>
        new(default, DefaultCameraDistance, DefaultCameraFieldOfView, DefaultInputSensetivityMultiplier);

    /// <summary>
    /// A scoped weapon in Default gets distance 0, field 18 and sensitivity 0.32; one that is not
    /// listed gets the unscoped view.
    /// </summary>
    public WeaponViewParameters GetWeaponViewParameters(WeaponName weaponName) =>
        WeaponViewParameters.FirstOrDefault(entry => entry.Name == weaponName, GetDefaultWeaponViewParameters());

    public Vector3 GetAimHelperRotation(WeaponName weaponName) =>
        BodyAimHelperRotations.FirstOrDefault(entry => entry.Name == weaponName, new(weaponName, DefaultAimHelperRotation)).Rotation;
}
