/*
 * Numbers the admin actions and ties an action to its form; the names are also the texts of the
 * action dropdown.
 */
namespace Corvane.FieldStrike.Client.Tools.Admin;

public enum AdminkaActionType
{
    /// <summary>
    /// Has no form, so choosing it brings the placeholder back.
    /// </summary>
    None = 0,
    ApplyContentPackage = 1,
    FindPlayerByNickname = 2,
    DisplayPlayerData = 3,
    ChangeBindedAccountProfile = 4,
    AddContent = 5,
    ChangeConfigGroup = 6,
    UpdateLearningMeter = 7,
    RemoveContent = 8,
    ChangePlayerLevel = 9,
}

/// <summary>Which form serves an action.</summary>
public sealed record ActionViewByType(AdminkaActionType ActionType, UiComponent View);
