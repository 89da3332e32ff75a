namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Times are ticks, distances metres.</summary>
public class WeaponInfo
{
    public WeaponInfo()
    {
    }

    public WeaponInfo(WeaponInfo copyFrom)
    {
        Name = copyFrom.Name;
        AttackInterval = copyFrom.AttackInterval;
        ReloadTime = copyFrom.ReloadTime;
        ClipSize = copyFrom.ClipSize;
        Dispersion = copyFrom.Dispersion;
        MaxRange = copyFrom.MaxRange;
        CriticalMultiplier = copyFrom.CriticalMultiplier;
        Damage = copyFrom.Damage;
        FractionDispersion = copyFrom.FractionDispersion;
        Fraction = copyFrom.Fraction;
        AutoAim = copyFrom.AutoAim;
        GrenadeDamageDirectPercent = copyFrom.GrenadeDamageDirectPercent;
        GrenadeDamageSplashPercent = copyFrom.GrenadeDamageSplashPercent;
    }

    public WeaponName Name { get; set; }
    public int AttackInterval { get; set; }
    public int ReloadTime { get; set; }
    public int ClipSize { get; set; }

    /// <summary>The radius of a shot's random offset, 100 metres along the aim.</summary>
    public float Dispersion { get; set; }

    public float MaxRange { get; set; }
    public float CriticalMultiplier { get; set; }

    /// <summary>Of a whole shot, shared evenly by its pellets.</summary>
    public float Damage { get; set; }

    public float FractionDispersion { get; set; }

    /// <summary>Pellets in a shot; at least 1.</summary>
    public int Fraction { get; set; }

    public bool AutoAim { get; set; }
    public float GrenadeDamageDirectPercent { get; set; }
    public float GrenadeDamageSplashPercent { get; set; }

    /// <summary>A copy of the same class.</summary>
    public WeaponInfo Copy() => (WeaponInfo)MemberwiseClone();
}
