namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Remembers, across sessions, the trooper that the player looked at last.</summary>
public sealed class TrooperSelectionHandler(MetaGame metaGame)
{
    private const string RosterLastTrooperKey = "RosterLastTrooper";

    /// <summary>Until the player has chosen one it is the army's first trooper, so that a new player starts on one of their own.</summary>
    public TrooperClass CurrentTrooperClass
    {
        get => (TrooperClass)Preferences.GetInt(RosterLastTrooperKey, (int)(metaGame.Army.Troopers.FirstOrDefault()?.Class ?? default));
        set => Preferences.SetInt(RosterLastTrooperKey, (byte)value);
    }

    /// <summary>Null while the class is not owned.</summary>
    public Trooper? CurrentTrooper => metaGame.Army.FindTrooper(CurrentTrooperClass);

    /// <summary>Where the current trooper, or what it carries, stands in a list; 0 when it is not there.</summary>
    public int GetCurrentIndex(List<ILobbyRosterItem> items)
    {
        var (trooperClass, trooper) = (CurrentTrooperClass, CurrentTrooper);
        return Math.Max(0, items.FindIndex(item => item switch
        {
            IHelmetItem helmet => helmet.Name == trooper?.CurrentHelmet?.Name,
            IArmorItem armor => armor.Name == trooper?.CurrentArmor?.Name,
            IWeaponItem weapon => weapon.Name == trooper?.CurrentWeapon?.Name,
            ITrooperItem other => other.Class == trooperClass,
            _ => false,
        }));
    }
}
