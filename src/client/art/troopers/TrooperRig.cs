namespace Corvane.FieldStrike.Client.Art;

/// <summary>A trooper's model: its mesh, bones, attachment points and ragdoll. It stands on its object's origin and faces +z.</summary>
public sealed class TrooperRig : Component
{
    private readonly SceneObject[] bones;
    private readonly TrooperPoser poser;
    private readonly GaitMeter gait;
    private readonly AmmoFeed? feed;

    private TrooperRig(TrooperClass trooper, SceneObject root)
    {
        var design = TrooperDesigns.All[trooper];
        var figure = root.AddChild("Figure");
        figure.LocalScale = new Vector3(design.Physique.Stature);
        bones = Skeleton.Build(figure, design.Physique);

        Class = trooper;
        Body = figure.Add(new SkinnedRenderer { Mesh = design.Mesh, Bones = bones });
        WeaponMount = this[TrooperBone.RightForearm].AddChild("WeaponMount", Vector3.Down * Skeleton.Forearm);
        HeadCenter = this[TrooperBone.Head].AddChild("HeadCenter", Vector3.Up * Skeleton.HeadRise);
        ShieldSpot = root.AddChild("ShieldSpot");
        Ragdoll = new TrooperRagdoll(bones, design.Physique);
        Animator = root.Add(new AnimationMachine(TrooperGraphs.For(WeaponTypeOf(trooper))));
        poser = new TrooperPoser(figure, bones, WeaponMount, Animator);
        gait = new GaitMeter(figure, Animator);
        feed = WeaponTypeOf(trooper) == WeaponType.MG ? new AmmoFeed(this[TrooperBone.Hips], WeaponMount) : null;
    }

    public TrooperClass Class { get; }

    /// <summary>On the rig's own object. While it is disabled, the bones are left to the ragdoll.</summary>
    public AnimationMachine Animator { get; }

    /// <summary>The whole trooper in one draw call. Its accent vertices take the side's colour.</summary>
    public SkinnedRenderer Body { get; }

    /// <summary>The middle of the right fist; a weapon goes here at the origin, unturned.</summary>
    public SceneObject WeaponMount { get; }

    public SceneObject HeadCenter { get; }

    /// <summary>Over the middle of the head, at the top of what is drawn there: helmet, hair and crest.</summary>
    public Vector3 HeadTop
    {
        get
        {
            var drawn = Body.BoundsOf((int)TrooperBone.Head).Include(Body.BoundsOf((int)TrooperBone.Hair));
            return HeadCenter.Position with { Y = drawn.IsEmpty ? HeadCenter.Position.Y : drawn.Max.Y };
        }
    }

    /// <summary>At the feet; the shield effects are modelled around it.</summary>
    public SceneObject ShieldSpot { get; }

    public TrooperRagdoll Ragdoll { get; }

    /// <summary>Machine gunners only.</summary>
    public SkinnedRenderer? AmmoPack => feed?.Pack;

    /// <summary>Machine gunners only. Its material is its own, and its bands scroll.</summary>
    public SkinnedRenderer? AmmoBelt => feed?.Belt;

    public SceneObject this[TrooperBone bone] => bones[(int)bone];

    /// <summary>Builds the model on the given object.</summary>
    public static TrooperRig Build(TrooperClass trooper, SceneObject root) => root.Add(new TrooperRig(trooper, root));

    /// <summary>The weapon that the trooper is pictured with.</summary>
    public static WeaponName SignatureWeaponOf(TrooperClass trooper) => TrooperDesigns.All[trooper].Weapon;

    public static WeaponType WeaponTypeOf(TrooperClass trooper) => WeaponRig.TypeOf(SignatureWeaponOf(trooper));

    /// <summary>Builds a weapon in the hand and takes its graph; without one, stands bare-handed.</summary>
    public WeaponRig? Arm(WeaponName? weapon)
    {
        WeaponMount.DestroyChildren();
        Animator.Graph = TrooperGraphs.For(weapon is { } held ? WeaponRig.TypeOf(held) : WeaponType.None);
        AmmoPack?.Enabled = weapon is not null;
        AmmoBelt?.Enabled = weapon is not null;
        return weapon is { } name ? WeaponRig.Build(name, WeaponMount.AddChild(name.ToString())) : null;
    }

    /// <summary>Colours the lights, armbands and trims. The renderers draw with their own materials from then on.</summary>
    public void ShowSide(Color color)
    {
        Body.OwnMaterial.AccentColor = color;
        AmmoPack?.OwnMaterial.AccentColor = color;
    }

    /// <summary>Plays on and poses the bones at once, outside the frame loop.</summary>
    public void Advance(float seconds)
    {
        Animator.Advance(seconds);
        Pose();
    }

    protected override void OnLateFrame()
    {
        if (Animator.IsRunning && Animator.Graph is not null)
        {
            gait.Measure(Clock.Delta);
            Pose();
        }
        else
        {
            poser.Rest();
        }
    }

    private void Pose()
    {
        poser.Pose(gait.Velocity);
        feed?.Follow();
    }
}
