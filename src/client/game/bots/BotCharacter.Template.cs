using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Engine.Navigation;

namespace Corvane.FieldStrike.Client.Bots;

public sealed partial class BotCharacter
{
    // An observer keeps its weapon type's fears from life to life, so each class has a pool of its own.
    private static readonly Dictionary<TrooperClass, Template<BotCharacter>> Templates = Enum.GetValues<TrooperClass>()
        .ToDictionary(trooperClass => trooperClass, trooperClass => new Template<BotCharacter>($"Bot{trooperClass}", Build));

    public static Template<BotCharacter> TemplateOf(TrooperClass trooperClass) => Templates[trooperClass];

    private static BotCharacter Build(SceneObject root)
    {
        // Like a corpse, a thrown bot meets the map and stops no shot.
        root.Layer = GameLayers.Dead;
        return root.Add(new BotCharacter
        {
            EyeCamera = root.AddChild("Eye", EnemyObserver.SightOffset).Add(new Camera { Enabled = false }),
            NavMesh = root.Add<NavigationAgent>(),
            Observer = root.Add<EnemyObserver>(),
            Tree = root.Add<BehaviourTree>(),
            BehavioursSelector = BotsBehavioursSelector.Default,
            Capsule = root.Add(new Collider(ColliderShape.Capsule(0.35f, 1.8f), Vector3.Up * 0.9f) { Enabled = false }),

            // So light that the push of a landmine rocket lifts it by about a metre.
            Body = root.Add(new PhysicsBody { Mass = 0.3f, IsKinematic = true, UsesGravity = false, StaysUpright = true }),
        });
    }
}
