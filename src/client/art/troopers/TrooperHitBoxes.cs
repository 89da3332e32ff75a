namespace Corvane.FieldStrike.Client.Art;

/// <summary>What shots can hit. The boxes belong to a character's shell, outlive its models, and are fitted to the one it wears.</summary>
public sealed class TrooperHitBoxes : Component
{
    private const float BodyHeight = 1.5f;
    private const float BodyRadius = 0.34f;

    private TrooperRig? rig;

    public required Collider Head { get; init; }

    public required Collider Body { get; init; }

    /// <summary>Each collider has an object of its own, at the collider's middle.</summary>
    public static TrooperHitBoxes Build(SceneObject owner, bool areTriggers) => owner.Add(new TrooperHitBoxes
    {
        Head = owner.AddChild("Head", new(0f, 1.64f, 0.05f)).Add(new Collider(ColliderShape.Sphere(0.2f)) { IsTrigger = areTriggers }),
        Body = owner.AddChild("Body", Vector3.Up * BodyHeight / 2f).Add(new Collider(BodyShape(1f)) { IsTrigger = areTriggers }),
    });

    /// <summary>Widens the body to the trooper's build, and from now on keeps the head's box on its head.</summary>
    public void Fit(TrooperRig model)
    {
        rig = model;
        Body.Shape = BodyShape(TrooperDesigns.All[model.Class].Physique.Width);
    }

    protected override void OnLateFrame()
    {
        if (rig.IsAlive())
            Head.Object.Position = rig.HeadCenter.Position;
    }

    private static ColliderShape BodyShape(float width) => ColliderShape.Capsule(BodyRadius * MathF.Max(width, 1f), BodyHeight);
}
