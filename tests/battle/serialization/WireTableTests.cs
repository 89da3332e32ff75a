/*
 * Pins the flat field table that UnmanagedTypeRegistry parses from the listed realtime structs.
 * AssertTable turns a type's leaves into one line of text with the help of Describe, shortens two
 * recurring patterns, and compares the line with a literal. A leaf that is renamed, moved, retyped
 * or given other bounds changes that text and fails the test. Nothing is serialized here: the
 * literals describe the layout, not the bytes.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.Realtime.Serialization;
using static System.FormattableString;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

/// <summary>The wire carries no version: when one of these fails, the protocol has changed and older peers are locked out.</summary>
public sealed class WireTableTests
{
    /// <summary>
    /// Nested structs are flattened into their parent's list, which is why a name can come up
    /// twice: WeaponComponents has State:0..2 near the start and State:0..1 further on. The order
    /// of the words is therefore the only thing that tells such leaves apart.
    /// </summary>
    [Fact]
    public void Structs_keep_their_leaves_in_order_and_with_their_bounds()
    {
        AssertTable<TeamState>("Number:0..2 Score:int");
        AssertTable<ZoneState>("Id:byte OwnerTeam:0..2 Progress:float Captured:bool IsActive:bool MoneyRemain:int TimeRemain:int");
        // A bounded float reads as min..max/precision, so Yaw runs from -1 to 360 in steps of 0.1.
        AssertTable<FpsTransformComponent>("position Yaw:-1..360/0.1 Pitch:-1..360/0.1");
        AssertTable<HealthComponent>("MaxHealth:float Health:float");
        AssertTable<ItemComponent>("ItemType:1..2 ItemLastAquireSorceType:0..3 CurrentAmount:int MaxAmount:int LastPickedUpItemId:byte");
        // The raw string drops the indentation of its closing quotes and the last line break;
        // inner breaks become spaces in AssertTable. A trailing space or a blank line in the
        // literal would leave a double space and fail the comparison.
        AssertTable<DevilTriggerComponent>("""
            CurrentLevel:int CurrentScore:int ScoreRequired:int ScoreMultiplier:float NextScoreMultiplier:float
            """);
        AssertTable<ArmorComponent>("MaxArmor:float Armor:float");
        AssertTable<WeaponComponents>("""
            State:0..2 Name:1..161 ReloadTime:int IsNextReloadInstant:bool AmmoInClip:int Progress:float State:0..1
            IgnoreOnNextShoot:bool ExpireAt:int
            """);
        AssertTable<SkillComponents>("""
            Name:1..111 State:0..2 ExpireAt:int DamageMultiplier:float AdditionalDamage:float NextStealTime:int Radius:float
            NextHealTime:int Radius:float Aiming:bool Casting:bool CastingExpireAt:int CastingTimeTicks:int UseCount:int
            AvailableCount:int Tokens:int IsActive:bool CooldownBetweenState:float SkipNextReload:bool Speed:float TriggerRadius:float
            position MinForce:float MaxForce:float Radius:float Speed:float position Count:int
            """);
        AssertTable<EffectComponents>("""
            IsSimulating:bool position Force:float ExpireAt:int InBattleRush:bool AccuracyMod:float ReloadMod:float WarmingSpeedMod:float
            CachedAccuracy:float ExpireAt:int IsStunned:bool ExpireAt:int IsRooted:bool ExpireAt:int IsInvisible:bool ExpireAt:int
            OnNextShoot:bool ActivatedAt:int IsImmortal:bool IsInitial:bool ExpireAt:int AdditionalDamagePercent:int IncreaseDamageAt:int
            DecreaseDamageAt:int LastWeaponState:0..2 IsDamageBoostActive:bool DamageBoostPercent:int ExpireAt:int IsEndless:bool
            AlwaysActive:bool ActiveForSpecialType:bool ReduceFor:1..11 IsDamageReduceActive:bool DamageReducePercent:float ExpireAt:int
            IsActive:bool DamageReducePercent:int IsJumping:bool ExpireAt:int IsLucky:bool ExpireAt:int IsDashing:bool ExpireAt:int
            IsHealing:bool NextHealAt:int ExpiredAt:int IsEndless:bool IsHealing:bool NextHealAt:int ExpiredAt:int IsEndless:bool
            IsBerserker:bool ExpireAt:int LifestealPercent:float IsGolem:bool ExpireAt:int IsActive:bool id DamageMultiplier:float
            AttackSpeedMultiplier:float LastAttackSpeedIncreaseTime:int MaxHealthLimit:int CovertPercent:float MaxHealthLimit:int
            ConvertPercent:float IsActive:bool ExpireAt:int MoveSpeedMultiplier:float ExpireAt:int InfinityAmmo:bool
            AllShotsAreHeadshots:bool ExpireAt:int IsActive:bool ExpireAt:int AddedMaxHealth:float NextRegenAt:int IsActive:bool
            ExpireAt:int
            """);
        AssertTable<ShootingTargetComponent>("id FirstShootTick:int");
        AssertTable<StatsComponent>("Kills:int Death:int");
        AssertTable<ShotInfo>("id WeaponName:1..161 IsHeadshot:bool IsBlocked:bool");
        AssertTable<DamageInfo>("id EntityType:1..7 id DamageType:1..11 Damage:float");
        AssertTable<HealInfo>("Type:1..10 Amount:float");
        AssertTable<Medal>("MedalName:int");
        AssertTable<MineInfo>("id position");
        AssertTable<ExplosionVictim>("id DistanceFromExplosion:float");
        AssertTable<Position>("position");
        AssertTable<RemoteServerEvents>("id id");
        AssertTable<RocketInfo>("id WeaponName:1..161 position Speed:float TriggerRadius:float");
    }

    private static void AssertTable<T>(string expected)
    {
        // The replacements work on the joined text because a position spans three neighbouring
        // leaves. They match names, bounds and precision literally, so an X, Y, Z triple with
        // other limits stays spelled out and shows up as a difference.
        var actual = string.Join(' ', UnmanagedTypeRegistry<object, T>.Parse().Select(Describe))
            .Replace("value:0..32767", "id")
            .Replace("X:-100..100/0.01 Y:-3..15/0.01 Z:-100..100/0.01", "position");
        Assert.Equal(expected.ReplaceLineEndings(" "), actual);
    }

    private static string Describe(StructFieldInfo leaf)
    {
        var range = leaf.compressions;
        // The switch binds tighter than the plus signs and so applies to KnownType alone. The
        // order of the arms matters: a bounded float needs its precision, other bounded leaves
        // take the range's own text, where "(0, 2)" turns into "0..2", and only then come the
        // unbounded types. Invariant keeps the decimal point under any culture. A type without an
        // arm prints its enum name instead of throwing.
        return leaf.Field.Name + ":" + leaf.KnownType switch
        {
            KnownTypes.f32 when leaf.compress => Invariant($"{range.singleMin}..{range.singleMax}/{range.singlePrecision}"),
            _ when leaf.compress => range.ToString().Trim('(', ')').Replace(", ", ".."),
            KnownTypes.Boolean => "bool",
            KnownTypes.u8 => "byte",
            KnownTypes.i32 => "int",
            KnownTypes.f32 => "float",
            var other => other.ToString(),
        };
    }
}
