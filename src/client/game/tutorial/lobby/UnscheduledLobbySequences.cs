/*
 * Gives lobby lessons a shared base that checks for the lobby, stores its screen and shows the
 * widgets, and builds five lessons on it. A pointing lesson stores the screen, points at a
 * control, then waits for IsShadowGone and presses the control if the stored screen is still
 * alive. AvailableAfterSequence links the lessons in two chains: HeroSelect1 leads to
 * WeaponSelect1, and HeroSelect2 to SkillSelect1 and then SkillSelect2.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>A lobby lesson that points at controls of the lobby's trooper view. No list of lessons holds these.</summary>
public abstract class LobbySelectionSequence(TutorialManager manager) : LobbyTutorialSequence(manager)
{
    /// <summary>
    /// Null until RememberLobby has run. It is kept from one part to the next, so a later part has
    /// to check that the screen is still alive before using it.
    /// </summary>
    protected LobbyScreen? screen { get; set; }

    protected bool IsLobby() => manager.IsCurrentScreen<LobbyScreen>() && NoPopup;

    /// <summary>
    /// Stores null when another screen is current, so it belongs in a part whose condition includes
    /// IsLobby.
    /// </summary>
    protected void RememberLobby() => screen = manager.GetCurrentScreen<LobbyScreen>();

    /// <summary>The shadow first, then the instructor's words with the continue label, then the hint and the skip button.</summary>
    protected void PointWithContinueDialog(UiRect control, string dialogKey, string hintPath)
    {
        ShowPointShadow(control);
        ShowDialogText(dialogKey, charAtRightSide: false, showContinueLabel: true, near: control);
        ShowHint(control, hintPath);
        ShowSkipButton();
    }
}

/// <summary>Remembers the lobby and shows nothing.</summary>
public sealed class TutorialSequenceHeroSelect1 : LobbySelectionSequence
{
    public TutorialSequenceHeroSelect1(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBattleEnd1.GetName;
    }

    public static string GetName => "HeroSelect1";

    public bool IsSelectedSecondHero() => true;

    public bool IsHeroAlreadyBought() => true;

    protected override void Create()
    {
        AddPart(IsLobby, () => { });
        // Runs only after the lobby has passed the same check in the empty part before it.
        AddPart(IsLobby, RememberLobby);
        AddPart(() => IsShadowGone, () => { });
    }
}

/// <summary>Remembers the lobby and shows nothing.</summary>
public sealed class TutorialSequenceHeroSelect2 : LobbySelectionSequence
{
    public TutorialSequenceHeroSelect2(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBattleEnd2.GetName;
    }

    public static string GetName => "HeroSelect2";

    public bool IsSelectedHero() => true;

    public bool IsHeroAlreadyBought() => true;

    protected override void Create()
    {
        AddPart(IsLobby, () => { });
        AddPart(IsLobby, RememberLobby);
        AddPart(() => IsShadowGone, () => { });
        AddPart(() => true, () => { });
        AddPart(() => IsShadowGone, Clear);
    }
}

/// <summary>Points at the lobby trooper's first skill and opens its description.</summary>
public sealed class TutorialSequenceSkillSelect1 : LobbySelectionSequence
{
    public TutorialSequenceSkillSelect1(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceHeroSelect2.GetName;
    }

    public static string GetName => "SkillSelect1";

    protected override void Create()
    {
        AddPart(IsLobby, () => { });
        AddPart(IsLobby, () => { });
        AddPart(IsLobby, () =>
        {
            // Has to come before the next line, which reads the stored screen without a null
            // check; IsLobby in the condition makes sure there is one to store.
            RememberLobby();
            PointWithContinueDialog(screen!.LobbySelectionView.SkillButton1.Rect, "Tutorial/SkillSelect_1_1", manager.HintPrefabs.SkillButtonPath);
        });
        AddPart(() => IsShadowGone, () =>
        {
            // The widgets go first, so none is left over the description that the press opens.
            Clear();
            if (screen is { } lobby && lobby.IsAlive())
                Press(lobby.LobbySelectionView.SkillButton1.Button);
        });
    }
}

/// <summary>Points at the lobby trooper's second skill once no description shows, and opens its description.</summary>
public sealed class TutorialSequenceSkillSelect2 : LobbySelectionSequence
{
    public TutorialSequenceSkillSelect2(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceSkillSelect1.GetName;
    }

    public static string GetName => "SkillSelect2";

    protected override void Create()
    {
        // Waits until the description opened by the first skill's lesson is closed, so that the
        // pointer for the second skill does not appear while it still shows. The lobby is matched
        // by pattern, so a missing screen fails the condition instead of throwing.
        AddPart(() => IsLobby() && manager.GetCurrentScreen<LobbyScreen>() is { } lobby && !lobby.LobbySelectionView.ItemTooltipView.Object.IsActiveSelf, () =>
        {
            RememberLobby();
            PointWithContinueDialog(screen!.LobbySelectionView.SkillButton2.Rect, "Tutorial/SkillSelect_2_1", manager.HintPrefabs.SkillButtonPath);
        });
        AddPart(() => IsShadowGone, () =>
        {
            Clear();
            if (screen is { } lobby && lobby.IsAlive())
                Press(lobby.LobbySelectionView.SkillButton2.Button);
        });
    }
}

/// <summary>Points at the lobby trooper's weapon, unless the player has bought or upgraded a weapon already.</summary>
public sealed class TutorialSequenceWeaponSelect1 : LobbySelectionSequence
{
    /// <summary>
    /// The number of weapons that counts as having bought none.
    /// </summary>
    private const int StartingWeapons = 6;

    private readonly Army army;

    public TutorialSequenceWeaponSelect1(TutorialManager manager, Army army)
        : base(manager)
    {
        this.army = army;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceHeroSelect1.GetName;
    }

    public static string GetName => "WeaponSelect1";

    /// <summary>
    /// Six weapons, all at level 1, give false; a seventh weapon, or one of the six at level 2,
    /// gives true.
    /// </summary>
    public bool IsAnyWeaponBoughtOrUpgraded() => army.Weapons.Count > StartingWeapons || army.Weapons.Any(weapon => weapon.Level > 1);

    protected override void Create()
    {
        // Stores the lobby a part earlier than the skill lessons do; the next part relies on it
        // when it reads the screen without a null check, so the two must keep this order.
        AddPart(IsLobby, RememberLobby);
        AddPart(IsLobby, () =>
        {
            if (IsAnyWeaponBoughtOrUpgraded())
                return;

            PointWithContinueDialog(screen!.LobbySelectionView.WeaponButton.Rect, "Tutorial/WeaponSelect_1_1", manager.HintPrefabs.WeaponButtonPath);
        });
        AddPart(() => IsShadowGone, () =>
        {
            // Asked again because the same test kept the part before from pointing at anything;
            // without it the weapon button would be pressed for a player who was shown no hint.
            if (IsAnyWeaponBoughtOrUpgraded())
                return;

            Clear();
            // The lobby was stored two parts ago and may be gone by now; then nothing is pressed.
            if (screen is { } lobby && lobby.IsAlive())
                Press(lobby.LobbySelectionView.WeaponButton.Button);
        });
    }
}
