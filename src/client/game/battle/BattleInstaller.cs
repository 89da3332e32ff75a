namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the trooper creator, the items and effects managers, the cameras and the battle's settings.
internal sealed class BattleInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Battle;

    public override void Install(Bindings bindings)
    {
        bindings.Manager<TrooperCreator>();
        bindings.Manager<RealtimeRunBehavior>();
    }
}
