namespace Corvane.FieldStrike.Client.Battle;

/// <summary>How a trooper with unusual hands holds a weapon.</summary>
public sealed record SpecialWeaponSettings(WeaponName WeaponName, Vector3 StartWeaponPosition, Vector3 StartWeaponRotation);

/// <param name="TrooperAnimator">Takes the place of the weapon's.</param>
public sealed record SpecialTroopersSettingView(
    TrooperClass TrooperClass,
    AnimationGraph? TrooperAnimator,
    AnimationGraph BareHandsAnimator,
    params SpecialWeaponSettings[] SpecialWeaponSettings)
{
    public SpecialWeaponSettings? TryGetSpecialWeaponSettings(WeaponName weaponName) =>
        Array.Find(SpecialWeaponSettings, settings => settings.WeaponName == weaponName);
}

public sealed record SpecialTroopersSettings(params SpecialTroopersSettingView[] SpecialTroopersSettingViews)
{
    /// <summary>All troopers share one skeleton, so none needs any.</summary>
    public static SpecialTroopersSettings Default { get; } = new();

    public SpecialTroopersSettingView? TryToGetTrooperSpecialSettings(TrooperClass trooperClass) =>
        Array.Find(SpecialTroopersSettingViews, view => view.TrooperClass == trooperClass);
}
