/*
 * Picks the one enemy that the bot goes for and keeps its state current. SelectTarget reads the
 * lists that UpdateVisibility has just filled: it takes the greatest threat in fear and the
 * highest priority otherwise, then refreshes the target's visibility and range flags. A target
 * unseen for too long is dropped, and a running spin has the last word.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

public sealed partial class EnemyObserver
{
    private const float SniperPairBonus = 10f;
    private const float GrudgeSeconds = 2f;
    private const float OutOfSightSeconds = 0.5f;

    public EnemyTarget? CurrentTarget { get; private set; }

    public bool SeeTarget => CurrentTarget is { WithinRange: true, IsVisible: true } target && IsAmong(visibleCharacters, target.Player);

    private static bool IsAmong(List<IRemotePlayer> players, IRemotePlayer? player) => player is not null && players.Contains(player);

    private static bool IsOutOfPlay(IPlayer player) => player.IsDead || player.Effects.Invisible.IsInvisible;

    private void SelectTarget()
    {
        // The spin target overrules every other, so it must not outlive its player.
        if (CurrentSpinTarget is { } circled && (circled.Player is not { } enemy || IsOutOfPlay(enemy)))
        {
            EndSpin();
        }

        if (IsFear)
        {
            TargetGreatestThreat();
        }
        else
        {
            TargetBestEnemy();
        }

        if (CurrentTarget is not { } target)
        {
            return;
        }

        var player = target.Player;
        target.IsVisible = IsAmong(visibleCharacters, player);
        target.WithinRange = player is not null && IsWithinRange(player);
        target.TargetTooClose = player is not null && IsTooClose(player, target.TargetTooClose);
        if (target.IsVisible)
        {
            target.LastSeen = Clock.Time;
        }
        else if (Clock.Time - target.LastSeen > OutOfSightSeconds)
        {
            CurrentTarget = null;
        }

        // Comes last, so the circled enemy returns even if the steps above chose another or
        // dropped it.
        if (CanSpin && CurrentSpinTarget is not null)
        {
            CurrentTarget = CurrentSpinTarget;
        }
    }

    private void TargetBestEnemy()
    {
        foreach (var player in attackableCharacters)
        {
            // Chosen, an invisible enemy would be dropped at once, and would shield all its side from the bot.
            if (!IsOutOfPlay(player) && PriorityOf(player) is var priority && Outranks(priority))
            {
                ChangeTarget(Sighted(player, priority));
            }
        }

        // Those who hurt the bot compete by damage alone, even out of reach, but the check below
        // keeps only a target that is in attackableCharacters.
        foreach (var player in bot.Game.Players.Values)
        {
            if (DamageWeightOf(player.Id) is { } weight && !IsOutOfPlay(player) && Outranks(weight))
            {
                ChangeTarget(new EnemyTarget(bot.Game, player.Id, weight) { WithinRange = IsSniperPair(player) });
            }
        }

        if (CurrentTarget is { } target && (target.Player is not { } chosen || IsOutOfPlay(chosen) || !attackableCharacters.Contains(chosen)))
        {
            ChangeTarget(null);
        }
    }

    private void TargetGreatestThreat()
    {
        // MaxBy gives null when nobody is near, and the current target then stays. Set directly,
        // the new one raises no OnTargetVisibilityChanged.
        if (bot.Game.Players.Values.Where(player => IsLivingEnemy(player) && IsNear(player)).MaxBy(ThreatOf) is { } threat)
        {
            CurrentTarget = Sighted(threat, PriorityOf(threat));
        }
    }

    /// <summary>
    /// The flags are provisional: they let SeeTarget answer for ChangeTarget's event, and
    /// SelectTarget recomputes both in the same pass.
    /// </summary>
    private EnemyTarget Sighted(IRemotePlayer player, float priority) => new(bot.Game, player.Id, priority) { IsVisible = true, WithinRange = true };

    /// <summary>
    /// A tie keeps the current target, so the bot does not waver between equals.
    /// </summary>
    private bool Outranks(float priority) => CurrentTarget is null || priority > CurrentTarget.Priority;

    private void ChangeTarget(EnemyTarget? target)
    {
        CurrentTarget = target;
        OnTargetVisibilityChanged?.Invoke(SeeTarget);
    }

    /// <summary>The wounded, the near and those who hurt the bot come first.</summary>
    private float PriorityOf(IRemotePlayer player)
    {
        // A health share of 0.5 at a quarter of the weapon's range gives 0.5 + 0.75, halved to
        // 0.625; a sniper pair adds 5. Damage is added unhalved. Beyond the range the distance
        // term turns negative.
        var appeal = (1f - HealthShare(player)) + (1f - DistanceTo(player) / WeaponRange) + (IsSniperPair(player) ? SniperPairBonus : 0f);
        return appeal * 0.5f + (DamageWeightOf(player.Id) ?? 0f);
    }

    /// <summary>Also forgets an attacker who has stopped.</summary>
    private float? DamageWeightOf(EntityId attackerId)
    {
        // Hits of 30 against a maximum health of 120 weigh 0.25.
        if (damageInputs.TryGetValue(attackerId, out var input) && Clock.Time - input.LastTime <= GrudgeSeconds)
        {
            return input.Damage / bot.Model.Health.MaxHealth;
        }

        damageInputs.Remove(attackerId);
        return null;
    }

    /// <summary>
    /// With a range of 20 and a MinAttackDistance of 4, distances from 2 up to, but not including,
    /// 20 count.
    /// </summary>
    private bool IsWithinRange(IRemotePlayer player) =>
        IsSniperPair(player) || (DistanceTo(player) is var distance && distance < WeaponRange && distance >= CanShootDistance());

    private bool IsTooClose(IPlayer player, bool wasTooClose) =>
        DistanceTo(player) is var distance && distance < MinComfortBattleDistance && !(wasTooClose && distance >= ComfortBattleDistance);
}
