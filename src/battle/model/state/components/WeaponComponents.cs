namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The current weapon. Here and in every component, the order of the fields is the wire order.</summary>
public record struct WeaponComponents
{
    public WeaponBaseComponent Base;
    public WeaponConsumableComponent Consumable;
    public WeaponWarmupComponent Warmup;
    public WeaponStateExpireComponent StateExpire;
}

public record struct WeaponBaseComponent
{
    public WeaponState State;
    public WeaponName Name;
    public int ReloadTime;
    public bool IsNextReloadInstant;

    public override readonly string ToString() => (Name, State).ToString();
}

public record struct WeaponConsumableComponent
{
    public int AmmoInClip;
}

public record struct WeaponWarmupComponent
{
    public float Progress;
    public WarmupWeaponState State;
    public bool IgnoreOnNextShoot;
}

public record struct WeaponStateExpireComponent
{
    public int ExpireAt;
}
