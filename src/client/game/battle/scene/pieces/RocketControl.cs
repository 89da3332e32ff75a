namespace Corvane.FieldStrike.Client.Battle;

public sealed record RocketLaunchPoint(ParticleEmitter Launch, SceneObject Position);

/// <summary>Fires from its points in turn.</summary>
public sealed class SceneryLauncher(ITemplate<SceneObject> rocket, params RocketLaunchPoint[] points)
{
    private int count;

    public void Launch()
    {
        var (launch, position) = points[count];
        count = (count + 1) % points.Length;
        launch.Play();
        rocket.Create(position.Position, position.Rotation);
    }
}

/// <summary>Up to six scenery launchers, fired by the keys from 1 on.</summary>
public sealed class RocketControl(params SceneryLauncher[] launchers) : Component
{
    protected override void OnFrame()
    {
        for (var i = 0; i < launchers.Length; i++)
        {
            if (Input.WasPressed((Key)((int)Key.Digit1 + i)))
            {
                launchers[i].Launch();
            }
        }
    }
}

/// <summary>A scenery rocket: it flies until it touches something, and leaves an explosion there.</summary>
public sealed class RocketFlyer(SceneObject rocket, ITemplate<SceneObject> explosionPrefab) : TriggerPiece
{
    public float FlySpeed { get; init; } = 0.3f;

    protected override void OnFrame() => rocket.LocalPosition += rocket.Forward * Clock.Delta * FlySpeed;

    protected override void OnEnter(Collider other)
    {
        EngineLog.Info("прошло");
        explosionPrefab.Create(Object.Position, Object.Rotation).GetInChildren<ParticleEmitter>()?.Play();
        Enabled = false;
        Remove();
    }
}
