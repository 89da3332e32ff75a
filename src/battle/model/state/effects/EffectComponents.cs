/*
 * Gathers a trooper's effects into one value, so that assigning it copies all of their flags,
 * strengths and ticks together. By the rule for ExpireAt, an effect that expires at 120 still
 * holds at tick 119 and is over at 120. Field order is wire order here too.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Every timed and passive effect on a trooper. An effect ends at the first tick that is not below its <c>ExpireAt</c>.</summary>
public record struct EffectComponents
{
    public ExplosionSimulationComponents ExplosionSimulation;
    public BattleRushComponents BattleRush;
    public StunComponents Stun;
    public RootComponents Root;
    public InvisibleComponents Invisible;
    public ImmortalityComponents Immortality;
    public RageComponents Rage;
    public DamageBoostComponents DamageBoost;
    public DamageReduceComponents DamageReduce;
    public ImpenetrabilityComponents ImpenetrabilityComponents;
    public JumpComponents Jump;
    public LuckyComponents Lucky;
    public DashComponents Dash;
    public MedKitComponents MedKit;
    /// <summary>
    /// Shares its type with MedKit but is a separate effect, so each keeps its own flag and
    /// schedule.
    /// </summary>
    public MedKitComponents Heal;
    public BerserkerLifestealComponents BerserkerLifesteal;
    public LifestealComponents Lifesteal;
    public GolemComponents Golem;
    public BerserkerTargetShootingComponents BerserkerTargetShooting;
    public ConvertDealtDamageToMaxHealthComponent ConvertDealtDamageToMaxHealthComponent;
    public ConvertTakingDamageToMaxHealthComponent ConvertTakingDamageToMaxHealthComponent;
    public MoveSpeedComponents MoveSpeed;
    public IntenseShootingComponents IntenseShooting;
    public PortableShieldComponents PortableShield;
    public MaxHealthModifierComponents MaxHealthModifier;
    public ArmorRegenComponent ArmorRegen;
    public DamagedHighlightComponents DamagedHighlight;
}

public static class EffectComponentsExtensions
{
    /// <summary>
    /// Takes the large struct by reference to avoid copying it. It reads the flag alone and not
    /// ExpireAt, so the answer stays true until the flag is cleared.
    /// </summary>
    public static bool IsImmortal(this in EffectComponents effects) => effects.Immortality.Base.IsImmortal;
}
