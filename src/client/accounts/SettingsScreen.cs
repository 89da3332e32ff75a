/*
 * Composes its page from a single backdrop in the constructor.
 */
namespace Corvane.FieldStrike.Client.Accounts;

// PENDING: the settings.
public sealed class SettingsScreen : BaseScreen
{
    public SettingsScreen() => Compose(Widgets.Page(Widgets.Backdrop()));
}
