namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The card of the equipment's info popup: present values only.</summary>
public sealed class LightWeightEquipmentMainCard : CharacterMainCard
{
    protected override bool ShowsOutlook => false;

    public void Setup(IRosterItem item, MetaGame game) => Setup(item, game, currentTrooper: null, withoutNextStats: true);
}

/// <summary>A card that writes every value as a plain number, never as a time.</summary>
public sealed class LobbyMainCard : CharacterMainCard
{
    public void Setup(IRosterItem item, MetaGame game, Trooper? currentTrooper) => Setup(item, game, currentTrooper, withoutNextStats: false);

    protected override string? TryGetTimeValue(float? value, bool isInt, TimeType timeType) => base.TryGetTimeValue(value, isInt, TimeType.None);
}
