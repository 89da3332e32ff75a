/*
 * Holds the opening parameters of the menu screens. One object serves a screen from ShowScreen
 * through the back stack to its reopening, so flags meant for the first opening only are cleared
 * by TrySetPreviousScreen.
 */
namespace Corvane.FieldStrike.UI.Core;

public sealed class LobbyScreenParams : BaseScreenParams
{
    public required Main Main { get; init; }
    /// <summary>
    /// Going back clears this, RollOffers and IsAfterBattle together; CheckMetaConnection keeps its
    /// value.
    /// </summary>
    public bool IsInitial { get; set; }
    public bool CheckMetaConnection { get; set; }
    public bool RollOffers { get; set; }
    public bool IsAfterBattle { get; set; }
}

public sealed class ShopScreenParams : BaseScreenParams
{
    /// <summary>
    /// ShowStoreWhenReadyAsync fills both properties, and reads the source before it starts waiting
    /// for prices.
    /// </summary>
    public ShopCategory CategoryType { get; set; }

    /// <summary>Where the shop was opened from, for analytics.</summary>
    public string? Source { get; set; }
}

public sealed class ProfileScreenParams : BaseScreenParams
{
    public required MetaGame MetaGame { get; init; }
    public required ProfileMarkPresenter ProfileMarkPresenter { get; init; }
}

public sealed class DailyScreenParams : BaseScreenParams
{
    public required Main Main { get; init; }
}

public sealed class CharacterSelectionScreenParams : BaseScreenParams
{
    public required Main Main { get; init; }
    public bool CheckMetaConnection { get; set; }
    /// <summary>
    /// Cleared on the way back, as for the lobby.
    /// </summary>
    public bool IsAfterBattle { get; set; }
}

public sealed class EquipmentScreenParams : BaseScreenParams
{
    public required Main Main { get; init; }
    public bool CheckMetaConnection { get; set; }
    public ContentType ContentType { get; set; }
    public TrooperClass CurrentClass { get; set; }
}

public sealed class LoadingScreenParams : BaseScreenParams
{
    /// <summary>The number of loading steps.</summary>
    public int PartNumbers { get; set; }
}

/// <summary>
/// The type matters even without data: ShowScreen compares parameter classes, and a screen replaced
/// by one with the same class is not stacked.
/// </summary>
public sealed class MatchModeSelectorParams : BaseScreenParams;

public sealed class SettingsScreenParams : BaseScreenParams
{
    /// <summary>The object name of the screen that the settings were opened from.</summary>
    public string? PrevScreenName { get; set; }
}

public sealed class MatchTypeInfoParams : BaseScreenParams
{
    public MatchType MatchType { get; set; }
}
