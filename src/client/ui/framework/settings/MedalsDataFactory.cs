/*
 * Builds one record per ranked medal when the factory is created and answers lookups from that
 * list. The Try methods and GetOrder go through Find, so a medal left out of Ranking has no data
 * in any of them. The name of the enum member serves as picture name and title key, which ties its
 * spelling to the assets and translations.
 */
using System.Diagnostics.CodeAnalysis;
using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.UI;

/// <param name="LockKey">Follows "Medals/" in the key of the name.</param>
public sealed record MedalData(MedalName MedalName, Sprite? MedalSprite, string LockKey, string SoundName, int OrderToShow);

/// <summary>The picture, name, sound and rank of each medal.</summary>
public sealed class MedalsDataFactory
{
    /// <summary>The proudest first.</summary>
    private static readonly MedalName[] Ranking =
    [
        MedalName.MVP, MedalName.FirstPlace, MedalName.SecondPlace, MedalName.ThirdPlace, MedalName.ACE, MedalName.GodLike,
        MedalName.Unstoppable, MedalName.UltraKill, MedalName.MultiKill, MedalName.TripleKill, MedalName.DoubleKill, MedalName.KingSlayer,
        MedalName.Revanger, MedalName.KillWithHeadShot, MedalName.Kill, MedalName.ZoneCupture, MedalName.MoneySteal, MedalName.MoneyDeliver,
        MedalName.MoneyGrab, MedalName.Healer, MedalName.Assist,
    ];

    /// <summary>
    /// The position in Ranking becomes OrderToShow: MVP gets 0, FirstPlace 1 and Assist 20. Moving
    /// an entry therefore changes the sort order.
    /// </summary>
    private readonly List<MedalData> medalIcons =
        [.. Ranking.Select((medal, order) =>
            new MedalData(medal, Icons.Get($"medals/{medal}"), medal.ToString(), SoundNames.For(medal), order))];

    /// <summary>
    /// Must stay below Ranking: static initialisers run in textual order, and this one reads
    /// Ranking through medalIcons.
    /// </summary>
    public static MedalsDataFactory Default { get; } = new();

    public bool TryGetMedalData(MedalName medalName, [NotNullWhen(true)] out MedalData? medalData) =>
        (medalData = Find(medalName)) is not null;

    /// <summary>
    /// False both for a medal without data and for one whose sprite is null.
    /// </summary>
    public bool TryGetMedalSprite(MedalName medalName, [NotNullWhen(true)] out Sprite? sprite) =>
        (sprite = Find(medalName)?.MedalSprite) is not null;

    public bool TryGetMedalLocalisation(MedalName medalName, out string translation)
    {
        // A missing medal and a missing translation both give null here, which the caller sees as
        // false and an empty text.
        var found = Find(medalName) is { } medal ? Translations.Get(LocKeys.Medals.GetMedalTitleKey(medal.LockKey)) : null;
        translation = found ?? "";
        return found is not null;
    }

    public bool TryGetSoundName(MedalName medalName, out string soundName) => (soundName = Find(medalName)?.SoundName ?? "").Length > 0;

    /// <summary>
    /// Stops at the first part that is missing, so false doesn't tell which one it was.
    /// </summary>
    public bool ValidateData(MedalName medalName) =>
        TryGetMedalSprite(medalName, out _) && TryGetMedalLocalisation(medalName, out _) && TryGetSoundName(medalName, out _);

    /// <summary>A medal without data sorts last.</summary>
    public int GetOrder(MedalName medalName) => Find(medalName)?.OrderToShow ?? int.MaxValue;

    private MedalData? Find(MedalName medalName) => medalIcons.Find(medal => medal.MedalName == medalName);
}
