using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the battle HUD.
public sealed class BattleHUDScreen : BaseScreen
{
    public BattleHUDScreen() => Compose(Widgets.Box().Fill().Do(page => page.Add<MouseLook>()));

    public event Action? KillerCardContinueButtonClicked { add { } remove { } }

    public void ShowKillerCard(EntityId killerId) { }
}
