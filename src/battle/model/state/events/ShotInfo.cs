namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>One pellet fired this tick; <c>AttackedId</c> is 0 when it hit no trooper.</summary>
public readonly record struct ShotInfo(EntityId AttackedId, WeaponName WeaponName, bool IsHeadshot, bool IsBlocked)
{
    public readonly EntityId AttackedId = AttackedId;
    public readonly WeaponName WeaponName = WeaponName;
    public readonly bool IsHeadshot = IsHeadshot;
    public readonly bool IsBlocked = IsBlocked;

    public override string ToString() => $"{nameof(ShotInfo)}{(AttackedId, WeaponName, IsHeadshot)}";
}
