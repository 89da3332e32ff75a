/*
 * Lays out the log-level window, docked to the right edge: header, provider titles, scrolling rows
 * and the buttons that act on all rows. The title group and the rows' root stay empty here until
 * BuildSettingsWindow fills them. Assignments inside the expressions keep hold of the controls
 * that the other half of the class uses.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

public sealed partial class LogSettingsPopup
{
    private const float CategoryWidth = 150f;
    private const float ControlWidth = 160f;

    private readonly UiRect loggingSettingsRoot;
    private readonly UiRect providerTitleGroupRoot;
    private readonly UiButton closeButton;
    private readonly UiButton changeAllLeftButton;
    private readonly UiButton changeAllRightButton;
    private readonly UiButton resetAllButton;

    public LogSettingsPopup()
    {
        var header = DebugWidgets.WindowHeader("Debug/Log_Title", closeButton = CloseButton());
        // The empty cell is as wide as the category column, so that the provider titles stand
        // above their controls.
        var titles = Row(TitleCell("").Width(CategoryWidth), providerTitleGroupRoot = Row().Gap(8f)).Gap(8f);
        var rows = ScrollColumn(loggingSettingsRoot = Column().Gap(0f)).GrowY();
        var bulk = Row(
            changeAllLeftButton = Button("Debug/Log_AllLower", height: 36f).Named("AllLower"),
            changeAllRightButton = Button("Debug/Log_AllRaise", height: 36f).Named("AllRaise"),
            resetAllButton = Button("Debug/Log_ResetAll", ButtonColors.Danger, height: 36f).Named("ResetAll")).Gap(8f).Justify(Align.Center);
        // The width is 150 + 2 * 160 + 56 = 526. The 2 matches the two entries of
        // LogProviders.Types, so a third provider needs a wider window. Of the 56, the padding
        // takes 32 and the two gaps 16.
        var window = Panel(header, titles, rows, bulk).Tint(Theme.Night.WithAlpha(0.97f)).Bordered(Theme.Slate).Pad(16).Gap(10f)
            .Named("LogSettings").Width(CategoryWidth + 2 * ControlWidth + 56f)
            .Dock(Edge.Right, new Insets(0, Theme.Margin, Theme.Margin, Theme.Margin));
        window.Object.Add<FreePointer>();
        Compose(Box(window).Fill());
    }

    private static UiRect VerticalSpace() => Space(4f).Named("Space");

    private static UiText TitleCell(string text) => Label().Verbatim().Literal(text).Font(15f);

    private static UiRect SettingsRow() => Row().Gap(8f).Height(30f).Named("Row");

    private static LogControlElementView ControlElement() => new LogControlElementView().Width(ControlWidth);
}
