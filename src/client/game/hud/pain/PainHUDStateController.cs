/*
 * Keeps one entry per attacker with the time of the latest hit, and turns the entries into arcs
 * afresh on each call. Damaged and Dead record events as they come; UpdatePainHUDState, which the
 * view calls in its late frame step, drops attackers that are gone, fades the others by age and
 * writes into one shared state object. The death colour stays on from Dead until Clear, while the
 * arcs and the splash are recomputed at each update.
 */
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>What the pain HUD shows in one frame.</summary>
public sealed class PainHUDState
{
    public List<Indicator> Indicators { get; } = [];
    public float DamageSplashColorAlpha { get; set; }
    public bool DeathSplashColorEnabled { get; set; }

    /// <param name="Angle">Degrees anticlockwise from straight ahead.</param>
    public readonly record struct Indicator(float Angle, float Scale, float Alpha);
}

public interface IPainHUDStateProvider
{
    PainHUDState UpdatePainHUDState();
}

/// <summary>Remembers who has hit the player lately, and works out where each of them stands now.</summary>
public sealed class PainHUDStateController(SceneObject player, IPlayer clientPlayer) : IPainHUDStateProvider
{
    private const float IndicatorFadeTime = 1.5f;
    private const float IndicatorShakeTime = 0.125f;
    private const float MaxIndicatorScale = 0.2f;
    private const float IndicatorScale = 2f;
    private const float IndicatorAngleOffset = 0f;

    private readonly PainHUDState state = new();
    private readonly List<Inflictor> inflictors = [];

    public void Clear()
    {
        (state.DeathSplashColorEnabled, state.DamageSplashColorAlpha) = (false, 0f);
        inflictors.Clear();
    }

    public void Damaged(SceneObject? attackerTransform)
    {
        if (attackerTransform is null)
            return;

        // A repeated hit replaces the attacker's entry, so one attacker gives one arc, whose fade
        // starts again.
        var hit = new Inflictor(attackerTransform, Clock.Time);
        var index = inflictors.FindIndex(known => known.Transform == attackerTransform);
        if (index < 0)
            inflictors.Add(hit);
        else
            inflictors[index] = hit;
    }

    public void Dead() => state.DeathSplashColorEnabled = true;

    /// <summary>Always returns the same object.</summary>
    public PainHUDState UpdatePainHUDState()
    {
        state.Indicators.Clear();
        inflictors.RemoveAll(static inflictor => !inflictor.Transform.IsAlive() || !inflictor.Transform.IsActive);
        foreach (var (attacker, damageTime) in inflictors)
        {
            var age = Clock.Time - damageTime;
            // Faded entries are skipped but stay in the list, where a later hit finds and renews
            // them. Damage the player did to himself gets no arc.
            if (age > IndicatorFadeTime || attacker == player)
                continue;

            var angle = Utils3D.LookAtAngleHorizontal(player.Position, player.Forward, attacker.Position);
            // A fresh hit pops to a scale of (1 + 0.2) * 2 = 2.4 and is back at 2 after 0.125
            // seconds.
            var pop = Scalar.Lerp(0f, MaxIndicatorScale, 1f - age / IndicatorShakeTime);
            // LookAtAngleHorizontal is positive to the right and the arc turns anticlockwise,
            // hence the minus: an attacker 90 degrees to the right gives -90. At an age of 0.75
            // seconds alpha is 0.5.
            state.Indicators.Add(new(IndicatorAngleOffset - angle, (1f + pop) * IndicatorScale, 1f - age / IndicatorFadeTime));
        }

        state.DamageSplashColorAlpha = 1f - clientPlayer.Health.Health / clientPlayer.Health.MaxHealth;
        return state;
    }

    private readonly record struct Inflictor(SceneObject Transform, float DamageTime);
}
