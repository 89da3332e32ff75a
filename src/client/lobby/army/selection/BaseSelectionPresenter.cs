/*
 * Puts one roster item on the selection view: its card, a flat picture or 3D figure, its skills
 * and its equipment. ShowCard is the entry point and may be called again for the same item, so the
 * figure is rebuilt only when its class or weapon changes. The constructor subscribes to the skill
 * buttons and Dispose unsubscribes. A skill click opens the tooltip for whatever Item holds at
 * that moment, and Update, run every frame, closes it on the next press.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows one item on a selection view.</summary>
public class BaseSelectionPresenter : IDisposablePresenter
{
    private readonly IResourceManager resourceManager;
    private readonly TrooperCreator trooperCreator;
    private readonly EmissiveSettingsType emissiveSettingsType;
    /// <summary>
    /// Key of the figure now on the stage; null while the stage has none, which is also the initial
    /// state.
    /// </summary>
    private (TrooperClass Class, WeaponName? Weapon)? dummy;
    /// <summary>
    /// Frame in which the tooltip was last opened; -1 until the first time.
    /// </summary>
    private long tooltipFrame = -1;

    public BaseSelectionPresenter(
        IResourceManager resourceManager,
        CharacterSelectionView lobbySelectionView,
        TrooperCreator trooperCreator,
        IconsFactory iconsFactory,
        MetaGame game,
        EmissiveSettingsType emissiveSettingsType)
    {
        (this.resourceManager, this.trooperCreator, this.emissiveSettingsType) = (resourceManager, trooperCreator, emissiveSettingsType);
        (View, IconsFactory, Game) = (lobbySelectionView, iconsFactory, game);
        View.ItemTooltipView.SetActive(false);
        View.SkillButton1.OnClick += OnSkill1Click;
        View.SkillButton2.OnClick += OnSkill2Click;
        View.SkillButton3.OnClick += OnSkill3Click;
    }

    public ContentType ContentType { get; private set; }
    public ILobbyRosterItem? Item { get; protected set; }

    protected CharacterSelectionView View { get; }
    protected IconsFactory IconsFactory { get; }
    protected MetaGame Game { get; }

    /// <param name="currentTrooper">Limits the prestige at which equipment is shown.</param>
    public virtual void ShowCard(ILobbyRosterItem? item, ContentType contentType, Trooper? currentTrooper, bool inBattle)
    {
        // A null item leaves the previous card, figure and Item in place.
        if (item is null)
            return;

        (ContentType, Item) = (contentType, item);
        View.MainCard.Setup(item, Game, currentTrooper, withoutNextStats: false);
        View.ItemPreview.Sprite = item is ITrooperItem ? null : IconsFactory.SpriteForItem(item);
        // Runs before the return below, because for equipment the cast gives null and that clears
        // the stage of the last trooper.
        ShowDummy(item as ITrooperItem);
        if (item is not ITrooperItem trooper)
            return;

        // Only troopers get here; for equipment the skill and equipment buttons keep their
        // previous content. A trooper that is not an IBattleTrooperItem shows the first weapon and
        // armor listed for its class, without the plus.
        UpdateSkills(trooper);
        if (trooper is IBattleTrooperItem owned)
            ShowEquipment(owned, showPlus: !inBattle);
        else
            ShowEquipment(Game.GetWeaponItems(trooper.Class).FirstOrDefault(), Game.GetArmorItems(trooper.Class).FirstOrDefault(), false);
    }

    /// <summary>The owner calls it every frame: any press closes the skill tooltip.</summary>
    public void Update()
    {
        // Without the frame check, a press that opens the tooltip in this same frame could close
        // it again at once.
        if (Input.WasPressed(Key.MouseLeft) && Clock.Frame != tooltipFrame)
            View.ItemTooltipView.SetActive(false);
    }

    /// <summary>
    /// The handlers must come off here, or the view's buttons would keep this presenter reachable
    /// and go on calling it.
    /// </summary>
    public virtual void Dispose()
    {
        View.SkillButton1.OnClick -= OnSkill1Click;
        View.SkillButton2.OnClick -= OnSkill2Click;
        View.SkillButton3.OnClick -= OnSkill3Click;
        GC.SuppressFinalize(this);
    }

    protected void UpdateSkills(ITrooperItem trooper)
    {
        View.SkillButton1.Setup(View.SkillFactory.GetSkillSpec(trooper.Skill1)!);
        View.SkillButton2.Setup(View.SkillFactory.GetSkillSpec(trooper.Skill2)!);
        View.SkillButton3.Setup(View.SkillFactory.GetSkillSpec(trooper.Skill3)!);
    }

    /// <summary>
    /// A slot without a name becomes null without a lookup by id; ShowEquipment then shows it as
    /// empty.
    /// </summary>
    protected void ShowEquipment(IBattleTrooperItem trooper, bool showPlus) => ShowEquipment(
        trooper.WeaponName is null ? null : Owned(trooper.WeaponId), trooper.ArmorName is null ? null : Owned(trooper.ArmorId), showPlus);

    /// <summary>
    /// Null when the army holds no item with this id, so the slot looks the same as an empty one.
    /// </summary>
    private IArmyItem? Owned(int itemId) => Game.Army.FindItem(itemId) is { } item ? Game.CreateRosterItem(item) : null;

    private void ShowEquipment(ILobbyRosterItem? weaponItem, ILobbyRosterItem? armorItem, bool showPlus)
    {
        // An item of the wrong kind turns into null here, just like a missing one, and leaves its
        // label blank.
        var (weapon, armor) = (weaponItem as IWeaponItem, armorItem as IArmorItem);
        View.WeaponButton.Setup(IconsFactory.SmallSpriteForWeaponItem(weapon?.Name), weapon, showPlus);
        View.ArmorButton.Setup(IconsFactory.SmallSpriteForArmorItem(armor?.Name), armor, showPlus);
        View.WeaponPowerText.Text = weapon?.Attack.ToString("0") ?? "";
        // Armor keeps one decimal only when there is one: 12.5 stays "12.5" and 12 shows as "12".
        // Attack above is rounded to a whole number.
        View.ArmorDefenceText.Text = armor?.Armor.ToString("0.#") ?? "";
    }

    // Every pushed state shows the item again; the same figure then stays as the player has turned it.
    private void ShowDummy(ITrooperItem? trooper)
    {
        (TrooperClass Class, WeaponName? Weapon)? wanted = trooper is null ? null : (trooper.Class, (trooper as IBattleTrooperItem)?.WeaponName);
        // Tuples compare by value, and two nulls are equal, so a first card without a trooper also
        // returns here and leaves the stage alone.
        if (wanted == dummy)
            return;

        dummy = wanted;
        // The pattern matches only a non-null pair; null takes the other branch and empties the
        // stage. A trooper that is not an IBattleTrooperItem has a pair with a null weapon.
        View.Stage.Show(wanted is var (trooperClass, weapon)
            ? trooperCreator.CreateDummyTrooper(resourceManager, trooperClass, emissiveSettingsType, weapon, Game)
            : null);
    }

    private void OnSkill1Click() => ShowTooltip(View.SkillButton1, (Item as ITrooperItem)?.Skill1);

    private void OnSkill2Click() => ShowTooltip(View.SkillButton2, (Item as ITrooperItem)?.Skill2);

    private void OnSkill3Click() => ShowTooltip(View.SkillButton3, (Item as ITrooperItem)?.Skill3);

    private void ShowTooltip(LobbySkillButton button, SkillName? skillName)
    {
        // Item may be equipment or still null, and then there is no skill to describe.
        if (skillName is not { } skill)
            return;

        var (tooltip, area) = (View.ItemTooltipView, button.Rect.WorldArea);
        tooltipFrame = Clock.Frame;
        tooltip.SetActive(true);
        tooltip.TitleLabel.SetLocalizedText(LocKeys.GetLocKeyForSkillName(skill));
        tooltip.DescriptionLabel.SetLocalizedText(LocKeys.GetLocKeyForDescriptionSkillName(skill));
        // Offset from the button's center by three widths and half a height: a 40 by 40 button
        // centered at (600, 300) puts the tooltip at (480, 280).
        tooltip.Object.Position = new Vector3(area.Center - area.Size * new Vector2(3f, 0.5f), 0f);
    }
}
