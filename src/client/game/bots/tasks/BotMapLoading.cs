/*
 * Keeps its branch waiting by reporting Running until the map is loaded. The container must exist
 * by the time the task wakes.
 */
using Autofac;
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

public sealed class BotMapLoading : BotAction
{
    private MapSceneManager mapSceneManager = null!;

    public override void OnAwake()
    {
        base.OnAwake();
        mapSceneManager = Injector.Container!.Resolve<MapSceneManager>();
    }

    public override BehaviourStatus OnUpdate() => mapSceneManager.IsMapLoaded ? BehaviourStatus.Success : BehaviourStatus.Running;
}
