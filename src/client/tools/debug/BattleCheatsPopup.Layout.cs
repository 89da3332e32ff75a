using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

public sealed partial class BattleCheatsPopup
{
    /// <summary>Five columns, so that the grid lies as the three rows of letter keys do.</summary>
    public const int Columns = 5;

    private const float TableWidth = 640f;

    private readonly UiButton closeButton;
    private readonly UiRect table;
    private readonly UiGroup canvasGroup;
    private readonly UiRect pointerFreedom;
    private readonly UiText cheatsOffNote;

    public BattleCheatsPopup()
    {
        var header = DebugWidgets.WindowHeader(
            "Debug/BattleCheats_Title", Caption("Debug/BattleCheats_Toggle"), KeyCap("F3"), closeButton = CloseButton());
        table = Grid(Columns, TableWidth / Columns, TableWidth / Columns * 0.5f).Named("Table").Width(TableWidth);
        table.Get<GridLayout>()!.Spacing = Vector2.Zero;
        cheatsOffNote = Note("Debug/BattleCheats_Off").Named("CheatsOff").Wrapped().Tint(Theme.Gold).Width(TableWidth).Hidden();
        var window = Panel(header, cheatsOffNote, table).Tint(Theme.Night.WithAlpha(0.88f)).Bordered(Theme.Slate).Pad(14).Gap(10f)
            .At(Anchor.Top, 0f, Theme.TopBarHeight + 10f);
        pointerFreedom = new UiRect("PointerFreedom");
        pointerFreedom.Add<FreePointer>();
        Compose(Box(window, pointerFreedom).Fill().Grouped(out canvasGroup));
    }

    /// <summary>A cell of the grid holds its button with a margin, so that the cells are exactly the table's width.</summary>
    private static UiRect Cell(UiButton button) => Box(button.Fill(new Insets(3, 3))).Named("Cell");

    /// <summary>A button of the grid: the cheat's name, and the key that presses it.</summary>
    private static UiButton CheatButton(string name, Key? hotkey)
    {
        var face = AsColumn(Solid(ButtonColors.Plain).Rounded()).Pad(4, 4).Gap(3f).CenterAll().With(
            hotkey is { } key ? KeyCap(key.ToString()) : null,
            Label().Verbatim().Literal(name).Font(13f).Centered());
        return Clickable(face).Named(name);
    }
}
