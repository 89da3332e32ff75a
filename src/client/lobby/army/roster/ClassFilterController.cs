/*
 * Offers one filter view per weapon type and tells subscribers which type was picked. SetupFilters
 * must run before clicks have any effect, and again after the row has been disabled, since
 * OnDisable removes the click handlers. Clicks and calls from code both end in SetFilter, which
 * raises the event and marks the chosen view.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The row of weapon-type filters above the trooper roster. Exactly one is chosen.</summary>
public sealed class ClassFilterController : UiComponent
{
    /// <summary>
    /// Also decides which views exist, one per entry. The weapon types must stay distinct, because
    /// ViewOf searches by value and takes the first match.
    /// </summary>
    private static readonly Dictionary<FilterType, WeaponType> WeaponTypes = new()
    {
        [FilterType.All] = WeaponType.None,
        [FilterType.Melee] = WeaponType.Melee,
        [FilterType.Shotgun] = WeaponType.Shotgun,
        [FilterType.Minigun] = WeaponType.MG,
        [FilterType.Sniper] = WeaponType.Sniper,
        [FilterType.Assult] = WeaponType.AR,
        [FilterType.RocketLauncher] = WeaponType.RocketLauncher,
    };

    private readonly ClassFilterConfig classFilterConfig = ClassFilterConfig.Default;
    private readonly List<ClassFilterView> classFilterViews;

    public ClassFilterController()
    {
        classFilterViews = [.. WeaponTypes.Select(filter => new ClassFilterView(filter.Key).Hint(LocKeys.GetWeaponTypeKey(filter.Value)))];
        Compose(Widgets.Row(classFilterViews).Gap(-3f));
    }

    /// <summary>With <see cref="WeaponType.None"/> for all classes.</summary>
    public event Action<WeaponType>? FilterChanged;

    /// <summary>
    /// Holds the enum's default value until the first SetFilter.
    /// </summary>
    public FilterType CurrentFilterType { get; private set; }

    public void SetupFilters()
    {
        foreach (var view in classFilterViews)
        {
            view.Setup(classFilterConfig.GetData(view.FilterType)!, classFilterConfig.DefaultIconColor, classFilterConfig.SelectedIconColor);
            // Removing the handler first keeps a repeated call from subscribing twice, which would
            // handle each click twice.
            view.FillterCliked -= OnFilterClicked;
            view.FillterCliked += OnFilterClicked;
        }
    }

    public void SetFilter(FilterType filterType)
    {
        if (!WeaponTypes.TryGetValue(filterType, out var weaponType))
            throw new ArgumentOutOfRangeException(nameof(filterType), filterType, null);

        // Handlers run before CurrentFilterType and the views change, so they should go by the
        // argument they receive.
        FilterChanged?.Invoke(weaponType);
        CurrentFilterType = filterType;
        foreach (var view in classFilterViews)
            view.SetState(view.FilterType == filterType);
    }

    /// <summary>
    /// WeaponType.None selects the All filter; a type without a view throws.
    /// </summary>
    public void SetFilter(WeaponType weaponType) => SetFilter(ViewOf(weaponType).FilterType);

    /// <summary>
    /// Hides the view only: the current filter stays as it is, even if it is the hidden one.
    /// </summary>
    public void DisableFilter(WeaponType weaponType) => ViewOf(weaponType).SetActive(false);

    protected override void OnDisable()
    {
        foreach (var view in classFilterViews)
            view.FillterCliked -= OnFilterClicked;
    }

    private ClassFilterView ViewOf(WeaponType weaponType) =>
        classFilterViews.Find(view => WeaponTypes[view.FilterType] == weaponType)
        ?? throw new ArgumentOutOfRangeException(nameof(weaponType), weaponType, null);

    private void OnFilterClicked(FilterType filterType)
    {
        // Clicking the chosen filter again does nothing, whereas calling SetFilter from code
        // raises the event even for the same type.
        if (filterType != CurrentFilterType)
            SetFilter(filterType);
    }
}
