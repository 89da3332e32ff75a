namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A trooper or a piece of equipment as cards and lists see it.</summary>
public interface IRosterItem
{
    /// <summary>The id in the army; -1 for what is not owned.</summary>
    int Id { get; }

    /// <summary>A text key. It also tells items apart, whether they are owned or not.</summary>
    string ItemName { get; }

    int Level { get; }

    /// <summary>The level within the current prestige.</summary>
    int PrestigeLevel { get; }

    int MaxLevel { get; }
    int Power { get; }
    int MaxPower { get; }
    Grade Grade { get; }
    Prestige Prestige { get; }
    bool IsPremium { get; }
}

public interface ILobbyRosterItem : IRosterItem
{
    /// <summary>Null for what is owned.</summary>
    RosterProduct? Product { get; }

    /// <summary>The real-money twin of a product that has an in-game price.</summary>
    RosterProduct? RealProduct { get; }
}

/// <summary>An item for sale.</summary>
public interface IProductItem : ILobbyRosterItem
{
    int MaxPrestigeMaxLevel { get; }
    int MaxPrestigeLevel { get; }
    Prestige MaxPrestige { get; }
    ItemStats MaxStats { get; }
    ItemStats PrestigeMaxStats { get; }
}
