/*
 * Decides when the bot takes fright and for how long. CheckFear, the last step of each full
 * judgement in Observe, ends an expired fright, then rolls a chance worked out from the living
 * players nearby, the bot's health and the battle time. TakeFright starts the fright and its
 * cooldown together, and SelectTarget reads IsFear to go for the greatest threat from the next
 * judgement on.
 */
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

public sealed partial class EnemyObserver
{
    private BotsFearConfig? _botsFearConfig;
    private BotsFearDatas? _botsFearDatas;
    private FearModel? fears;
    private float _currentBattleTime;
    /// <summary>
    /// Holds the time when the next roll is due, not that of the last one.
    /// </summary>
    private float _lastFearCheckTime;
    private float _lastCooldownTime;
    private float _fearLastTime;
    private bool _fearOnCooldown;

    /// <summary>A debug switch: the bot takes fright once, at its next check.</summary>
    public bool EnableTestFear { get; set; }

    public bool IsFear { get; private set; }

    /// <summary>Where the bot took fright.</summary>
    public Vector3? FearPoint { get; private set; }

    private void CheckFear()
    {
        if (fears is null)
        {
            fears = FearModel.For(OwnWeaponType(), _botsFearConfig, _botsFearDatas);
            return;
        }

        if (EnableTestFear)
        {
            EnableTestFear = false;
            TakeFright(fears.Behaviour);
        }

        _fearOnCooldown &= Clock.Time <= _lastCooldownTime;
        if (IsFear && Clock.Time > _fearLastTime)
        {
            (IsFear, FearPoint) = (false, null);
        }

        if (Clock.Time < _lastFearCheckTime || _fearOnCooldown)
        {
            return;
        }

        var around = bot.Game.Players.Values
            .Where(player => player.IsAlive && IsNear(player))
            .Select(player => new Bystander(player.Team == bot.Model.Team, WeaponTypeOf(player), HealthShare(player)));
        var chance = fears.PercentChance(around, HealthShare(bot.Model), Clock.Time - _currentBattleTime);
        // The draw runs from 0 to 99, so a chance of 30 passes on 0 to 30; the first test keeps a
        // chance of 0 from passing on a draw of 0.
        IsFear = chance > 0f && chance >= random.Next(100);
        if (IsFear)
        {
            TakeFright(fears.Behaviour);
        }

        _lastFearCheckTime = Clock.Time + fears.Config.FearCheckFrequency / 1000f;
    }

    private void TakeFright(BotsFearBehaviour behaviour)
    {
        (IsFear, FearPoint, _fearOnCooldown) = (true, Object.Position, true);
        _lastCooldownTime = Clock.Time + behaviour.FearCooldown / 1000f;
        _fearLastTime = Clock.Time + behaviour.FearDuration / 1000f;
    }

    private bool IsNear(IPlayer player) => DistanceTo(player) < fears!.Behaviour.FearCheckRadius;

    /// <summary>
    /// At radius 10, an enemy 4 away with weight 2 scores 12.
    /// </summary>
    private float ThreatOf(IRemotePlayer player) => (fears!.Behaviour.FearCheckRadius - DistanceTo(player)) * fears.WeightOf(WeaponTypeOf(player));
}
