/*
 * Lays the game's figures, weapons, armour, rewards and icons out in captioned grids. The sheet
 * methods turn enum values into sprites through Of, or icon folders through IconsIn, and pass the
 * list to Contact, which fits the cells to the number of sprites and shows the grid. Generated
 * adds sheets grouped by weapon type, while Hangar skips the grid and shows one backdrop.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Meta.Entities.Chest;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Gallery.Art;

/// <summary>Contact sheets of everything that is shown as a picture.</summary>
public sealed class ArtSheet : Sheet
{
    public override bool IsInterface => false;

    /// <summary>
    /// Grouping the enum values lets a new trooper or weapon join a sheet without a change here. A
    /// trooper group uses its own size as the column count, so it stands in one row; weapons wrap
    /// after four.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated =>
    [
        .. Enum.GetValues<TrooperClass>().GroupBy(TrooperRig.WeaponTypeOf).Select(group =>
            Named($"Troopers{group.Key}", () => Contact(group.Count(), Of(group, ItemPictures.Figure)))),
        .. Enum.GetValues<WeaponName>().GroupBy(WeaponRig.TypeOf).Select(group =>
            Named($"Weapons{group.Key}", () => Contact(4, Of(group, ItemPictures.Weapon)))),
    ];

    public void Portraits() => Contact(10, Of(Enum.GetValues<TrooperClass>(), ItemPictures.Portrait));

    public void Armors() => Contact(11, Of(Enum.GetValues<ArmorName>(), ItemPictures.Armor));

    public void Helmets() => Contact(11, Of(Enum.GetValues<HelmetName>(), ItemPictures.Helmet));

    /// <summary>
    /// Range takes a count, so the added one makes the piles run from 0 up to and including
    /// LargestPile.
    /// </summary>
    public void Rewards() => Contact(10,
    [
        .. Of(Enumerable.Range(0, RewardPictures.LargestPile + 1), RewardPictures.GoldPile),
        .. Of(Enumerable.Range(0, RewardPictures.LargestPile + 1), RewardPictures.CashPile),
        .. Of(Enum.GetValues<ChestType>().Skip(1), RewardPictures.Chest),
        .. Of(Enum.GetValues<BoosterType>(), RewardPictures.Booster),
        .. Of(Enum.GetValues<UpgradePointsType>(), RewardPictures.UpgradePoints),
        .. Of([0, 1, 2], RewardPictures.Premium),
        .. Of([1, 3, 5], count => RewardPictures.Offensive(OffensiveName.Grenade, count)),
        .. Of([1, 3, 5], count => RewardPictures.Support(SupportName.MedKit, count)),
        RewardPictures.Offensive(OffensiveName.CryoGrenade),
        RewardPictures.Support(SupportName.StimGun),
        RewardPictures.Support(SupportName.RepairKit),
        RewardPictures.Experience,
        RewardPictures.AdToken,
    ]);

    public void Hangar() => Show(Picture(LobbyBackdrop.Picture).Do(image => image.Fit = ImageFit.Cover).Fill());

    public void SkillIcons() => Contact(16, IconsIn(group => group == "skills"));

    public void MedalIcons() => Contact(11, IconsIn(group => group is "medals" or "ordens"));

    public void InterfaceIcons() => Contact(19, IconsIn(group => group is not ("skills" or "medals" or "ordens")));

    private static (string, Action) Named(string name, Action stage) => (name, stage);

    private static List<Sprite> Of<T>(IEnumerable<T> values, Func<T, Sprite> picture) => [.. values.Select(picture)];

    /// <summary>
    /// Reads the files directly inside each wanted folder. They are sorted by full path because the
    /// file system promises no order, and this also keeps the icons of a folder together.
    /// </summary>
    private static List<Sprite> IconsIn(Func<string, bool> isWanted) =>
    [
        .. Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "assets", "icons"))
            .Where(folder => isWanted(Path.GetFileName(folder)))
            .SelectMany(Directory.GetFiles)
            .Order(StringComparer.Ordinal)
            .Select(Sprite.FromSvg),
    ];

    private void Contact(int columns, List<Sprite> sprites)
    {
        // The cast keeps the division from dropping its remainder: 25 sprites in 10 columns give
        // 2.5, hence 3 rows, and cells of 124 by 236 once the gap of 4 is taken off.
        var size = new Vector2(1280f / columns, 720f / MathF.Ceiling((float)sprites.Count / columns)) - new Vector2(4f);
        var cells = sprites.Select(sprite => Solid(Theme.Raised).With(
            Picture(sprite).Fill(size.X < 100f ? 9 : 0),
            Note().Font(MathF.Min(size.X / 9f, 14f)).Literal(sprite.Name.Split('/')[^1]).Centered().Size(size.X, 16f).At(Anchor.Bottom)));
        Show(Solid(Theme.Night).Fill().With(Grid(columns, size.X, size.Y, cells).Gap(4f).Fill(2)));
    }
}
