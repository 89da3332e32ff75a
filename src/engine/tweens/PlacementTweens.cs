/*
 * Each method wraps a getter and a setter of the object in a tween that is already running when it
 * is returned, and that reads its start value only on its first step. Paths and shakes pass a
 * default end value which their blend function ignores; the shape comes from data held by the
 * closure.
 */
namespace Corvane.FieldStrike.Engine.Tweens;

/// <summary>Tweens of a scene object's placement; the object is their target.</summary>
public static class PlacementTweens
{
    /// <summary>Stops the tweens whose target is this very object or component.</summary>
    public static void KillTweens(this ISceneNode target) => Tween.KillAll(target);

    extension(SceneObject target)
    {
        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration);

        // The setter rereads the position on every step and changes one axis, so an X and a Y
        // tween can run on the same object together.
        public Tween TweenLocalX(float end, float duration) =>
            Tween.To(target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, duration);

        public Tween TweenLocalY(float end, float duration) =>
            Tween.To(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, end, duration, Quaternion.Slerp);

        // The angles become a single rotation first, so whole turns are lost: an end one full turn
        // from the start gives no motion.
        public Tween TweenLocalAngles(Vector3 end, float duration) => target.TweenLocalRotation(Quaternion.Euler(end), duration);

        /// <summary>Follows a Catmull-Rom spline from where the object is through the points.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float duration) =>
            Follow(target, () => target.Position, value => target.Position = value, [.. points], duration);

        public Tween TweenLocalPath(IEnumerable<Vector3> points, float duration) =>
            Follow(target, () => target.LocalPosition, value => target.LocalPosition = value, [.. points], duration);

        /// <summary>
        /// Shakes the local position, ever less, by up to <paramref name="strength"/> on each axis, and ends where it began.
        /// </summary>
        public Tween TweenShake(Vector3 strength, float duration, float shakesPerSecond = 10f)
        {
            // The first and last offsets stay zero, so the shake starts and ends at rest. One
            // second at 10 shakes makes 11 offsets; the minimum of 3 leaves one that moves.
            var offsets = new Vector3[Math.Max((int)(duration * shakesPerSecond), 2) + 1];
            // Scaling by strength before normalizing bends the direction towards the strong axes.
            // With 11 offsets the fade factor falls from 1 at index 1 to 0.2 at index 9.
            for (var i = 1; i < offsets.Length - 1; i++)
                offsets[i] = (Chance.Shared.OnSphere() * strength).Normalized * strength * (1f - (i - 1f) / (offsets.Length - 1));

            // Linear replaces the default OutQuad, which would crowd the shakes into the
            // beginning.
            return Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, default, duration, Shaken)
                .Eased(Ease.Linear);

            Vector3 Shaken(Vector3 start, Vector3 _, float t)
            {
                var position = Scalar.Clamp01(t) * (offsets.Length - 1);
                // At t = 1 with 11 offsets the position is 10; capping the index at 9 keeps index
                // + 1 in range and lands fully on the final zero offset.
                var index = Math.Min((int)position, offsets.Length - 2);
                return start + Vector3.Lerp(offsets[index], offsets[index + 1], position - index);
            }
        }
    }

    private static Tween Follow(SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3[] points, float duration)
    {
        // The path needs the start value, which is known only once the tween has begun, so the
        // first blend builds it and later steps and loops reuse it.
        SplinePath? path = null;
        return Tween.To(target, get, set, default, duration, (start, _, t) => (path ??= new SplinePath(start, points)).At(t));
    }
}
