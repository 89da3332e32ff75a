/*
 * Keeps two tables of preloaders, one tinted for normal matches and one for the sandbox, each with
 * an entry for every PreloadIconType. A normal request is first turned from match types into an
 * icon type, whereas a sandbox request names the icon type itself. Both then end in
 * GetPreloaderData, which searches the table it is given.
 */
namespace Corvane.FieldStrike.UI;

/// <param name="PreloaderTemplate">An animated picture that fills its parent.</param>
public sealed record PreloaderData(
    PreloadIconType PreloadIconType, Sprite PreloaderSprite, ITemplate<UiRect>? PreloaderTemplate, float AspectRatio = 1.33f);

/// <summary>What the player looks at while a match is found.</summary>
public sealed class PreloaderFactory
{
    private readonly PreloaderData[] sandboxPreloaderDatas = Tinted(Theme.Gain);
    private readonly PreloaderData[] normalPreloaderDatas = Tinted(Theme.Friend);

    public static PreloaderFactory Default { get; } = new();

    /// <summary>
    /// Drawn anew on each read with even odds, so two requests without a mode may get different
    /// pictures.
    /// </summary>
    private static PreloadIconType AnyWithoutMode => Chance.Shared.Next(2) == 0 ? PreloadIconType.KNB : PreloadIconType.Hands;

    /// <summary>The picture of the one mode asked for; for none or several, one that belongs to no mode.</summary>
    public PreloaderData? GetNormalPreloaderData(IReadOnlyList<MatchType>? requestedTypes) =>
        GetPreloaderData(requestedTypes is [var only] ? MatchTypeToPreloadIconType(only) : AnyWithoutMode, normalPreloaderDatas);

    public PreloaderData? GetSandboxPreloaderData(PreloadIconType preloadIconType) =>
        GetPreloaderData(preloadIconType, sandboxPreloaderDatas);

    /// <summary>
    /// Returns null and logs an error when the table has no entry for the type. The two built-in
    /// tables cover every defined value, so this concerns other arrays and undefined values.
    /// </summary>
    public PreloaderData? GetPreloaderData(PreloadIconType preloadIconType, PreloaderData[] preloaderDatas)
    {
        var found = Array.Find(preloaderDatas, data => data.PreloadIconType == preloadIconType);
        if (found is null)
            EngineLog.Error($"sprite for type  {preloadIconType} does not exist!!");
        return found;
    }

    /// <summary>
    /// A match type without an arm of its own falls through to the random pair, so a new mode needs
    /// an arm here to show its own picture.
    /// </summary>
    public PreloadIconType MatchTypeToPreloadIconType(MatchType type) => type switch
    {
        MatchType.Domination => PreloadIconType.Domination,
        MatchType.Bank => PreloadIconType.Bank,
        MatchType.DeathMatch => PreloadIconType.TDM,
        _ => AnyWithoutMode,
    };

    private static PreloaderData[] Tinted(Color color) =>
    [
        .. Enum.GetValues<PreloadIconType>().Select(type =>
        {
            // Fetched once per type and shared by the record and its template; the emblem itself
            // is built only when the template runs its lambda.
            var sprite = Icons.Get($"preloaders/{type}");
            return new PreloaderData(type, sprite, new UiTemplate<UiRect>(() => Emblem(sprite, color), $"Preloader {type}"));
        }),
    ];

    /// <summary>
    /// The layers are listed from the glow to the picture. Spin is added to the arcs alone, so the
    /// picture in the middle doesn't turn with them.
    /// </summary>
    private static UiRect Emblem(Sprite sprite, Color color) => Widgets.Page(
        Widgets.Glow(color.WithAlpha(0.4f)).Size(380f).At(Anchor.Center),
        Widgets.Disc(Theme.Panel, 220f).At(Anchor.Center),
        Widgets.Ring(color.WithAlpha(0.5f), 220f, 2f).At(Anchor.Center),
        Widgets.Shape(Ornaments.SearchArcs, color).Size(256f).At(Anchor.Center).Do(arcs => arcs.Object.Add(new Spin(70f))),
        Widgets.Picture(sprite).Size(130f).At(Anchor.Center));
}
