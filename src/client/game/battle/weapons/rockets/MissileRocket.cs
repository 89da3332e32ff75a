namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A rocket that looks like the round it was on its launcher.</summary>
public class MissileRocket(RocketParts parts, MeshRenderer projectile, ParticleEmitter exhaust) : Rocket(parts)
{
    public static Template<MissileRocket> Template { get; } =
        Look((parts, projectile, exhaust) => new MissileRocket(parts, projectile, exhaust), WeaponEffects.RocketBlast, PropMeshes.Rocket, WeaponEffects.RocketExhaust);

    /// <summary>A rocket's template from its look: the blast, the mesh that flies and what trails it, under the child named <paramref name="trailName"/>.</summary>
    protected static Template<T> Look<T>(
        Func<RocketParts, MeshRenderer, ParticleEmitter, T> make, EffectDesign blast, Mesh mesh, EffectDesign trail, string trailName = "Exhaust")
        where T : Component => new(typeof(T).Name, root => root.Add(make(
            RocketParts.Build(root, blast),
            root.AddChild("Projectile").AddMesh(mesh),
            trail.Build(root.AddChild(trailName)))));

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
    public static new Template<SnowballRocket> Template { get; } = Look(
        (parts, ball, flurry) => new SnowballRocket(parts, ball, flurry), WeaponEffects.SnowBlast, PropMeshes.Snowball, WeaponEffects.SnowExhaust, "Flurry");
}
