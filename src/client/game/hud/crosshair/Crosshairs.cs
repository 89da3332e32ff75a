namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the crosshairs.
public static class Crosshairs
{
    public static string PathOf(WeaponType type) => $"Crosshairs/{type}";

    public static float SizeOf(WeaponType type) => 44f;
}
