/*
 * Shows a money trail while the character carries items: a count of zero releases it, and another
 * count starts it if none is held. Going from 1 to 3 items keeps the same trail, because the field
 * is already set.
 */
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A trooper that carries money leaves a trail of it.</summary>
public sealed class ItemsController : EffectController
{
    private SceneObject? itemEffect;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(character.ModelEvents.ItemChanged, ItemChanged);
    }

    public override void Stop() => Release(ref itemEffect);

    private void ItemChanged(ItemCarryChangeServerEvent change)
    {
        if (change.ItemsCount == 0)
        {
            Stop();
        }
        else
        {
            itemEffect ??= Play(EffectType.MoneyTrail, isAutoDestroy: false);
        }
    }
}
