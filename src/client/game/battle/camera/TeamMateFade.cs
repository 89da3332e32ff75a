namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Turns team mates to glass while they stand between the lens and what it looks at or the trooper that it follows, or within a step
/// of the lens anywhere in the picture, since the camera keeps out of walls only; and the trooper that it follows, should the lens
/// ever come into it. It fades the look that a trooper wears by default, and leaves alone one that a skill has put on. A fire's
/// flames fade too while they stand between the lens and that trooper.
/// </summary>
public sealed class TeamMateFade
{
    /// <summary>
    /// In metres from the lens to the followed trooper's upright middle line: nearer, the lens is inside its build and would show its
    /// inside. Further, it stays as it is, however much of the picture it fills, so that the player never loses it.
    /// </summary>
    private const float NearestSelf = 0.45f;

    /// <summary>How far the followed trooper fades: the player still sees where it stands and aims.</summary>
    private const float SelfFade = 0.6f;

    /// <summary>Per second, both ways.</summary>
    private const float FadeSpeed = 5f;

    /// <summary>
    /// Per second, both ways, for the followed trooper: it is glass only while the lens is inside its build, which a quick turn passes
    /// through within a frame or two, and is whole again as soon as the lens is out.
    /// </summary>
    private const float SelfFadeSpeed = 25f;

    /// <summary>Half the width and the height of what the lens looks through, in metres, and what it sees at least.</summary>
    private static readonly Vector2 Window = new(0.45f, 0.7f);

    private const float LeastReach = 1.2f;

    /// <summary>
    /// In metres ahead of the lens: a mate nearer than this fills a side of the picture wherever it stands in it, as one running past
    /// the lens does, while one beside the trooper stays as it is.
    /// </summary>
    private const float NearView = 1.2f;

    /// <summary>In metres short of the followed trooper's middle that the look at it ends: a mate at its side stays as it is.</summary>
    private const float ShortOfSelf = 0.5f;

    private readonly List<Collider> found = [];
    private readonly List<Collider> foundNear = [];
    private readonly List<Collider> foundBeforeSelf = [];
    private readonly List<Fading> fadings = [];

    /// <summary>Each frame, once the lens has moved. <paramref name="reach"/> is how far ahead it looks at the trooper.</summary>
    /// <param name="followed">The trooper whose shoulder the lens looks over, if it does.</param>
    /// <param name="shown">
    /// A trooper that the lens shows from in front, as the kill camera shows the killer, alive or falling: any trooper of either side
    /// between the two turns to glass, and it stays as it is.
    /// </param>
    public void Update(SceneObject lens, float reach, float deltaTime, NetworkCharacter? followed, NetworkCharacter? shown = null)
    {
        reach = MathF.Max(reach, LeastReach);
        PhysicsWorld.OverlapBox(
            lens.Position + lens.Forward * (reach / 2f), new Vector3(Window, reach / 2f), lens.Rotation, LayerMask.Of(GameLayers.Ally), found);
        foreach (var fading in fadings)
        {
            fading.Goal = 0f;
        }

        FadeAll(found);
        FadeAll(InNearView(lens));
        if (followed is { IsDead: false })
        {
            FadeAll(InFrontOf(followed, lens.Position, LayerMask.Of(GameLayers.Ally)));
        }

        if (shown is not null)
        {
            FadeAll(InFrontOf(shown, lens.Position, LayerMask.Of(GameLayers.Ally, GameLayers.Enemy)), except: shown);
        }

        FadeFires(lens.Position, followed is { IsDead: false } ? followed : shown, deltaTime);
        if (followed is { IsDead: false } && FromMiddleLine(followed, lens.Position) < NearestSelf)
        {
            var self = Of(followed);
            (self.Goal, self.Speed) = (SelfFade, SelfFadeSpeed);
        }

        for (var i = fadings.Count - 1; i >= 0; i--)
        {
            if (!fadings[i].Step(deltaTime))
            {
                fadings.RemoveAt(i);
            }
        }
    }

    /// <summary>Gives every faded trooper its look back, and every faded fire its flames.</summary>
    public void Clear()
    {
        foreach (var fire in Fire.All)
        {
            fire.FadeTowards(0f, 1f);
        }

        foreach (var fading in fadings)
        {
            fading.Restore();
        }

        fadings.Clear();
    }

    /// <summary>
    /// A fire's flames fade while the lens stands in them, or they stand between it and the trooper's head or middle; elsewhere they
    /// burn as they do.
    /// </summary>
    private static void FadeFires(Vector3 lens, NetworkCharacter? trooper, float deltaTime)
    {
        var common = trooper?.CharacterCommon;
        foreach (var fire in Fire.All)
        {
            var isInTheWay = fire.Holds(lens) || common is not null
                && (fire.StandsBetween(lens, common.HeadHintTransform.Position) || fire.StandsBetween(lens, common.BodyHintTransform.Position));
            fire.FadeTowards(isInTheWay ? 1f : 0f, FadeSpeed * deltaTime);
        }
    }

    private void FadeAll(List<Collider> colliders, NetworkCharacter? except = null)
    {
        foreach (var collider in colliders)
        {
            if (collider.Object.GetInParents<NetworkCharacter>() is { IsDead: false } mate && mate != except)
            {
                Of(mate).Goal = 1f;
            }
        }
    }

    /// <summary>What is in the picture nearer than <see cref="NearView"/>: a box round that part of the view.</summary>
    private List<Collider> InNearView(SceneObject lens)
    {
        foundNear.Clear();
        if (lens.Get<Camera>() is not { OrthographicHeight: null } camera)
        {
            return foundNear;
        }

        var height = NearView * MathF.Tan(camera.FieldOfView * 0.5f * Scalar.DegToRad);
        return PhysicsWorld.OverlapBox(
            lens.Position + lens.Forward * (NearView / 2f), new Vector3(height * camera.Aspect, height, NearView / 2f), lens.Rotation,
            LayerMask.Of(GameLayers.Ally), foundNear);
    }

    /// <summary>
    /// What stands between the lens and the followed trooper's middle. The lens looks past the trooper's shoulder, so the trooper stands
    /// aside of the middle of the picture, and of the look ahead.
    /// </summary>
    private List<Collider> InFrontOf(NetworkCharacter followed, Vector3 lens, LayerMask troopers)
    {
        foundBeforeSelf.Clear();
        var towards = followed.CharacterCommon.BodyHintTransform.Position - lens;
        var length = towards.Length() - ShortOfSelf;
        if (length <= 0f)
        {
            return foundBeforeSelf;
        }

        var direction = Vector3.Normalize(towards);
        return PhysicsWorld.OverlapBox(
            lens + direction * (length / 2f), new Vector3(Window, length / 2f), Quaternion.Look(direction), troopers, foundBeforeSelf);
    }

    private static float FromMiddleLine(NetworkCharacter trooper, Vector3 point)
    {
        var (feet, head) = (trooper.Object.Position, trooper.CharacterCommon.HeadHintTransform.Position);
        return Vector3.Distance(point, feet with { Y = Scalar.Clamp(point.Y, feet.Y, head.Y) });
    }

    private Fading Of(NetworkCharacter mate)
    {
        foreach (var fading in fadings)
        {
            if (fading.Mate == mate)
            {
                return fading;
            }
        }

        var added = new Fading(mate);
        fadings.Add(added);
        return added;
    }

    private sealed class Fading(NetworkCharacter mate)
    {
        private readonly List<(MaterialsSnapshot Worn, Material[] Glass)> swaps = [];
        private float amount;

        public NetworkCharacter Mate => mate;

        /// <summary>How far it fades a second, either way.</summary>
        public float Speed { get; set; } = FadeSpeed;

        /// <summary>0 is the trooper's own look, 1 is clear glass.</summary>
        public float Goal { get; set; }

        /// <summary>False once it has faded back in, or its trooper has gone.</summary>
        public bool Step(float deltaTime)
        {
            if (!mate.IsAlive())
            {
                return false;
            }

            amount = Scalar.StepTowards(amount, Goal, Speed * deltaTime);
            if (amount <= 0f)
            {
                Restore();
                return false;
            }

            Wear(mate.CharacterCommon.TrooperAvatar.RenderView);
            if (mate.CharacterView.WeaponView.IsAlive())
            {
                Wear(mate.CharacterView.WeaponView.RenderView);
            }

            foreach (var (_, glass) in swaps)
            {
                foreach (var material in glass)
                {
                    material.Fade = amount;
                }
            }

            return true;
        }

        public void Restore()
        {
            foreach (var (worn, glass) in swaps)
            {
                if (worn.Renderer.IsAlive() && worn.Renderer.Materials.AsSpan().SequenceEqual(glass))
                {
                    worn.Apply();
                }
            }

            swaps.Clear();
        }

        /// <summary>Swaps glass for each default look that the renderers wear; a skill's look, or one already swapped, stays.</summary>
        private void Wear(RenderView view)
        {
            // The private copies are the look to go back to, so they must exist before any glass is worn.
            foreach (var worn in view.ClonedMaterials)
            {
                if (worn.Renderer.Materials.AsSpan().SequenceEqual(worn.Materials))
                {
                    var glass = Array.ConvertAll(worn.Materials, Glass);
                    swaps.Add((worn, glass));
                    worn.Renderer.Materials = glass;
                }
            }
        }

        private static Material Glass(Material worn)
        {
            var glass = worn.Copy();
            (glass.Shader, glass.State, glass.Fade) = (Shader.SeeThrough, DrawState.Transparent with { WritesDepth = true }, 0f);
            glass.Queue = Shader.TransparentQueue;
            return glass;
        }
    }
}
