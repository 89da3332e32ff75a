namespace Corvane.FieldStrike.Client.Hud;

// PENDING: choosing a trooper.
public sealed class TrooperSelectionScreen : BaseScreen
{
    public TrooperSelectionScreen() => Compose(Widgets.Page());
}
