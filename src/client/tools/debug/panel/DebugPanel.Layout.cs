/*
 * Builds the debug panel's window and redraws its tabs and entries. Refresh works only while
 * isDirty is set, which the other half of the class does when the page, the containers or the
 * visibility change and after a button has run. A redraw destroys the old tabs and content and
 * makes new ones from Pages and Entries. Buttons act through Run, while fields write straight to
 * their entry's property.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

public sealed partial class DebugPanel
{
    private const float Width = 500f;
    private const int ButtonColumns = 2;
    private const float ButtonHeight = 38f;

    private readonly UiImage window;
    private readonly UiButton closeButton;
    private readonly UiRect tabs;
    private readonly UiRect content;

    public DebugPanel()
    {
        var header = DebugWidgets.WindowHeader("Debug/Panel_Title", KeyCap(ToggleKey.ToString()), closeButton = CloseButton());
        var scroll = ScrollColumn(content = Column().Gap(10f).Pad(4, 0, 14, 8)).GrowY();
        window = Panel(header, tabs = Row().Gap(6f), scroll).Tint(Theme.Night.WithAlpha(0.97f)).Bordered(Theme.Slate).Pad(16).Gap(12f)
            .Named("DebugPanel").Width(Width).Dock(Edge.Left, new Insets(Theme.Margin, Theme.Margin, 0, Theme.Margin));
        window.Object.Add<FreePointer>();
        Compose(Box(window).Fill());
    }

    /// <summary>A choice of the tab row, as the kit's but with its name shown as it is.</summary>
    private static UiToggle Tab(ToggleGroup group, string name)
    {
        var label = Heading().Verbatim().Literal(name).Font(15f);
        var face = Plate(label).Justify(Align.Center);
        // The callback blends both colours by its argument: 0 gives the unchosen look and 1 the
        // chosen one.
        var toggle = Toggling(face, on =>
        {
            face.Color = Color.Lerp(Theme.Raised, Theme.Gold, on);
            label.Color = Color.Lerp(Theme.Quiet, Theme.Ink, on);
        });
        toggle.Group = group;
        return toggle.Height(34f).Named(name).GrowX();
    }

    /// <summary>
    /// Takes 64 and the gaps between columns off the width and shares the rest. With a gap of 8,
    /// for example, it would be (500 - 64 - 8) / 2 = 214.
    /// </summary>
    private static float ButtonWidth => (Width - 64f - Theme.Gap * (ButtonColumns - 1)) / ButtonColumns;

    private void Refresh()
    {
        if (!isDirty)
            return;

        // Cleared before the work, so that a change flagged during the redraw leads to another one
        // and is not lost.
        isDirty = false;
        // The page can vanish when its container is removed. The options page is the fallback
        // because Pages always has it.
        if (!Pages.Contains(page))
            page = OptionsPage;

        tabs.DestroyChildren();
        var group = new ToggleGroup();
        foreach (var name in Pages)
        {
            var tab = Tab(group, name);
            // Set before the handler is attached, so that marking the current tab does not call
            // ShowPage and enter Refresh again.
            tab.SetQuietly(name == page);
            tab.Changed += isOn =>
            {
                if (isOn) ShowPage(name);
            };
            tabs.With(tab);
        }

        content.DestroyChildren();
        foreach (var category in Entries.GroupBy(entry => entry.Category))
        {
            content.With(Row(Caption().Verbatim().Literal(category.Key), Divider()).Gap(12f).Named(category.Key));
            var buttons = Grid(ButtonColumns, ButtonWidth, ButtonHeight).Named("Buttons");
            foreach (var entry in category)
            {
                if (entry.IsField)
                {
                    var field = Field();
                    field.SetQuietly(entry.Text);
                    field.Changed += text => entry.Text = text;
                    // A field closes the grid filled so far and starts a new one, which keeps the
                    // entries in order: two buttons, a field and a button give a grid of two, the
                    // field's row and a grid of one.
                    content.With(buttons, Row(Label().Verbatim().Literal(entry.Label).Font(15f), field.Named(entry.Member.Name)).Gap(10f));
                    buttons = Grid(ButtonColumns, ButtonWidth, ButtonHeight).Named("Buttons");
                    continue;
                }

                // Clicks take the same path as Press, so hiding the panel and marking it for a
                // redraw work alike for both.
                buttons.With(Clickable(Plate(Label().Verbatim().Literal(entry.Label).Font(14f).Centered().GrowX()).Tint(ButtonColors.Plain))
                    .Named(entry.Label).OnClick(() => Run(entry)));
            }

            content.With(buttons);
        }
    }
}
