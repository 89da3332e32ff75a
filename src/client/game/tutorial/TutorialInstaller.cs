using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

internal sealed class TutorialInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Tutorial;

    public override void Install(Bindings bindings)
    {
        bindings.Manager<TutorialManager>();
        var hints = new HintPrefab();
        bindings.Resource(TutorialManager.SkipButtonRightPath, () => SkipButton(Anchor.TopRight));
        bindings.Resource(TutorialManager.SkipButtonLeftPath, LobbySkipButton);
        bindings.Resource(hints.MoveStickPath, () => Hint(MoveKeys));
        bindings.Resource(hints.CameraRotatePath, () => Hint(MouseLook));
        bindings.Resource(hints.ActiveSkillPath, () => Hint(SkillTarget));
        bindings.Resource(hints.FirstBattleVictoryPath, () => Hint(VictoryLabel));
        bindings.Resource(hints.EndBattleScreenOkButtonPath, () => Hint(Pointer));

        // The lobby's controls: a hand that taps at the control, or a frame round it for a hint that takes the control's size.
        foreach (var path in (string[])[hints.PassiveSkillPath, hints.FightButtonPath, hints.HeroCardPath, hints.WeaponButtonPath, hints.UpgradeButtonPath,
            hints.CompleteUpgradeButtonPath, hints.BuyButtonPath, hints.SkillButtonPath, hints.ModeSelectionPath, hints.ChooseModeButtonPath,
            hints.ModeButtonPath, hints.MatchModesCloseButtonPath, hints.BoostersBarPath, hints.BoosterItemPath, hints.BoosterActivateButtonPath])
            bindings.Resource(path, () => Hint(Pointer));
        bindings.Resource(hints.TabButtonPath, () => Hint(Frame));
        bindings.Resource(hints.ProfileBackButtonPath, () => Hint(Frame));
    }

    /// <summary>The button is the first child, so that a lesson finds it the same way in either corner.</summary>
    private static ITemplate<UiRect> SkipButton(Vector2 corner) => new UiTemplate<UiRect>(() =>
    {
        // The battle keeps the pointer for looking round; Alt frees it for the button, as the cap beside it says.
        var holder = Page().Named("SkipButton");
        var button = Button("Tutorial/Skip", ButtonColors.Plain, "ui/fast-forward", 44f).Named("Skip").At(corner, 24f, 84f);
        button.Rect.SetParent(holder);
        button.Rect.Add<Overlay>();
        // The words stand on the sky and the snow, so they bring a dark plate of their own.
        var altCap = Plate(KeyCap("Alt"), Caption("Tutorial/Skip_Alt").Tint(Theme.Text)).Passive().Pad(12, 4).Gap(6f).CenterAll().Named("SkipAlt")
            .At(corner, 24f, 134f).Rect;
        altCap.SetParent(holder);
        altCap.Add<Overlay>();
        return holder;
    }, "SkipButton");

    /// <summary>The lobby's skip button stands clear of the tabs at the left, and needs no key: the pointer is free there.</summary>
    private static ITemplate<UiRect> LobbySkipButton() => new UiTemplate<UiRect>(() =>
    {
        var holder = Page().Named("SkipButton");
        var button = Button("Tutorial/Skip", ButtonColors.Plain, "ui/fast-forward", 44f).Named("Skip").At(Anchor.TopLeft, 116f, 74f).Rect;
        button.Add<Overlay>();
        button.SetParent(holder);
        return holder;
    }, "SkipButton");

    private static ITemplate<UiRect> Hint(Func<UiRect> build) => new UiTemplate<UiRect>(build, "Hint");

    /// <summary>The four walking keys, raised one after another as if pressed.</summary>
    private static UiRect MoveKeys()
    {
        var keys = Column(KeyCap("W"), Row(KeyCap("A"), KeyCap("S"), KeyCap("D")).Gap(6f)).Gap(6f).CenterAll();
        keys.Add<Overlay>();
        return Box(keys.At(Anchor.Center, 0f, 118f)).Size(150f).Named("MoveKeysHint");
    }

    /// <summary>
    /// A button as large as a skill button's face, laid on it to take the click that fires the skill. It draws nothing: the opening's
    /// outline and the hand mark the button, and a ring round the face would lie on its key cap and badges.
    /// </summary>
    private static UiRect SkillTarget()
    {
        var target = Box().Size(HUDButtonModule.Diameter).Named("SkillHint");
        target.Add<UiButton>();
        target.Add<FreePointer>();
        return target;
    }

    private static UiRect VictoryLabel() =>
        Column(Title("Tutorial/Victory_1_1").Tint(Theme.Gold).Outlined(), Label("Tutorial/Victory_1_2").Outlined())
            .Gap(8f).CenterAll().Named("VictoryLabel").At(Anchor.Center, 0f, 120f).Do(label => label.Add<Overlay>());

    /// <summary>A hand that taps at the spot it is put on, from below.</summary>
    private static UiRect Pointer() => Tapping(Box(Hand()).Size(48f).Named("PointerHint"));

    /// <summary>A gold frame as large as the hint is made, with the hand tapping at its lower edge.</summary>
    private static UiRect Frame()
    {
        var frame = Box(Hand(), Outline(Theme.Gold, 3f, 10f).Passive().Fill(-4)).Size(48f).Named("FrameHint");
        return Tapping(frame);
    }

    /// <summary>The fingertip, near the top of the picture, rests a little below and right of the middle, clear of a centred label.</summary>
    private static UiImage Hand() =>
        Icon("ui/hand", 52f).Tint(Theme.Gold).Shadowed().Passive().At(Anchor.Center, 26f, -36f).Do(hand => hand.Object.Add<Overlay>());

    private static UiRect Tapping(UiRect hint)
    {
        hint.Add(new TapBob());
        return hint;
    }

    /// <summary>A mouse between two arrows: slide it to either side.</summary>
    private static UiRect MouseLook() =>
        Row(Icon("ui/back", 40f).Tint(Theme.Gold), Icon("controls/mouse", 88f), Icon("ui/forward", 40f).Tint(Theme.Gold))
            .Gap(18f).CenterAll().Named("MouseLookHint").At(Anchor.Center, 0f, 150f).Do(hint => hint.Add<Overlay>());
}
