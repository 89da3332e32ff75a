namespace Corvane.FieldStrike.Realtime.Entities.Weapon;

public static class WeaponWarmup
{
    /// <summary>Machine guns, sniper rifles and rocket launchers. Their settings must be a <see cref="WarmingUpWeaponInfo"/>.</summary>
    public static bool WarmsUp(this WeaponName name) => name
        is WeaponName.Sniper_SVD or WeaponName.MG_Minigun or WeaponName.Sniper_Remington or WeaponName.Sniper_Barret
        or WeaponName.Sniper_AVP or WeaponName.Sniper_Baikal or WeaponName.Sniper_Nosin
        or (>= WeaponName.MG_Minimi and <= WeaponName.MG_TRex)
        or (>= WeaponName.MG_GoldMinimi and <= WeaponName.RocketLauncher_Santa)
        or (>= WeaponName.Rocket_RPG and <= WeaponName.Rocket_GoldenSting);
}
