namespace Corvane.FieldStrike.Client.Bots;

public sealed partial class EnemyObserver
{
    private float _lastDirectionChangeTime;
    private float _lastSpinTime;
    private float _lastSpinChanceTime;

    /// <summary>A debug switch: the bot circles every target.</summary>
    public bool EnableTestSpin { get; set; }

    /// <summary>Whether the bot is circling <see cref="CurrentSpinTarget"/>.</summary>
    public bool CanSpin { get; private set; }

    public EnemyTarget? CurrentSpinTarget { get; private set; }

    public float CurrentMaxSpinDistance { get; private set; }

    /// <summary>1 is to the bot's left and -1 to its right; 0 before the first spin of a life.</summary>
    public int SpinDirection { get; private set; }

    public float CurrentSpinRotationSpeedModifier { get; private set; } = 1f;

    private void CheckSpin()
    {
        if (!EnableTestSpin && Clock.Time > _lastSpinTime)
        {
            EndSpin();
        }

        if (EnableTestSpin && CurrentTarget is not null)
        {
            StartSpin();
        }

        if (CanSpin)
        {
            if (Clock.Time >= _lastDirectionChangeTime)
            {
                ChooseSpinDirection();
            }
        }
        else if (Clock.Time >= _lastSpinChanceTime && CurrentTarget is { } target)
        {
            ConsiderSpin(target);
        }
    }

    private void ConsiderSpin(EnemyTarget target)
    {
        CurrentMaxSpinDistance = WeaponRange * BotZones.MaxSpinDistanceThreshold;
        _lastSpinChanceTime = Clock.Time + BotZones.SpinCooldown;
        if (target.Player is { } player && DistanceTo(player) <= CurrentMaxSpinDistance
            && 100f - BotZones.SpinChance * 100f <= random.Next(100) && BotZones.SpinChance > 0f)
        {
            StartSpin();
            _lastSpinTime = Clock.Time + BotZones.SpinDuration;
            CurrentSpinRotationSpeedModifier = BotZones.SpinTurnSpeedMultiplier;
        }
    }

    private void StartSpin()
    {
        (CanSpin, CurrentSpinTarget) = (true, CurrentTarget);
        ChooseSpinDirection();
    }

    private void EndSpin() => (CanSpin, CurrentSpinTarget) = (false, null);

    // A bot that has no side yet always takes one, or it would stand still for its spin.
    private void ChooseSpinDirection()
    {
        if (BotZones.DirectionChangeChance * 100f >= random.Next(100) || SpinDirection == 0)
        {
            SpinDirection = random.Next(2) == 0 ? -1 : 1;
            _lastDirectionChangeTime = Clock.Time + BotZones.DirectionChangeInterval;
        }
    }
}
