/*
 * Offers the names of AdminkaActionType in a dropdown and turns each choice back into the enum
 * value, which ActionChanged hands to AdminkaActionsManager.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>The list of actions, by their names.</summary>
public sealed class AdminkaActionSelectionView : UiComponent
{
    private readonly Dropdown actionDropdown = Dropdown().Named("ActionDropdown");

    public AdminkaActionSelectionView() => Compose(Panel(
            Section("Admin/Action"),
            actionDropdown,
            Note("Admin/ActionHint"))
        .Pad(20).Gap(14f).Width(330f));

    public event Action<AdminkaActionType>? ActionChanged;

    public Dropdown ActionDropdown => actionDropdown;

    protected override void OnCreate()
    {
        actionDropdown.Options = Enum.GetNames<AdminkaActionType>();
        actionDropdown.Changed += OnActionChosen;
    }

    private void OnActionChosen(int index)
    {
        // The option text is the enum name itself: index 2 reads "FindPlayerByNickname" and parses
        // to that value. Translated options would not parse, and nothing would be raised.
        if (Enum.TryParse<AdminkaActionType>(actionDropdown.Options[index], out var type))
            ActionChanged?.Invoke(type);
    }
}
