/*
 * Tells the pain HUD where damage to the local player comes from. The constructor finds the
 * player's character, hands the view a state controller and listens for damage; each hit then goes
 * to that controller with the attacker's object. Dispose has to be called to end the subscription.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class PainHUDPresenter : IDisposablePresenter
{
    private readonly ICharacterContainer container;
    private readonly LocalCharacter localCharacter;
    private readonly PainHUDStateController painHudStateController;

    public PainHUDPresenter(PainHUDView view, IClientPlayer localPlayer, ICharacterContainer container)
    {
        AssertUtils.NotNull(view, nameof(view));
        this.container = container.NotNull(nameof(container));
        // The character must already be in the container and be a LocalCharacter, or construction
        // fails.
        localCharacter = (LocalCharacter)container.GetCharacter(localPlayer.Id).NotNull(nameof(localCharacter));
        painHudStateController = new PainHUDStateController(localCharacter.Object, localPlayer);
        view.Init(painHudStateController);
        view.SetActive(true);
        // Subscribed last, when the controller and view are ready for a hit.
        localCharacter.Damaged += OnDamaged;
    }

    public void Dispose() => localCharacter.Damaged -= OnDamaged;

    private void OnDamaged(EntityId attackerId, float damage)
    {
        // An attacker who isn't in the container gives no position to point to, so the hit causes
        // neither sound nor marker.
        if (container.GetCharacter(attackerId) is not { } attacker)
            return;

        // Posted on the attacker's object, not on the player's own.
        AudioController.Instance.PostEvent("PlaySuffer", attacker.Object);
        painHudStateController.Damaged(attacker.Object);
    }
}
