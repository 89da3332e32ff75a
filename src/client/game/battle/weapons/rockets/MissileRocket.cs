namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A rocket that looks like the round it was on its launcher.</summary>
public class MissileRocket(RocketParts parts, MeshRenderer projectile, ParticleEmitter exhaust) : Rocket(parts)
{
    public static Template<MissileRocket> Template { get; } = new(nameof(MissileRocket), root => root.Add(new MissileRocket(
        RocketParts.Build(root, WeaponEffects.RocketBlast),
        root.AddChild("Projectile").AddMesh(PropMeshes.Rocket),
        WeaponEffects.RocketExhaust.Build(root.AddChild("Exhaust")))));

    public void SetupRocket(SceneObject rocketProjectile) => projectile.Mesh = rocketProjectile.Get<MeshRenderer>()?.Mesh ?? projectile.Mesh;

    protected override void RocketEnable() => projectile.Enabled = true;

    protected override void RocketDisable()
    {
        projectile.Enabled = false;
        exhaust.Stop();
    }
}

public sealed class SnowballRocket(RocketParts parts, MeshRenderer ball, ParticleEmitter flurry) : MissileRocket(parts, ball, flurry)
{
    public static new Template<SnowballRocket> Template { get; } = new(nameof(SnowballRocket), root => root.Add(new SnowballRocket(
        RocketParts.Build(root, WeaponEffects.SnowBlast),
        root.AddChild("Projectile").AddMesh(PropMeshes.Snowball),
        WeaponEffects.SnowExhaust.Build(root.AddChild("Flurry")))));
}
