namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A trooper as it is handed to a match. One record serves every spawn of its class in that match.</summary>
public sealed class TrooperInfo
{
    public TrooperInfo(TrooperMetaInfo metaInfo) => MetaInfo = metaInfo;

    private TrooperInfo()
    {
    }

    public TrooperClass Class => MetaInfo.Class;
    public WeaponType WeaponType => MetaInfo.WeaponType;
    public bool IsPremium => MetaInfo.IsPremium;
    public TrooperMetaInfo MetaInfo { get; private set; } = null!;
    public int MaxHealth { get; set; }
    public int MaxArmor { get; set; }
    public float Speed { get; set; }

    /// <summary>The tick until which the trooper cannot be picked again; 0 when it can.</summary>
    public int ResetCooldown { get; set; }

    public WeaponInfo Weapon { get; set; } = null!;
    public ArmorInfo? Armor { get; set; }
    public SkillInfo Skill1 { get; set; } = null!;
    public SkillInfo Skill2 { get; set; } = null!;
    public SkillInfo Skill3 { get; set; } = null!;
    public SkillInfo Skill4 { get; set; } = null!;
    public SkillInfo Skill5 { get; set; } = null!;
    public HiddenPassiveIncreaseMoveSpeedInfo HiddenPassiveIncreaseMoveSpeed { get; set; } = null!;

    public static int CalcPower(int trooperPower, int armorPower, int weaponPower, bool forRoster)
    {
        var power = weaponPower * (trooperPower + armorPower);
        return forRoster ? power / 100 : power;
    }

    public int CalcPower() => CalcPower(MetaInfo.Power, MetaInfo.ItemsInfo.ArmorPower, MetaInfo.ItemsInfo.WeaponPower, forRoster: false);

    /// <summary>A copy with its own values and weapon, which a match changes. It shares the records that never change.</summary>
    public TrooperInfo Copy()
    {
        var copy = (TrooperInfo)MemberwiseClone();
        copy.Weapon = Weapon.Copy();
        return copy;
    }
}
