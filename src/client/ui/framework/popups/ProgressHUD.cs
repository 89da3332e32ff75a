using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>
/// The busy overlay. It appears after a delay, so that quick waits never flash it, and stays until every show has had its hide.
/// </summary>
public sealed class ProgressHUD : Singleton<ProgressHUD>
{
    private const float FadeTime = 0.145f;

    private readonly UiImage view;
    private readonly UiRect connectionNotice;
    private readonly UiGroup canvasGroup;
    private bool isVisible;
    private int openCloseCounter;

    public ProgressHUD()
    {
        connectionNotice = Column(
                Title(LocKeys.MetaDisconnectTitle).Font(26f).Centered(),
                Body(LocKeys.MetaDisconnectDescription).Centered().Width(560f))
            .Gap(6f).CenterAll().Named("ConnectionLost").At(Anchor.Center, 0f, -125f);
        connectionNotice.SetActive(false);
        view = Solid(Theme.Night.WithAlpha(0.62f)).Named("View").Fill().Hidden().Grouped(out canvasGroup)
            .With(Spinner(72f).At(Anchor.Center), connectionNotice);
        view.Object.Add<FreePointer>();
        Page(view).Named(nameof(ProgressHUD)).Add(this);
    }

    public float DefaultViewAppearingDelay { get; init; } = 0.7f;

    /// <summary>True once the overlay covers the screen.</summary>
    public bool IsViewShown => view.Object.IsActiveSelf;

    /// <summary>Whether the overlay says, under its spinner, that the servers cannot be reached while it waits for them.</summary>
    public bool SaysConnectionLost
    {
        get => connectionNotice.IsActiveSelf;
        set => connectionNotice.SetActive(value);
    }

    /// <summary>Fades a graphic in from nothing, or out, in real time.</summary>
    public static void CrossFadeAlpha(Graphic graphic, bool fadeIn, float duration)
    {
        if (fadeIn)
            (graphic.Alpha, graphic.Fade) = (1f, 0f);
        graphic.CrossFade(fadeIn ? 1f : 0f, duration);
    }

    public void Show() => Show(DefaultViewAppearingDelay);

    public void Show(float delay)
    {
        openCloseCounter++;
        if (isVisible)
            return;

        isVisible = true;
        StartRoutine(Appear(delay));
    }

    public void Hide()
    {
        if (--openCloseCounter != 0 || !isVisible)
            return;

        isVisible = false;
        StopRoutines();
        view.SetActive(false);
    }

    private IEnumerable<Wait> Appear(float delay)
    {
        yield return Wait.Seconds(delay);
        Object.MakeLastSibling();
        view.SetActive(true);
        canvasGroup.Alpha = 0f;
        for (var start = Clock.Time; canvasGroup.Alpha < 0.99f;)
        {
            canvasGroup.Alpha = Scalar.Lerp(canvasGroup.Alpha, 1f, (Clock.Time - start) / FadeTime);
            yield return Wait.Frame;
        }
    }
}
