/*
 * Drives what the player sees through one life, in two phases that share the same views. Setup
 * takes the battle's parameters and builds the presenters that feed the HUD, the scope, the mode
 * widgets and the pain marks, and OnFrame then updates the HUD's presenter. ShowKillerCard ends
 * that phase: it hides the living trooper's views, disposes the presenters and puts the killer
 * card's presenter in their place. It reads the parameters of the earlier Setup, so Setup has to
 * come first.
 */
using Corvane.FieldStrike.Realtime.Data;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The screen of one life of the player's trooper: the HUD, and after its death the killer's card.</summary>
public sealed class BattleHUDScreen : BaseScreen
{
    private readonly PainHUDView painView = new();
    private readonly TouchPad lookPad;
    /// <summary>
    /// Null before Setup and again once the killer's card is up, which is how OnFrame knows that
    /// there is no HUD to update.
    /// </summary>
    private BattleHUDPresenter? hudPresenter;

    public BattleHUDScreen()
    {
        // The pad turns the camera by dragging while a lesson or Alt keeps the pointer free.
        lookPad = Page().Named("LookPad").Add(new TouchPad { HorizontalAxisName = MouseLook.HorizontalAxis, VerticalAxisName = MouseLook.VerticalAxis });
        Compose(Page(lookPad, SniperView, painView, ModesViewsHolder, TimerView, MainBattleView, KillerCardView));
        Object.Add<MouseLook>();
    }

    public event Action? KillerCardContinueButtonClicked;

    public BattleHUDView MainBattleView { get; } = new();
    public ModesViewsHolder ModesViewsHolder { get; } = new();
    public UiRect SniperView { get; } = ScopeOverlay();
    public MatchTimerView TimerView { get; } = new();
    public KillerCardView KillerCardView { get; } = new();
    public LocalCharacter LocalCharacter { get; private set; } = null!;

    [Inject] private IResourceManager ResourceManager { get; set; } = null!;
    [Inject] private OrbitCamera OrbitCamera { get; set; } = null!;
    [Inject] private Main Main { get; set; } = null!;

    public override void Setup(IScreenData screenParams)
    {
        // Parameters of another kind leave the screen as it was, with its present presenters still
        // running.
        if (screenParams is not BattleHUDScreenParams battle)
            return;

        base.Setup(screenParams);
        // Presenters of an earlier Setup go before new ones are made on the same views, or two
        // sets would drive them.
        DisposePresenters();
        LocalCharacter = battle.LocalCharacter;
        var game = battle.Room.LocalPlayerSimulation.Game;

        hudPresenter = Own(new BattleHUDPresenter(
            MainBattleView, LocalCharacter, game, battle.Room, WeaponsConfig.Default, GameVisualSettings.Default, ResourceManager));
        Own(new SniperViewPresenter(SniperView, LocalCharacter, MainBattleView));
        foreach (var presenter in ModesViewsHolder.Present(battle.Room, TimerView, withPointers: true))
            Own(presenter);
        Own(new PainHUDPresenter(painView, game.LocalPlayer!, battle.Container));
    }

    public void ShowKillerCard(EntityId killerId)
    {
        MainBattleView.SetActive(false);
        SniperView.SetActive(false);
        TimerView.SetActive(false);

        // The red of the player's own wounds would lie over the killer whom the camera now shows.
        painView.SetActive(false);
        DisposePresenters();
        // Without this OnFrame would go on updating a presenter that has just been disposed.
        hudPresenter = null;

        var battle = (BattleHUDScreenParams)ScreenParams!;
        var card = Own(new KillerCardPresenter(
            KillerCardView, battle.Room.LocalPlayerSimulation.Game, battle.Room, battle.Container, OrbitCamera, Main.MetaGame));
        // The event is read at the click, so a handler added after the card is shown is still
        // called.
        card.ContinueButtonClicked += () => KillerCardContinueButtonClicked?.Invoke();
        card.Setup(killerId);
    }

    protected override void OnFrame()
    {
        // The pad takes drags only while this is the current screen, not while another one has
        // taken its place.
        lookPad.Enabled = ScreensController.Instance.CurrentView == this;
        hudPresenter?.OnUpdate();
    }

    /// <summary>A round lens as high as a wide screen, with black all round it.</summary>
    private static UiRect ScopeOverlay()
    {
        // Tube edges are fractions of the 720 lens: each strip laps 0.004 of it, about 3 units,
        // over the rim so that no gap shows, and the outer ones run on to -3 and 3.
        const float far = 3f, seam = 0.004f;
        return Page(Shape(HudSprites.ScopeLens, Color.White).Size(720f).At(Anchor.Center).With(
            Tube(-far, -far, seam, far), Tube(1f - seam, -far, far, far), Tube(0f, -far, 1f, seam), Tube(0f, 1f - seam, 1f, far),
            Disc(Theme.Enemy, 5f).At(Anchor.Center))).Named("SniperView").Hidden();

        static UiImage Tube(float left, float bottom, float right, float top) => Solid(Theme.Night).Passive().Span(left, bottom, right, top);
    }
}
