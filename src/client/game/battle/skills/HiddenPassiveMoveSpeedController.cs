/*
 * Keeps a flag that says whether the speed bonus applies, and refreshes it on each damage or heal
 * event, so that reading SpeedMultiplier costs no health check.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Hastens a trooper while its health is at or above a threshold. It has no button and no look.</summary>
public sealed class HiddenPassiveMoveSpeedController : IMoveSpeedMultiplier, IDisposable
{
    private readonly HiddenPassiveIncreaseMoveSpeedInfo skillInfo;
    private readonly IClientPlayer character;
    private readonly IDisposable subscriptions;
    private bool isActive;

    public HiddenPassiveMoveSpeedController(HiddenPassiveIncreaseMoveSpeedInfo skillInfo, IClientPlayer character)
    {
        (this.skillInfo, this.character) = (skillInfo, character);
        subscriptions = Disposable.Combine(
            character.Events.Damaged.Subscribe(_ => UpdateState()), character.Events.Healed.Subscribe(_ => UpdateState()));
        // The subscriptions report later changes alone; without this first check a trooper at full
        // health would get no bonus until it was hit or healed.
        UpdateState();
    }

    public float SpeedMultiplier => isActive ? skillInfo.MoveSpeedMultiplier : 1f;

    public void UpdateState() => isActive = character.Health.HpPercents >= skillInfo.HpPercent;

    public void Dispose() => subscriptions.Dispose();
}
