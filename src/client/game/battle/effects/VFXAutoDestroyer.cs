namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Records are told apart by identity.</summary>
public sealed class VFXAutoDestroyerSystemData(SceneObject rootObject, ParticleEmitter particleSystem)
{
    public SceneObject RootObject => rootObject;

    public ParticleEmitter ParticleSystem => particleSystem;
}

/// <summary>Returns effects to their pools once their particles have died. One that is switched off waits.</summary>
public sealed class VFXAutoDestroyer : Component
{
    private readonly List<VFXAutoDestroyerSystemData> pending = [];

    public void AddNewParticleSystem(VFXAutoDestroyerSystemData data) => pending.Add(data);

    public void RemoveParticleSystem(VFXAutoDestroyerSystemData data) => pending.Remove(data);

    protected override void OnFrame()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var data = pending[i];
            if (data.ParticleSystem.IsDestroyed)
            {
                pending.RemoveAt(i);
            }
            else if (data.RootObject.IsActive && !data.ParticleSystem.IsPlaying)
            {
                pending.RemoveAt(i);
                Pools.Return(data.RootObject);
            }
        }
    }
}
