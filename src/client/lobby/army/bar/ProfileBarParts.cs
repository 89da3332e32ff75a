namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The groups of a <see cref="LobbyProfileBar"/> that are visible when it is made. Its owner may change that later.</summary>
[Flags]
public enum ProfileBarParts
{
    None = 0,
    Currencies = 1 << 0,
    Consumables = 1 << 1,

    /// <summary>For a screen that covers the tabs, which bring a panel of their own.</summary>
    Profile = 1 << 2,
    Back = 1 << 3,

    /// <summary>The buttons of the shop and the settings, for a screen that covers the tabs.</summary>
    Shortcuts = 1 << 4,
    Fight = 1 << 5,

    /// <summary>The caption over the fight button.</summary>
    FightCaption = 1 << 6,
    Counters = Currencies | Consumables,
}
