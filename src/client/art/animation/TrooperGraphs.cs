/*
 * Builds the state machines that pick and blend a trooper's clips, and caches one per weapon type.
 * For is the way in; on a miss, Build declares parameters and fills the layers for legs, arms,
 * recoil, skills, dash, stun and breath. The layers keep separate states and are tied together by
 * parameters, so one Shoot pulse can drive both the melee swing and the recoil. Skills, Dash and
 * Stun rest in an empty state until a trigger or flag calls on them.
 */
using System.Collections.Concurrent;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The troopers' animation graphs: one for each weapon type, and for <see cref="WeaponType.None"/> the bare-handed one.</summary>
public static class TrooperGraphs
{
    internal const string PaceParameter = "Pace";
    internal const string AirborneParameter = "Airborne";
    internal const string ShowcaseParameter = "Showcase";

    private static readonly ConcurrentDictionary<WeaponType, AnimationGraph> Graphs = new();

    /// <summary>
    /// Threads that ask for a new type at the same moment may each run Build, but one graph is
    /// stored and all of them get it. Build must therefore change nothing outside its own graph.
    /// </summary>
    public static AnimationGraph For(WeaponType type) => Graphs.GetOrAdd(type, Build);

    private static AnimationGraph Build(WeaponType type)
    {
        var graph = new AnimationGraph($"Trooper {type}").Float("Pitch").Pulse("Land").Pulse("Shoot").Pulse("Reload");
        var carriage = Carriage.Of(type);
        var skills = new SkillGestures(type, carriage.Ready);

        AddLegs(graph.Layer("Legs"));
        AddArms(graph.Layer("Arms"), type, carriage);
        AddRecoil(graph.Layer("Recoil", additive: true), carriage.Kick);
        AddSkills(graph.Layer("Skills"), skills);
        AddWhile(graph.Layer("Dash"), "StealthDash", skills.Dash).AtSpeed("StealthDashSpeedMultiplier");
        AddWhile(graph.Layer("Stun"), "Stunned", SkillGestures.Stunned);
        graph.Layer("Breath", additive: true).State(WeaponGestures.Breath);
        return graph;
    }

    private static void AddLegs(GraphLayer layer)
    {
        var move = layer.Blend("Move", "SpeedX", "SpeedZ", [(0f, 0f, LegClips.Stand), .. LegClips.Runs]).AtSpeed(PaceParameter);
        // Airborne may lead here before the Jump pulse is used, so the state clears that pulse to
        // keep the jump from starting twice.
        var jump = layer.State(LegClips.Jump).Clearing("Jump");
        var land = layer.State(LegClips.Land);
        layer.AnyTo(jump).On("Jump");
        layer.AnyTo(jump).When(AirborneParameter);
        // Without a Land pulse the landing has to wait until 0.5; with one it may come from 0.3.
        // Both need Airborne to be false.
        jump.To(land, 0.06f).When(AirborneParameter, false).After(0.5f);
        jump.To(land, 0.06f).On("Land").When(AirborneParameter, false).After(0.3f);
        land.To(move).After(0.6f);
    }

    private static void AddArms(GraphLayer layer, WeaponType type, Carriage carriage)
    {
        var ready = layer.State(carriage.Ready.Held("Ready"));
        var aiming = layer.State(carriage.Aiming.Held("Aiming"));
        var showcase = layer.State(WeaponGestures.Showcase(carriage.Showcase).Value(ShowcaseParameter, _ => 1f));
        var reload = layer.State(WeaponGestures.Reload(type, carriage.Ready)).AtSpeed("ReloadSpeedMultiplier");
        layer.AnyTo(showcase, 0f).On("Idle");
        layer.AnyTo(reload).On("Reload");

        if (type == WeaponType.Melee)
        {
            var forehand = layer.State(WeaponGestures.Forehand(carriage.Aiming));
            var backhand = layer.State(WeaponGestures.Backhand(carriage.Aiming));
            forehand.To(backhand, 0.05f).On("Shoot").After(0.3f);
            backhand.To(forehand, 0.05f).On("Shoot").After(0.3f);
            // From these states a swing starts at once, while one swing follows another only after
            // 0.3. A series opens with the forehand.
            foreach (var state in (GraphState[])[ready, aiming, showcase, reload])
                state.To(forehand, 0.04f).On("Shoot");

            // Lingering in the guard lets a slow weapon alternate its swings too.
            forehand.To(aiming).After(2f);
            backhand.To(aiming);
        }
        else
        {
            // A shot cuts the reload short and goes straight to aiming, not by way of ready.
            reload.To(aiming, 0.06f).On("Shoot").After(0.1f);
        }

        ready.To(aiming, 0.08f).When("Aiming");
        showcase.To(aiming).When("Aiming");
        aiming.To(ready, 0.35f).When("Aiming", false);
        // With no condition set, this waits for the end of the clip. If Aiming still holds, ready
        // then leads on to aiming.
        reload.To(ready);
    }

    private static void AddRecoil(GraphLayer layer, float kick)
    {
        var still = layer.Empty();
        var recoil = layer.State(WeaponGestures.Recoil(kick));
        layer.AnyTo(recoil, 0.02f).On("Shoot");
        // The recoil clip ends at zero offset, so it can stop without a blend.
        recoil.To(still, 0f);
    }

    // No move interrupts another: a skill that lost one of its events would leave the weapon hidden. Triggers wait their turn.
    private static void AddSkills(GraphLayer layer, SkillGestures skills)
    {
        var none = layer.Empty();
        var aim = layer.State(skills.AimGrenade);
        Add("ThrowGrenade", skills.ThrowGrenade);
        Add("Shockwave", skills.ShockWave).AtSpeed("ShockWaveSpeedMultiplier");
        Add("ShockwaveJump", skills.ShockWaveJump).AtSpeed("ShokwaveJumpSpeedMultiplier");
        Add("Dive", skills.Dive).AtSpeed("DiveSpeedMultiplier");
        Add("RootWave", skills.RootWave).AtSpeed("RootWaveSpeedMultiplier");
        Add("Deadeye", skills.Deadeye);
        Add("HealAoE", skills.Heal).AtSpeed("HeallSpeedMultiplier");
        Add("BerserkerLifesteal", skills.Roar);
        none.To(aim).When("AimGrenade");
        aim.To(none).When("AimGrenade", false);

        // Gives a move its entries from both none and aim. Its one exit leads to none even when it
        // began in aim; if AimGrenade still holds, none leads back there. The state is returned so
        // that the caller can bind its speed.
        GraphState Add(string trigger, MotionClip clip)
        {
            var state = layer.State(clip);
            none.To(state, 0.06f).On(trigger);
            aim.To(state, 0.06f).On(trigger);
            state.To(none, 0.1f);
            return state;
        }
    }

    /// <summary>
    /// The flag alone switches the clip on and off, whatever the clip's length.
    /// </summary>
    private static GraphState AddWhile(GraphLayer layer, string flag, MotionClip clip)
    {
        var off = layer.Empty();
        var on = layer.State(clip);
        off.To(on, 0.1f).When(flag);
        on.To(off, 0.2f).When(flag, false);
        return on;
    }
}
