/*
 * Shows an empty page and names the three outcomes that a battle can have.
 */
namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the end-of-battle screen.
public sealed class EndBattleScreen : BaseScreen
{
    public EndBattleScreen() => Compose(Widgets.Page());

    public enum Result
    {
        Win,
        Lose,
        Draw,
    }
}
