/*
 * Gathers what the bot perceives and judges from it whom to fight, circle or fear. A life begins
 * with SetConfigs, then UpdateState must find the zones for the weapon type before Observe may run
 * on each AI tick; Reset ends it. Observe checks the crosshair each time and, on every tenth call,
 * runs the slower steps in a fixed order. Hits arrive through TakeDamage, which fills the damage
 * records that sight and targeting read.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using Microsoft.Extensions.Logging;
using R3;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>The hits of one attacker, summed since the bot last forgot them.</summary>
public readonly record struct DamageInput(float LastTime, float Damage);

/// <summary>A bot's perception and judgement. Tasks and skills read it; it never acts.</summary>
public sealed partial class EnemyObserver : Component
{
    /// <summary>All but the crosshair is judged only on every so many AI ticks, which is also the bot's time to react.</summary>
    public const int ObserverDelayTickNumber = 10;

    private readonly Random random = new(Chance.Shared.Next());
    private readonly Dictionary<EntityId, DamageInput> damageInputs = new(10);
    /// <summary>
    /// Within a life each entry expires after the same period, so the queue is ordered by expiry
    /// and only its head needs checking.
    /// </summary>
    private readonly Queue<(float Damage, float ExpiresAt)> _receivedDamagesToRemove = new();
    private BotCharacter bot = null!;
    private IWeaponConfigurationBase _weaponConfiguration = null!;
    private BotsBehaviourSettings _botBehaviourSettings = null!;
    private float _damageReceivedCheckPeriod;
    private int tickCounter;

    /// <summary>Tells <see cref="SeeTarget"/> after a target was chosen or given up. One that fades from sight goes without it.</summary>
    public event Action<bool>? OnTargetVisibilityChanged;

    public event Action? OnReset;

    public BotCSconfig? BotsConfig { get; private set; }

    public BotWeaponTypeZones BotZones { get; private set; } = null!;

    public IReadOnlyDictionary<EntityId, DamageInput> DamageInputs => damageInputs;

    public float ReceivedDamageInPeriod { get; private set; }

    public float MinAttackDistance => BotZones.MinAttackDistance;

    public float MaxBattleDistanceThreshold => BotZones.MaxBattleDistanceThreshold;

    public float MinBattleDistanceThreshold => BotZones.MinBattleDistanceThreshold;

    public float ComfortBattleDistance => WeaponRange * MaxBattleDistanceThreshold;

    public float MinComfortBattleDistance => WeaponRange * MinBattleDistanceThreshold;

    /// <summary>
    /// Read from the weapon in hand at each use, so the distances derived from it follow a weapon
    /// change.
    /// </summary>
    private float WeaponRange => bot.Model.CurrentWeapon.Info.MaxRange;

    private bool IsMelee => bot.Model.Info.WeaponType == WeaponType.Melee;

    public float CanShootDistance() => MinAttackDistance * 0.5f;

    /// <summary>Binds the observer to the life that its bot is being set up for.</summary>
    public void SetConfigs(
        BotCSconfig botsConfig, BotsFearConfig? botsFearConfig, IWeaponConfigurationBase weaponConfiguration, BotsFearDatas? botsFearDatas)
    {
        (BotsConfig, _botsFearConfig, _weaponConfiguration, _botsFearDatas) = (botsConfig, botsFearConfig, weaponConfiguration, botsFearDatas);
        (_damageReceivedCheckPeriod, _currentBattleTime) = (botsConfig.LastDamageReceivedTime, Clock.Time);

        // BotCharacter.Setup must have set IsEnemy and Model before this call, since the mask and
        // the subscription below depend on them.
        bot = Object.Get<BotCharacter>()!;
        targetLayerMask = bot.IsEnemy ? AllyLayerMask : EnemyLayerMask;
        IsEnemyBlocked = false;
        bot.KeepForLife(bot.ModelEvents.Damaged.Subscribe(TakeDamage));
    }

    /// <summary>False when the settings have nothing for the bot's weapon type; it cannot observe then.</summary>
    public bool UpdateState(BotsBehaviourSettings settings)
    {
        var weaponType = bot.Model.Info.WeaponType;
        if (settings.BotZones.Find(zones => zones.Type == weaponType) is not { } found)
        {
            GameLog.Log.LogCritical("Can't find bot settings for type:{0}", weaponType);
            return false;
        }

        (_botBehaviourSettings, BotZones) = (settings, found);
        // Three chances over a distance of 30 make zones ending at 10, 20 and 30.
        visionZones = BotVisionZone.Split(found.VisionZoneDistance, found.VisionZonesChances);
        attackedVisionZones = BotVisionZone.Split(found.AttackedVisionZoneDistance, found.AttackedVisionZonesChances);
        lastUpdateTime = Clock.Time;
        return true;
    }

    public void Observe()
    {
        EnemyInCrosshair = FindEnemyInCrosshair();
        if (_botBehaviourSettings.ZoneChangeTime <= Clock.Time - lastUpdateTime)
        {
            DrawAttackChance();
        }

        // Nine calls stop here and the tenth goes on; at 0.05 s a tick, that is a judgement about
        // every half second.
        if (++tickCounter < ObserverDelayTickNumber)
        {
            return;
        }

        tickCounter = 0;
        // Order matters: targeting reads the lists filled here, and spinning needs the chosen
        // target. Fear comes last, so a fright changes the target only at the next judgement.
        UpdateVisibility();
        SelectTarget();
        ForgetOldDamage();
        CheckSpin();
        CheckFear();
    }

    public void Reset()
    {
        // Raised first, so listeners can still read the ending life's target and lists.
        OnReset?.Invoke();
        _currentBattleTime = Clock.Time;
        visibleCharacters.Clear();
        attackableCharacters.Clear();
        damageInputs.Clear();
        (CurrentTarget, EnemyInCrosshair, IsEnemyBlocked) = (null, null, false);
        (CanSpin, CurrentSpinTarget, CurrentMaxSpinDistance, SpinDirection) = (false, null, 0f, 0);
    }

    private static float HealthShare(IPlayer player) => player.Health.Health / player.Health.MaxHealth;

    /// <summary>
    /// Uses the player's place in the bot's own game, even for the local human, whereas IsInSight
    /// takes the predicted one.
    /// </summary>
    private float DistanceTo(IPlayer player) => Vector3.Distance(Object.Position, player.Transform.Position);

    // Corpses stay in the game until they respawn. Counted, they would outrank every living target.
    private bool IsLivingEnemy(IPlayer player) => player.Team != bot.Model.Team && player.IsAlive;

    private WeaponType WeaponTypeOf(IRemotePlayer player) => _weaponConfiguration.GetWeaponType(player.CurrentWeapon.Name);

    /// <summary>
    /// Goes by the weapon in hand, whereas IsMelee and BotZones go by the type in Model.Info.
    /// </summary>
    private WeaponType OwnWeaponType() => _weaponConfiguration.GetWeaponType(bot.Model.CurrentWeapon.Name);

    private void TakeDamage(DamagedServerEvent damaged)
    {
        for (var i = 0; i < damaged.Damages.Count; i++)
        {
            var hit = damaged.Damages[i];
            ReceivedDamageInPeriod += hit.Damage;
            _receivedDamagesToRemove.Enqueue((hit.Damage, Clock.Time + _damageReceivedCheckPeriod));
            // Sums per attacker: hits of 20 and then 15 leave 35 with the later time. An unknown
            // attacker starts from the default of 0.
            damageInputs[hit.AttackerId] = new DamageInput(Clock.Time, damageInputs.GetValueOrDefault(hit.AttackerId).Damage + hit.Damage);
        }
    }

    private void ForgetOldDamage()
    {
        while (_receivedDamagesToRemove.TryPeek(out var oldest) && oldest.ExpiresAt <= Clock.Time)
        {
            // The floor at 0 absorbs rounding left by repeated float additions and subtractions.
            ReceivedDamageInPeriod = MathF.Max(0f, ReceivedDamageInPeriod - _receivedDamagesToRemove.Dequeue().Damage);
        }
    }
}
