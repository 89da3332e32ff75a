namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A launcher, whose rounds leave it one by one.</summary>
public sealed class RocketLauncherView(WeaponRig rig, ParticleEmitter flash, ITemplate<Rocket> rocketTemplate) : WeaponView(rig, flash)
{
    public ITemplate<Rocket> RocketTemplate => rocketTemplate;

    public int RocketCount => Rig.Rounds.Count;

    public SceneObject DefaultRocketLaunchPosition => Rig.Muzzle;

    public bool UseDefaultPosition { get; init; }

    /// <summary>Takes a round off the launcher, and gives the place that it starts from.</summary>
    public SceneObject GetRocket(int index)
    {
        var round = Rig.Rounds[index].Object;
        round.SetActive(false);
        return UseDefaultPosition ? DefaultRocketLaunchPosition : round;
    }

    public void ResetRocketsState()
    {
        foreach (var round in Rig.Rounds)
        {
            round.Object.SetActive(true);
        }
    }

    public void VizualizeAttack()
    {
        PlayShotSound();
        PlayAllParticles();
    }
}
