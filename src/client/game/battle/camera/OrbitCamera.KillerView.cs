using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

public sealed partial class OrbitCamera
{
    /// <summary>Feet to the top of the name over the head, in metres.</summary>
    private const float FigureHeight = 2.5f;

    /// <summary>Of the screen's height.</summary>
    private const float FigureShare = 0.6f;

    /// <summary>Degrees below level: a little from above, as a spectator sees a player.</summary>
    private const float KillerViewPitch = 7f;

    /// <summary>Degrees round from straight in front, so that the face and the weapon show.</summary>
    private const float KillerViewTurn = 25f;

    /// <summary>
    /// Of the way to the lens: a view kept this near still holds the figure whole, from a little under the feet to over the head. A
    /// wall that leaves less sends the lens round the killer.
    /// </summary>
    private const float NearestKillerView = FigureShare / 0.9f;

    private const float KillerViewSharpness = 8f;

    /// <summary>Metres over a fallen body's middle that the picture centres on, between the body and the name over it.</summary>
    private const float FallenFigureLift = 0.6f;

    /// <summary>Degrees below level of the views from above, tried where walls, tombs and railings close in on every level one.</summary>
    private const float KillerViewFromAbove = 40f;

    /// <summary>
    /// Of the way to the lens: what a view from above is worth against a level one. A level view that holds the figure whole beats a
    /// clear one from above, which beats a level one that has to come nearer.
    /// </summary>
    private const float FromAboveCost = 0.35f;

    /// <summary>
    /// Metres from the lens to the nearest limb of the body of the one killed: nearer, the body fills the picture in front of the
    /// killer. The body falls away from the killer, towards the side that the lens first looks from, so the room is ample.
    /// </summary>
    private const float KilledBodyClearance = 1.5f;

    /// <summary>Metres that the body may lie nearer the lens than the killer's middle: any nearer, it is drawn larger than he is.</summary>
    private const float KilledBodyAhead = 1.5f;

    /// <summary>Metres from the killer's middle to his sides, with his arms and weapon, as a view past the body must leave them.</summary>
    private const float KillerHalfWidth = 0.3f;

    /// <summary>Turns away from the first choice and pitches, tried in order until one has a clear view.</summary>
    private static readonly (float Turn, float Pitch)[] KillerViewTries =
    [
        .. ((float[])[0f, -50f, 50f, -100f, 100f, -150f, 150f, 180f]).Select(turn => (turn, KillerViewPitch)),
        .. ((float[])[0f, -60f, 60f, -120f, 120f, 180f]).Select(turn => (turn, KillerViewFromAbove)),
    ];

    private readonly List<Collider> screens = [];
    private readonly List<Collider> killerColliders = [];
    private float killerViewYaw;
    private int killerViewTry = -1;

    /// <summary>The killer's character and whose it was, since a character is given to another trooper once its own has respawned.</summary>
    private (NetworkCharacter? Character, EntityId Id) killerCharacter;

    /// <summary>Where the killer's present life is looked up: it may die and come back while the card names it.</summary>
    private ICharacterContainer? killers;

    /// <summary>The one killed, whose body still stands for a moment where it died, most often right in front of the killer.</summary>
    private NetworkCharacter? killed;

    /// <summary>The share of the screen's width, from the right edge, that covers the picture while the killer is shown.</summary>
    public float KillerViewCoveredShare { get; set; }

    /// <summary>False once the character framed is no longer the killer's: the camera then stays where it is.</summary>
    private bool IsKillerStillThere =>
        killerCharacter.Character is not { } character || (character.IsAlive() && character.Enabled && character.Id == killerCharacter.Id);

    /// <summary>Looks at the killer from the side of the one killed, whom the camera followed until now.</summary>
    private void StartKillerView(SceneObject killer, NetworkCharacter? victim)
    {
        var character = killer.GetInParents<NetworkCharacter>();
        killed = victim == character ? null : victim;
        killerCharacter = (character, character?.Id ?? default);
        killers = character?.CharacterContainer;
        character?.SetFramedAsKiller(true);
        var seen = Figure(killer).Centre - Object.Position;
        var yaw = seen.Flat.LengthSquared() > 0.01f ? float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Z)) : killer.Angles.Y + 180f;
        (killerViewYaw, killerViewTry) = (yaw + KillerViewTurn, -1);
    }

    /// <summary>A hidden killer goes back to its hidden look, unless its character has been given to another trooper since.</summary>
    private void EndKillerView()
    {
        if (killerCharacter.Character is { } character && character.IsAlive() && character.Id == killerCharacter.Id)
        {
            character.SetFramedAsKiller(false);
        }

        (killerCharacter, killers, killed) = (default, null, null);
    }

    /// <summary>
    /// The one the card names stays framed, with its name, dead or alive: its body where it fell, and its next life once it has
    /// respawned, which is a cut to another place.
    /// </summary>
    private void FollowTheKillersLife()
    {
        if ((IsKillerStillThere && killerCharacter.Character is not { IsFramedAsKiller: false })
            || killers?.GetCharacter(killerCharacter.Id) is not { Enabled: true } life || !life.IsAlive())
        {
            return;
        }

        killerCharacter = (life, life.Id);
        life.SetFramedAsKiller(true);
        (followedTransform, killerViewTry) = (life.CharacterCommon.CameraFollowPoint, -1);
    }

    /// <summary>The killer whole, in the middle of the part of the screen that is left free, and with nothing in between.</summary>
    private void FrameKiller(SceneObject killer, float deltaTime)
    {
        var figure = Figure(killer);
        var distance = FigureHeight / (2f * FigureShare * Tan(Camera.FieldOfView));

        // The figure stands in the middle of the free part: so far to the left of the screen's middle, in the units of its half-width.
        var aside = -KillerViewCoveredShare * distance * Tan(Camera.FieldOfView) * Camera.Aspect;
        var screens = ScreensOf(killer);
        var best = (Try: 0, Score: float.MinValue, Place: Vector3.Zero, Rotation: Quaternion.Identity);
        for (var i = 0; i < KillerViewTries.Length; i++)
        {
            // The last view keeps its place while it stays clear, so that the camera does not hop from side to side.
            var attempt = killerViewTry >= 0 ? (killerViewTry + i) % KillerViewTries.Length : i;
            var (turn, pitch) = KillerViewTries[attempt];
            var rotation = Quaternion.Euler(pitch, killerViewYaw + turn, 0f);
            var (forward, right) = (rotation * Vector3.Forward, rotation * Vector3.Right);
            var lens = figure.Centre - forward * distance - right * aside;
            var reach = ClearReach(figure, lens);
            var pulled = reach >= 1f ? lens : Vector3.Lerp(figure.Centre, lens, reach);

            // Through his own screen of cells the killer is a shape behind a glare, and behind the body of the one he killed, which
            // stands for a moment before it falls, half of him is hidden: any view from a side that they leave open is better.
            var isScreened = IsScreened(figure, pulled, screens) || IsByTheBody(figure, pulled);
            var score = (isScreened ? reach - 2f : reach) - (pitch == KillerViewPitch ? 0f : FromAboveCost);
            if (score > best.Score)
            {
                best = (attempt, score, pulled, rotation);
            }

            var isLevel = pitch == KillerViewPitch;
            if (!isScreened && ((reach >= 1f && (isLevel || best.Try == attempt)) || (reach >= NearestKillerView && killerViewTry >= 0 && isLevel)))
            {
                break;
            }
        }

        // Another side is a cut, not a swing, which would pass through what stood in the way.
        var blend = best.Try == killerViewTry ? Scalar.Damp(KillerViewSharpness, deltaTime) : 1f;
        killerViewTry = best.Try;
        Object.Position = Vector3.Lerp(Object.Position, best.Place, blend);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, best.Rotation, blend);
    }

    /// <summary>How far from the figure's middle towards the lens, as a share of the way, the head, the middle and the knees stay in sight.</summary>
    private float ClearReach((Vector3 Centre, Vector3 Up) figure, Vector3 lens)
    {
        var reach = 1f;
        foreach (var height in (ReadOnlySpan<float>)[0f, 0.55f, -0.6f])
        {
            var from = figure.Centre + figure.Up * height;
            var way = lens - from;
            var clear = Sweep(new Ray(from, way), LensClearance, way.Length());
            reach = MathF.Min(reach, clear / way.Length());
        }

        return reach;
    }

    /// <summary>
    /// The screens that the killer's skills have raised in front of him, which stop shots and so have colliders, and the limbs of the
    /// one killed while its body is there; the list is reused from frame to frame.
    /// </summary>
    private List<Collider> ScreensOf(SceneObject killer)
    {
        killerColliders.Clear();
        screens.Clear();
        if (killer.GetInParents<NetworkCharacter>() is { IsDead: false } character)
            character.Object.CollectInChildren(killerColliders);
        foreach (var collider in killerColliders)
        {
            if (collider.Object.Tag == GameTags.Shield)
                screens.Add(collider);
        }

        if (killed is { IsDead: true, Enabled: true } body && body.IsAlive() && body.CharacterCommon.TrooperAvatar is { } avatar)
            screens.AddRange(avatar.RagdollBodiesColliders);
        return screens;
    }

    /// <summary>
    /// Whether, while the body of the one killed is there, the lens would stand near it, so that it is drawn larger than the killer,
    /// or it would hide a side of the killer: killed at arm's length, it stands a moment right beside him before it falls.
    /// </summary>
    private bool IsByTheBody((Vector3 Centre, Vector3 Up) figure, Vector3 lens)
    {
        if (killed is not { IsDead: true, Enabled: true } body || !body.IsAlive()
            || body.CharacterCommon.TrooperAvatar is not { RagdollBodiesColliders: [var hips, ..] limbs })
            return false;

        var clearance = MathF.Max(KilledBodyClearance, Vector3.Distance(lens, figure.Centre) - KilledBodyAhead);
        foreach (var limb in limbs)
        {
            if (Vector3.DistanceSquared(limb.Bounds.ClosestPoint(lens), lens) < clearance * clearance)
                return true;
        }

        // A ball as wide as the killer, swept from the lens to his head, middle and knees, stopping short of him: what of the body it
        // meets stands between the lens and some of him.
        foreach (var height in (ReadOnlySpan<float>)[0f, 0.55f, -0.6f])
        {
            var way = figure.Centre + figure.Up * height - lens;
            var ray = new Ray(lens, way);
            if (PhysicsWorld.SphereCast(ray, KillerHalfWidth, out var hit, way.Length() - KillerHalfWidth, LayerMask.Of(hips.Object.Layer))
                && limbs.Contains(hit.Collider))
                return true;
        }

        return false;
    }

    /// <summary>Whether one of the screens stands between the lens and the head, the middle or the knees.</summary>
    private static bool IsScreened((Vector3 Centre, Vector3 Up) figure, Vector3 lens, List<Collider> shields)
    {
        foreach (var shield in shields)
        {
            foreach (var height in (ReadOnlySpan<float>)[0f, 0.55f, -0.6f])
            {
                var point = figure.Centre + figure.Up * height;
                if (PhysicsWorld.Linecast(lens, point, out var hit, LayerMask.Of(shield.Object.Layer)) && hit.Collider == shield)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The middle of the trooper that the point follows, halfway between the feet and the top of the frame; for a fallen trooper, a
    /// little over its body, where its name is.
    /// </summary>
    private static (Vector3 Centre, Vector3 Up) Figure(SceneObject followPoint)
    {
        if (followPoint.GetInParents<NetworkCharacter>()?.FallenBody is { } body)
            return (body + Vector3.Up * FallenFigureLift, Vector3.Up);

        var local = followPoint.LocalPosition;
        var feet = followPoint.Position - followPoint.Right * local.X - followPoint.Up * local.Y - followPoint.Forward * local.Z;
        return (feet + Vector3.Up * (FigureHeight / 2f), Vector3.Up);
    }

    private static float Tan(float fieldOfView) => MathF.Tan(fieldOfView * Scalar.DegToRad / 2f);
}
