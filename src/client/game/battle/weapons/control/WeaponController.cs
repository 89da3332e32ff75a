using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using Corvane.Realtime.State;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Decides in each tick whether the local trooper fires, and queues the commands. It deals no damage, and draws a shot only
/// once the predicted weapon has fired it.
/// </summary>
public abstract class WeaponController : Component
{
    private IDisposable? tickSubscription;

    public IOwnedWeapon Weapon { get; private set; } = null!;

    public IClientSimulation Simulation { get; private set; } = null!;

    public LocalCharacter LocalCharacter { get; private set; } = null!;

    public WeaponRaycaster WeaponRaycaster { get; private set; } = null!;

    /// <summary>The rays of the latest attack, or the hit of the latest melee test.</summary>
    public List<ClientShotInfo> LastShotInfo { get; } = [];

    protected WeaponFireVisualiser FireVisualiser { get; private set; } = null!;

    protected AnimationController AnimationController => LocalCharacter.CharacterCommon.AnimationController;

    protected IClientPlayer Player { get; private set; } = null!;

    protected static bool IsShootButtonHeld => VirtualInput.IsHeld(MouseLook.ShootButton);

    public virtual void Setup(
        IOwnedWeapon weapon,
        IClientSimulation clientSimulation,
        ITickEvents tickEvents,
        LocalCharacter localCharacter,
        WeaponRaycaster weaponRaycaster,
        WeaponFireVisualiser weaponFireVisualiser)
    {
        (Weapon, Simulation, LocalCharacter, Player) = (weapon, clientSimulation, localCharacter, localCharacter.Model);
        (WeaponRaycaster, FireVisualiser) = (weaponRaycaster, weaponFireVisualiser);
        Player.Events.WeaponStateChanged.Subscribe(UpdateWeaponState).DisposeWith(this);
        tickSubscription = tickEvents.SimulationTick.Subscribe(UpdateOnTick);
    }

    public void UpdateOnTick(TickEvent tick)
    {
        if (LocalCharacter.IsDead)
        {
            return;
        }

        // The button is the trigger under either setting: auto-fire only adds shots at an enemy under the crosshair.
        if (IsShootButtonHeld)
        {
            TestIfEnemyIsInCrosshair();
            ShowAim(true);
            PullTrigger();
        }
        else if (GameSettings.CashedAutoFireState)
        {
            AutoFire();
        }
    }

    protected abstract bool TestIfEnemyIsInCrosshair();

    /// <summary>How far beyond the weapon's range the enemy in the crosshair is.</summary>
    protected abstract bool TryGetRemainingDistance(out float distance);

    protected virtual void HandleEnemyIsInCrosshair()
    {
        if (Weapon is IWarmingUpWeapon && !Player.Effects.Stun.IsStunned && !Player.IsAimingWithSkill() && !Player.IsCastingAnySkill())
        {
            LocalCharacter.AddCommand(new WarmingUpCommandData(Player.Id));
        }
    }

    protected abstract void Attack();

    protected virtual void UpdateWeaponState(WeaponStateChangedEvent change)
    {
        if (change.Next == WeaponState.Attacking)
        {
            ProcessShot();
        }
    }

    protected virtual void ProcessShot()
    {
        AnimationController.Shoot();
        foreach (var shot in LastShotInfo)
        {
            FireVisualiser.VizualizeAttack([shot.Point]);
        }
    }

    /// <summary>Sends every record of <see cref="LastShotInfo"/>; a miss has the empty id.</summary>
    protected void SendShots()
    {
        var shots = new PooledList<ShotInfo>();
        foreach (var shot in LastShotInfo)
        {
            shots.Add(new ShotInfo(shot.Target?.Id ?? default, Weapon.Name, shot.IsCritical, shot.IsBlocked));
        }

        LocalCharacter.AddCommand(new AttackCommandData(Player.Id, shots));
    }

    protected override void OnDisable() => tickSubscription?.Dispose();

    private void AutoFire()
    {
        var isInCrosshair = TestIfEnemyIsInCrosshair();
        ShowAim(isInCrosshair);
        if (isInCrosshair)
        {
            PullTrigger();
        }
        else if (TryGetRemainingDistance(out var distance))
        {
            LocalCharacter.AddCommand(new TargetOutOfRangeCommandeData(Player.Id, distance));
        }
    }

    private void PullTrigger()
    {
        HandleEnemyIsInCrosshair();
        if (Player.CanAttack(ignoreWarmUp: false))
        {
            Attack();
        }
    }

    private void ShowAim(bool isAiming)
    {
        AnimationController.Aim(isAiming);
        FireVisualiser.VizualizeAiming(isAiming);
    }
}
