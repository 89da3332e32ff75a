/*
 * Sends the bot's attacks as commands whose hits are rolled by chance, not traced. On each update
 * with an enemy in the crosshair it warms the weapon up if needed, and attacks once the model
 * allows it. RollShots takes its random source as a parameter, so a seeded one gives repeatable
 * shots.
 */
using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Fires at whoever is in the crosshair, for as long as someone is.</summary>
public sealed class BotShoot : BotAction
{
    /// <summary>
    /// Rolls run from 0 to 99 and must be above 80, so 19 in 100 are headshots.
    /// </summary>
    private const int HeadshotAbove = 80;
    /// <summary>
    /// Rolls from 0 to 30 miss, which is 31 in 100.
    /// </summary>
    private const int PelletMissBelow = 31;

    public bool IgnoreWarmUp { get; init; }

    public override BehaviourStatus OnUpdate()
    {
        if (Observer.EnemyInCrosshair is not { } enemy)
        {
            return BehaviourStatus.Success;
        }

        var weapon = Bot.Model.CurrentWeapon;
        if (weapon is IWarmingUpWeapon)
        {
            Bot.AddCommand(new WarmingUpCommandData(Bot.Id));
        }

        if (Bot.Model.CanAttack(IgnoreWarmUp))
        {
            Bot.AddCommand(new AttackCommandData(Bot.Id, RollShots(weapon.Info, enemy.Id, Observer.IsEnemyBlocked, Chance.Shared)));
        }

        return BehaviourStatus.Running;
    }

    /// <summary>The first pellet always hits.</summary>
    public static PooledList<ShotInfo> RollShots(WeaponInfo weapon, EntityId enemy, bool isBlocked, Random random)
    {
        var shots = new PooledList<ShotInfo>();
        // A weapon with a Fraction of 0 still fires one pellet.
        for (var pellet = 0; pellet < Math.Max(1, weapon.Fraction); pellet++)
        {
            // A pellet that misses stays in the list with the default id as its victim.
            var victim = pellet > 0 && random.Next(100) < PelletMissBelow ? default : enemy;
            shots.Add(new ShotInfo(victim, weapon.Name, IsHeadshot: random.Next(100) > HeadshotAbove, isBlocked));
        }

        return shots;
    }
}
