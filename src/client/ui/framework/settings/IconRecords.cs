namespace Corvane.FieldStrike.UI;

public sealed record StarIcon(Sprite Small, Sprite Big, Sprite SmallEmpty, Sprite BigEmpty);

/// <summary>One picture for each resource, whatever the amount.</summary>
public sealed record InterstitialContentIcons(Sprite Gold, Sprite Cash, Sprite Grenades, Sprite Medkits, Sprite Exp, Sprite Prem);

/// <summary>The picture of the amounts from <c>MinValue</c> to <c>MaxValue</c>, both included.</summary>
public sealed record ConsumableIcon(int MinValue, int MaxValue, Sprite? Sprite);

public sealed class ItemStatsIcon
{
    public Sprite Health => Of(nameof(Health));
    public Sprite Armor => Of(nameof(Armor));
    public Sprite Speed => Of(nameof(Speed));
    public Sprite Capacity => Of(nameof(Capacity));
    public Sprite Distance => Of(nameof(Distance));
    public Sprite Attack => Of(nameof(Attack));
    public Sprite Reload => Of(nameof(Reload));
    public Sprite Power => Of(nameof(Power));
    public Sprite Regen => Of(nameof(Regen));

    /// <summary>Null for anything but the name of one of the properties.</summary>
    public Sprite? Named(string stat) =>
        Array.Find([Health, Armor, Speed, Capacity, Distance, Attack, Reload, Power, Regen], icon => icon.Name == stat);

    private static Sprite Of(string stat) => Icons.Get($"stats/{stat}");
}
