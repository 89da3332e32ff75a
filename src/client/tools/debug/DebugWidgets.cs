using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>What the debug tools' windows share.</summary>
internal static class DebugWidgets
{
    /// <summary>The gold mark and the title, then whatever the window puts at the right, such as its key and close button.</summary>
    public static UiRect WindowHeader(string titleKey, params IEnumerable<ISceneNode?> right) =>
        Row([Solid(Theme.Gold).Slanted().Size(9f, 22f), Heading(titleKey).GrowX(), .. right]).Gap(10f);
}
