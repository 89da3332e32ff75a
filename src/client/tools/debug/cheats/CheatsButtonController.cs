/*
 * Builds a small button that opens the cheat popup and hands it the roster presenter last given to
 * SetRoster. The click handler is added in OnEnable and taken off in OnDisable, so switching the
 * object off and on does not double it.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>The lobby's way into the cheat popup. It switches itself off in production builds.</summary>
public sealed class CheatsButtonController : UiComponent
{
    private readonly UiButton _cheatButton;
    private ILobbyRosterPresenter? roster;

    public CheatsButtonController()
    {
        _cheatButton = Clickable(Plate(Icon("ui/bug", 20f).Tint(Theme.Gold), Label("Debug/Cheats_Button").Font(15f)).Tint(Theme.Night.WithAlpha(0.9f))
            .Bordered(Theme.Gold.WithAlpha(0.6f)).Pad(12, 0).Gap(8f)).Height(36f);
        Compose(_cheatButton.Rect);
        _cheatButton.Object.Name = "CheatsButton";
    }

    public UiButton CheatButton => _cheatButton;

    [Inject] private Main _main { get; set; } = null!;

    /// <summary>Handed on to the popup.</summary>
    public void SetRoster(ILobbyRosterPresenter? presenter) => roster = presenter;

    /// <summary>
    /// The roster is read at the click, so a presenter set after the button was built still reaches
    /// the popup; null is handed on as it is.
    /// </summary>
    public void ShowCheatPopUp() => ScreensController.Instance!.ShowPopup<CheatsPopUp>().Setup(roster);

    protected override void OnCreate() => SetActive(!_main.isProduction);

    protected override void OnEnable() => _cheatButton.Clicked += ShowCheatPopUp;

    protected override void OnDisable() => _cheatButton.Clicked -= ShowCheatPopUp;
}
