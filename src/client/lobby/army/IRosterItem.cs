namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: what a roster item shows besides its picture.
public interface IRosterItem;

public interface ITrooperItem : IRosterItem
{
    TrooperClass Class { get; }
}

public interface IWeaponItem : IRosterItem
{
    WeaponName Name { get; }
}

public interface IArmorItem : IRosterItem
{
    ArmorName Name { get; }
}

public interface IHelmetItem : IRosterItem
{
    HelmetName Name { get; }
}
