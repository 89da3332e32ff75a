/*
 * Schedules all three turns of the cage at once when the reload starts, each as a delayed tween
 * timed from animation frames and the animator's reload speed.
 */
using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Turns a machine gun's cage three times, in step with the hands that reload it.</summary>
public sealed class CusomMinigunReloadAnimation(SceneObject minigunCage, AnimationMachine weaponAnimator) : Component
{
    private const float AnimationSpeedInFramePerSeconds = 30f;
    private const float XRotationPerStage = 120f;

    private static readonly (int StartFrame, int EndFrame)[] Stages = [(23, 30), (40, 46), (53, 61)];

    public void PlayReloadAnimation()
    {
        var framesPerSecond = AnimationSpeedInFramePerSeconds * weaponAnimator.GetFloat(AnimationController.ReloadSpeedMultiplierParameter);
        foreach (var (stage, (start, end)) in Stages.Index())
        {
            var angles = Vector3.Right * (stage + 1) * XRotationPerStage;
            // At a multiplier of 1 the first turn starts after 23 / 30, about 0.77 seconds, and
            // lasts 7 / 30, about 0.23. The targets add up to 120, 240 and 360 degrees, so each
            // turn goes on from the last.
            var seconds = (end - start) / framesPerSecond;
            Routine.After(Wait.RealSeconds(start / framesPerSecond), () => minigunCage.TweenLocalAngles(angles, seconds), this);
        }
    }
}
