/*
 * Builds the in-battle menu and wires its buttons. The close button and a click outside do the
 * same as Resume, which only hides the popup. Init must hand over the room before Exit is used,
 * because Exit passes it to the confirmation popup, and it is there that the player really
 * disconnects.
 */
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Realtime;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Resume, settings or leave. The battle goes on behind it.</summary>
public sealed class BattleMenuPopup : BaseScreen
{
    private const float ButtonHeight = 54f;

    private Room room = null!;

    public BattleMenuPopup()
    {
        var frame = Popup("Battle/Menu_Title", 420f,
            Button("Battle/Menu_Resume", ButtonColors.Main, "ui/play", ButtonHeight).Named("ResumeButton").OnClick(Resume),
            Button("Battle/Menu_Settings", ButtonColors.Plain, "ui/settings", ButtonHeight).Named("SettingsButton").OnClick(OpenSettings),
            Button("Battle/Menu_Exit", ButtonColors.Danger, "ui/exit", ButtonHeight).Named("ExitButton").OnClick(Exit),
            Note("Battle/Menu_Note").Centered());
        frame.Content.Gap(12f);
        frame.CloseButton.Clicked += Resume;
        frame.Outside.Clicked += Resume;
        Compose(frame);
    }

    public void Init(Room room) => this.room = room;

    private static void OpenSettings()
    {
        var screens = ScreensController.Instance;
        // PrevScreenName carries the current screen's object name, or null when no screen is
        // current. The menu does not hide itself here.
        screens.ShowScreen<SettingsScreen>(new SettingsScreenParams { PrevScreenName = screens.CurrentScreen?.Object.Name });
    }

    private void Resume() => Hide();

    private void Exit()
    {
        ScreensController.Instance.ShowPopup<ExitFromBattleConfirmPopup>().Init(room);
        Hide();
    }
}
