/*
 * Registers what a battle shares, from its resources to its camera.
 */
namespace Corvane.FieldStrike.Client.Battle;

internal sealed class BattleInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Battle;

    public override void Install(Bindings bindings)
    {
        BattleResources.Register();
        bindings.Instance(new DummyCharacter.Factory());
        bindings.Manager<TrooperCreator>();
        bindings.Instance(ItemsManager.Build(bindings.Managers.AddChild(nameof(ItemsManager))));
        bindings.Manager<RealtimeRunBehavior>();
        // The argument is evaluated first, so VFXAutoDestroyer is registered before the
        // EffectsManager that uses it.
        bindings.Manager(new EffectsManager(BattleResources.EffectTable, bindings.Manager<VFXAutoDestroyer>()));

        var camera = bindings.Instance(OrbitCamera.Build(new SceneObject("BattleCamera")));
        // The switch has RealtimeRunBehavior injected, which is registered above.
        camera.Object.Add(new BattleCameraSwitch(camera.Camera));
    }
}
