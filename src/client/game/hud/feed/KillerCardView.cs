using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Who killed the player, and with what. It stands at the right, beside the killer whom the camera shows.</summary>
public sealed class KillerCardView : UiComponent
{
    private const float CardWidth = 430f;
    private const float CardMargin = 28f;

    public KillerCardView()
    {
        var card = Panel(
            Row(Icon("ui/skull", 20f).Tint(Theme.Enemy), Heading("Battle/KillerCard_Title").Font(17f).Tint(Theme.Enemy)),
            Row(
                LevelRoot = Plate(LevelLabel = Number().Font(24f).Tint(Theme.Ink)).Tint(Theme.Gold).Justify(Align.Center).Pad(12, 0).Size(58f, 40f).Rect,
                UsernameLabel = Nickname().Font(28f, FontWeight.ExtraBold).GrowX(),
                PremiumIconRoot = Row(PremiumIcon = Icon("currency/premium", 28f).Tint(Theme.Gold))).Gap(12f),
            StatsRoot = Row(
                Figure("Battle/Kills", KillsLabel = Number()),
                Figure("Battle/Deaths", DeathLabel = Number()),
                Figure("Battle/KillerCard_Ratio", KdRatioLabel = Number())),
            BuildRoot = Column(
                Row(Section("Battle/KillerCard_Build").GrowX(), Icon("stats/Power", 20f).Tint(Theme.Gold), PowerLabel = Number().Tint(Theme.Gold)),
                Row(TrooperInfoView.Share(), WeaponInfoView.Share(), ArmorInfoView.Share())),
            MainButton("Common/Continue", 54f).Named("ContinueButton").OnClick(() => ContinueButtonClicked?.Invoke()));
        Root = card.Pad(20).Gap(14f).Accented(Theme.Enemy).Width(CardWidth).At(Anchor.Right, CardMargin, -24f).PoppingIn().Hidden().Rect;
        Root.Add<FreePointer>();
        Compose(Page(Root));

        static UiImage Figure(string key, UiText value) => Tile(value.Font(26f).Centered(), Caption(key).Centered()).Gap(0f).Pad(6, 8).Share();
    }

    public event Action? ContinueButtonClicked;

    /// <summary>The card covers the world, and the marks of places stop at its border as they do at the edge of the screen.</summary>
    protected override void OnEnable()
    {
        ScreenLabels.Current.AddPanel(Root);
        ScreenLabels.Current.Add(FramedKiller);
    }

    protected override void OnDisable()
    {
        ScreenLabels.Current.RemovePanel(Root);
        ScreenLabels.Current.Remove(FramedKiller);
    }

    /// <summary>The killer whom the camera shows while the card is up.</summary>
    public FramedKiller FramedKiller => field ??= new FramedKiller(() => Root.IsActive);

    /// <summary>The share of the screen's width, from the right edge, that the card and its margin take.</summary>
    public float CoveredShare => Rect.GetInParents<UiCanvas>() is { } canvas
        ? MathF.Min((CardWidth + CardMargin * 2f) * canvas.Scale / Display.Size.X, 1f)
        : 0f;

    public UiRect Root { get; }
    public UiRect LevelRoot { get; }
    public UiText LevelLabel { get; }
    public UiRect PremiumIconRoot { get; }
    public UiImage PremiumIcon { get; }
    public UiText UsernameLabel { get; }
    public UiRect StatsRoot { get; }
    public UiText KdRatioLabel { get; }
    public UiText KillsLabel { get; }
    public UiText DeathLabel { get; }
    public UiRect BuildRoot { get; }
    public UiText PowerLabel { get; }
    public KillerCardItemInfoView TrooperInfoView { get; } = new();
    public KillerCardItemInfoView WeaponInfoView { get; } = new();
    public KillerCardItemInfoView ArmorInfoView { get; } = new();
}
