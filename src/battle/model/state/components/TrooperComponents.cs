namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Who last killed this trooper and whom it last killed; clients learn of a death by a change here.</summary>
public record struct RemoteServerEvents(EntityId LastKiller, EntityId LastKill)
{
    public EntityId LastKiller = LastKiller;
    public EntityId LastKill = LastKill;
}

public record struct HealthComponent(float MaxHealth, float Health)
{
    public float MaxHealth = MaxHealth;
    public float Health = Health;

    public readonly float HpPercents => (int)(Health / MaxHealth * 100f);
}

public record struct ArmorComponent(float MaxArmor, float Armor)
{
    public float MaxArmor = MaxArmor;
    public float Armor = Armor;
}

/// <summary>The money that a trooper carries.</summary>
public record struct ItemComponent
{
    public ItemType ItemType;
    public ItemAquireSorceType ItemLastAquireSorceType;
    public int CurrentAmount;
    public int MaxAmount;
    public byte LastPickedUpItemId;
}

/// <summary>The kill-streak meter.</summary>
public record struct DevilTriggerComponent
{
    public int CurrentLevel;
    public int CurrentScore;
    public int ScoreRequired;
    public float ScoreMultiplier;
    public float NextScoreMultiplier;
}

public record struct ShootingTargetComponent(EntityId TargetId, int FirstShootTick)
{
    public EntityId TargetId = TargetId;
    public int FirstShootTick = FirstShootTick;
}

public record struct StatsComponent(int Kills, int Death)
{
    public int Kills = Kills;
    public int Death = Death;
}
