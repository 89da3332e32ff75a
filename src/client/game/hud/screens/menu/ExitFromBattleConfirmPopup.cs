/*
 * Asks for confirmation before the player leaves the battle. The leave button alone disconnects,
 * through the room given to Init, which must therefore come first; staying, closing and clicking
 * outside merely hide the popup.
 */
using Corvane.FieldStrike.Realtime;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class ExitFromBattleConfirmPopup : BaseScreen
{
    private Room room = null!;

    public ExitFromBattleConfirmPopup()
    {
        var frame = Popup("Battle/Exit_Title", 560f,
            Body("Battle/Exit_Description").Centered().MinHeight(56f),
            ButtonRow(
                Button("Battle/Exit_Leave", ButtonColors.Danger).Named("ExitButton").OnClick(ExitFromBattle),
                Button("Battle/Exit_Stay", ButtonColors.Main).Named("StayButton").OnClick(CloseWindow)));
        frame.CloseButton.Clicked += CloseWindow;
        frame.Outside.Clicked += CloseWindow;
        Compose(frame);
    }

    public void Init(Room room) => this.room = room;

    private void CloseWindow() => Hide();

    private void ExitFromBattle()
    {
        room.ManualDisconnect();
        Hide();
    }
}
