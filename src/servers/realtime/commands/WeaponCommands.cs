using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

/// <summary>
/// Shots and reloads. Clients are never told the server's ammunition or weapon state, so the two must stay in step by themselves:
/// a late command runs as of its own tick, and warm-up, which one lost command would spoil, is left to the client.
/// </summary>
internal sealed class WeaponCommands : ITicker
{
    private const int MaxShotsShown = 12;

    // A swing may catch a whole team.
    private const int MaxMeleeVictims = 5;

    private readonly Match match;
    private readonly WeaponAttackSystem attack;
    private readonly WeaponStartReloadSystem startReload;
    private readonly WeaponReloadSystem finishReload;
    private readonly WeaponResetStateSystem finishAttack;
    private readonly Dictionary<Trooper, (int Pellets, float Dealt)> struck = [];

    public WeaponCommands(Match match)
    {
        this.match = match;
        attack = new WeaponAttackSystem(this, ignoreWarmUp: true);
        startReload = new WeaponStartReloadSystem(this);
        finishReload = new WeaponReloadSystem(this);
        finishAttack = new WeaponResetStateSystem(this);
    }

    public int Current { get; private set; }

    public void Apply(Trooper actor, IGameCommandData command, int tick)
    {
        Current = tick;
        switch (command)
        {
            case ReloadCommandData:
                startReload.Execute(actor);
                break;
            case AttackCommandData shots when shots.Shots.Count <= MaxShots(actor.Info.Weapon) && TryFire(actor):
                Strike(actor, shots.Shots.Span);
                break;
            case LaunchRocketCommandData { RocketInfo.Direction: var direction }
                when actor.Info.Weapon is RocketLauncherWeaponData launcher && WireLimits.TryFit(ref direction) && TryFire(actor):
                if (actor.State.Rockets.Count < MaxShotsShown)
                    actor.State.Rockets.Add(
                        new RocketInfo(actor.Id, launcher.Name, direction, launcher.RocketSpeed, launcher.TriggerRadius));
                actor.Participant.Reports.Expect(SimulationDataCode.RocketExplosion, null, new RocketBlast(actor, launcher), match.Now);
                break;
        }
    }

    private static int MaxShots(WeaponInfo weapon) => weapon.Fraction * (weapon is MeleeWeaponInfo ? MaxMeleeVictims : 1);

    private bool TryFire(Trooper actor)
    {
        var weapon = actor.CurrentWeapon;
        var stamp = Current;

        // A client that shoots from an empty clip has reloaded, and that command was lost.
        if (weapon is IConsumableWeapon { AmmoInClip: 0 })
        {
            Current = Math.Min(stamp, weapon.StateExpireAt - weapon.Info.AttackInterval);
            startReload.Execute(actor);
        }

        // Never earlier than the weapon was ready, or old stamps would buy a higher rate of fire.
        Current = Math.Min(match.Now, Math.Max(stamp, weapon.StateExpireAt));
        finishReload.Execute(actor);
        finishAttack.Execute(actor);
        return attack.Execute(actor);
    }

    private void Strike(Trooper actor, ReadOnlySpan<ShotInfo> shots)
    {
        var weapon = actor.Info.Weapon;
        struck.Clear();
        foreach (var shot in shots)
        {
            var victim = match.FindTrooper(shot.AttackedId);
            var isHeadshot = actor.IsHeadshot(shot);
            if (actor.State.Shots.Count < MaxShotsShown)
                actor.State.Shots.Add(new ShotInfo(victim?.Id ?? default, weapon.Name, isHeadshot, shot.IsBlocked));
            if (victim is null || shot.IsBlocked) continue;

            var (pellets, dealt) = struck.GetValueOrDefault(victim);
            if (pellets == weapon.Fraction) continue;
            var type = isHeadshot ? DamageType.Critical : DamageType.Normal;
            struck[victim] = (pellets + 1, dealt + match.Combat.WeaponDamage(actor, victim, weapon.WeaponShotDamage(isHeadshot), type));
        }

        foreach (var (victim, total) in struck) match.Combat.AfterWeaponHit(actor, victim, total.Dealt);
    }
}
