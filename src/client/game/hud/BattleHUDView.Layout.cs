/*
 * Builds the widget tree of the HUD and ties its buttons to the view's events. The constructor
 * composes the page, marks the parts that floating labels must keep off with LabelCover, and last
 * forwards the clicks. The key table sets the number and order of the skill buttons, and the frame
 * loop uses the same slot numbers to find the button of a pressed key.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed partial class BattleHUDView
{
    /// <summary>
    /// Both the width laid out at first and the cap that SetNickname puts on a long name.
    /// </summary>
    private const float NicknameWidth = 300f;

    /// <summary>
    /// The index is the slot, shared with skillButtons and SkillKeyRoutes. A change in the number
    /// of keys also touches the 4 in the layout's offsets and the accessors from SkillButtonFirst
    /// to SkillButtonFifth.
    /// </summary>
    private static readonly (Key Key, string Cap)[] SkillKeys = [(Key.Digit1, "1"), (Key.Q, "Q"), (Key.E, "E"), (Key.F, "F"), (Key.Z, "Z")];

    private readonly HUDButtonCooldown[] skillButtons = Array.ConvertAll(SkillKeys, slot => new HUDButtonCooldown(slot.Cap));
    private readonly UiText nicknamelabel;
    private readonly KillsView killsView;
    private readonly MedalsViewController medalsViewController;

    public BattleHUDView()
    {
        var scope = new HUDButton("controls/scope", "RMB").At(Anchor.BottomRight, 30f, 118f);
        ScopeButton = scope.ButtonModule.Button.Named(nameof(ScopeButton));

        // MenuButton, killsView, nicknamelabel and medalsViewController get their values inside
        // this expression, so code that uses them has to follow it. Skill slots run from left to
        // right: slot 0 is offset by 4 * 80 = 320 from the right end of their box, slot 4 by 0.
        Compose(Page(
            CrosshairView,
            medalsViewController = new MedalsViewController().At(Anchor.Top, 0f, MedalsViewController.TopOffset),
            MenuButton = HudWidgets.MenuButton(),
            killsView = new KillsView().At(Anchor.TopRight, 16f, 62f),
            nicknamelabel = Nickname().Named("Nickname").Outlined().Size(NicknameWidth, 24f).At(Anchor.BottomLeft, 36f, 96f),
            TrooperInfoBarView,
            Box(skillButtons.Select((button, slot) => button.Named($"SkillButton{slot + 1}").At(Anchor.BottomRight, (4 - slot) * 80f)))
                .At(Anchor.BottomRight, TrooperInfoBarView.AmmoWidth + 34f, 28f),
            scope,
            HudWidgets.Fine(ItemsView).At(Anchor.BottomLeft, 384f, 152f),
            DevilTriggerView.At(Anchor.BottomLeft, 34f, 128f),
            Joystick.At(Anchor.BottomLeft, 90f, 190f),
            BattleNotificationView.At(Anchor.Center, 0f, 110f)));

        foreach (var button in skillButtons)
            button.Rect.Add<LabelCover>();

        // The player's name reads as a part of the health panel under it, and the marks and labels keep off it as they do off that.
        nicknamelabel.Rect.Add<LabelCover>();
        ScopeButton.Rect.Add<LabelCover>();

        // The menu button and its key cap stand in the top left corner, where a mate's name held off the left edge would reach.
        MenuButton.Rect.Add<LabelCover>();
        // The button's own image is left out because the button has its cover from the line above.
        foreach (var cap in MenuButton.Object.GetAllInChildren<UiImage>().Where(image => image.Object != MenuButton.Object))
            cap.Rect.Add<LabelCover>();

        // The lambdas read the events at the click, so presenters may subscribe long after the
        // view is built.
        TrooperInfoBarView.ReloadButtonClick += () => ReloadWeapon?.Invoke();
        MenuButton.Clicked += () => OpenMenu?.Invoke();
        ScopeButton.Clicked += () => Scope?.Invoke();
    }

    public UiButton MenuButton { get; }
    public UIButton ScopeButton { get; }
    public Joystick Joystick { get; } = new();
    public ItemsView ItemsView { get; } = new();
    public DevilTriggerView DevilTriggerView { get; } = new();
    public TrooperInfoBarView TrooperInfoBarView { get; } = new();
    public CrosshairView CrosshairView { get; } = new();
    public BattleNotificationView BattleNotificationView { get; } = new();
    public IReadOnlyList<HUDButtonCooldown> SkillButtons => skillButtons;
    public HUDButtonCooldown SkillButtonFirst => skillButtons[0];
    public HUDButtonCooldown SkillButtonSecond => skillButtons[1];
    public HUDButtonCooldown SkillButtonThird => skillButtons[2];
    public HUDButtonCooldown SkillButtonFourth => skillButtons[3];
    public HUDButtonCooldown SkillButtonFifth => skillButtons[4];
}
