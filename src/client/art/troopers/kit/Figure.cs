namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Dresses the skeleton. Every drawing is made for the ordinary build, in centimetres around its bone, and for the right side;
/// the figure stretches it to its own build and mirrors it. A <c>side</c> of 1 or -1 keeps a drawing to the right or the left.
/// </summary>
internal sealed partial class Figure(MeshBuilder mesh, Physique physique)
{
    /// <summary>Around the middle of the skull, which is 23 wide, 28 high and 25 deep.</summary>
    public Figure OnHead(Action<MeshBuilder> draw) => On(TrooperBone.Head, new(physique.Head), draw, Vector3.Up * Skeleton.HeadRise * 100f);

    /// <summary>From the waist up; the shoulders are at 38, the chest's front at 14.</summary>
    public Figure OnChest(Action<MeshBuilder> draw) => On(TrooperBone.Chest, new(physique.Width, 1f, physique.Depth), draw);

    public Figure OnHips(Action<MeshBuilder> draw) => On(TrooperBone.Hips, new(physique.Hips, 1f, physique.Depth), draw);

    /// <summary>Hangs from between the shoulder blades and trails in a run.</summary>
    public Figure OnCape(Action<MeshBuilder> draw) => On(TrooperBone.Cape, new(physique.Width, 1f, 1f), draw);

    /// <summary>Hangs from the back of the head and trails in a run.</summary>
    public Figure OnHair(Action<MeshBuilder> draw) => On(TrooperBone.Hair, Vector3.One, draw);

    public Figure OnShoulders(Action<MeshBuilder> draw, int side = 0) => OnSides(TrooperBone.RightShoulder, new(physique.Arms), draw, side);

    public Figure OnArms(Action<MeshBuilder> draw, int side = 0) => OnSides(TrooperBone.RightArm, Girth(physique.Arms), draw, side);

    public Figure OnForearms(Action<MeshBuilder> draw, int side = 0) => OnSides(TrooperBone.RightForearm, Girth(physique.Arms), draw, side);

    public Figure OnThighs(Action<MeshBuilder> draw, int side = 0) => OnSides(TrooperBone.RightThigh, Girth(physique.Legs), draw, side);

    public Figure OnShins(Action<MeshBuilder> draw, int side = 0) => OnSides(TrooperBone.RightShin, Girth(physique.Legs), draw, side);

    public Figure OnFeet(Action<MeshBuilder> draw) => OnSides(TrooperBone.RightFoot, Girth(physique.Legs), draw, 0);

    private static Vector3 Girth(float factor) => new(factor, 1f, factor);

    private Figure OnSides(TrooperBone right, Vector3 scale, Action<MeshBuilder> draw, int side)
    {
        if (side >= 0)
            On(right, scale, draw);
        if (side <= 0)
            On(right.OnSide(-1), scale with { X = -scale.X }, draw);
        return this;
    }

    private Figure On(TrooperBone bone, Vector3 scale, Action<MeshBuilder> draw, Vector3 origin = default)
    {
        using (mesh.At(origin, Quaternion.Identity, scale))
        {
            mesh.Bone = (int)bone;
            mesh.Shaded(() => draw(mesh));
        }

        return this;
    }
}
