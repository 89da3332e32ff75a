/*
 * Builds one animation graph per weapon type on first request and shares it, while each rig runs
 * it in its own AnimationMachine. The Action layer rests empty until a trigger starts the cycle or
 * reload clip; machine guns add a Spin layer beside it. Clips find their objects by WeaponPart
 * names, which WeaponRig gives to its children.
 */
using System.Collections.Concurrent;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The weapons' own animations: slides, magazines and spinning barrels.</summary>
internal static class WeaponGraphs
{
    private static readonly ConcurrentDictionary<WeaponType, AnimationGraph> Graphs = new();

    public static AnimationGraph For(WeaponType type) => Graphs.GetOrAdd(type, Build);

    private static AnimationGraph Build(WeaponType type)
    {
        var graph = new AnimationGraph($"Weapon {type}").Pulse("Launch").Pulse("Shoot").Pulse("Finish")
            .Pulse("Reload").Bool("Aim").Float("ShootSpeedMultiplier");
        var layer = graph.Layer("Action");
        var rest = layer.Empty();
        var cycle = layer.State(Cycle(type));
        var reload = layer.State(Reload(type)).AtSpeed("ReloadSpeedMultiplier");
        layer.AnyTo(reload, 0f).On("Reload");
        layer.AnyTo(cycle, 0f).On("Launch");
        layer.AnyTo(cycle, 0f).On("Shoot");
        cycle.To(rest, 0f);
        reload.To(rest, 0f);
        reload.To(rest).On("Finish");

        if (type == WeaponType.MG)
            graph.Layer("Spin").State(Spin()).AtSpeed("ShootSpeedMultiplier");
        return graph;
    }

    /// <summary>
    /// Key times are fractions of the clip. A shotgun or sniper rifle waits until 0.45 of 0.6 s, or
    /// 0.27 s, before the slide moves; the others kick at once.
    /// </summary>
    private static MotionClip Cycle(WeaponType type) => type is WeaponType.Shotgun or WeaponType.Sniper
        ? new MotionClip("Cycle", 0.6f).Move(nameof(WeaponPart.Slide), (0.45f, default), (0.65f, Vector3.Back * 0.07f), (0.9f, default))
        : new MotionClip("Cycle", 0.09f).Move(nameof(WeaponPart.Slide), (0f, default), (0.3f, Vector3.Back * 0.05f), (1f, default));

    private static MotionClip Reload(WeaponType type)
    {
        // Moves no part; the clip only raises an event at its start.
        if (type == WeaponType.MG)
            return new MotionClip("Reload", 2.4f).Event(0f, "PlayReloadAnimation");

        var atBelt = new Vector3(-0.2f, -0.34f, -0.18f);
        return new MotionClip("Reload", 2f)
            .Move(nameof(WeaponPart.Magazine), (0.14f, default), (0.36f, atBelt), (0.46f, atBelt),
                (0.62f, Vector3.Down * 0.05f), (0.68f, default))
            .Move(nameof(WeaponPart.Slide), (0.8f, default), (0.87f, Vector3.Back * 0.07f), (0.93f, default));
    }

    private static MotionClip Spin()
    {
        var clip = new MotionClip("Spin", 0.4f, loops: true).Rotate(nameof(WeaponPart.Barrels), phase => new(0f, 0f, 360f * phase));
        // Events fall at 0.125, 0.375, 0.625 and 0.875 of a turn, clear of the loop's seam: ten a
        // second at normal speed.
        for (var shot = 0; shot < 4; shot++)
            clip.Event((shot + 0.5f) / 4f, "Fire");
        return clip;
    }
}
