using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>A line of advice that fades in, may blink, and calls its timeout when it runs out or is hidden.</summary>
public sealed class TutorialBubble : UiComponent
{
    private static readonly Vector2 WideSize = new(640f, 76f);
    private static readonly Vector2 NarrowSize = new(450f, 102f);

    // A line that fits on one row gets a box round it alone, not one sized for two or three rows.
    private const float SideInset = 22f;
    private const float OneRowHeight = 58f;
    private const float LeastWidth = 220f;

    private readonly UiRect root;
    private readonly UiGroup canvasGroup;
    private readonly UiText textLabel;
    private Action? timeoutCallback;
    private float timeout;
    private float startedAt;
    private bool isHiding;
    private bool isContinuousShowHide;
    private float showTime, waitTime, hideTime;
    private float phaseStart;
    private float hideStart;
    private Action? hideCallback;
    private Vector2 roomy = WideSize;

    public TutorialBubble()
    {
        // Laid out apart from its parent, so it is given the size of two lines of text.
        root = Bubble(textLabel = Body().Font(20f).Centered().Wrapped().Fill(new Insets((int)SideInset, 10))).Size(WideSize.X, WideSize.Y).Grouped(out canvasGroup)
            .Named(nameof(TutorialBubble)).Rect;
        root.IgnoresLayout = true;
        root.Add<Overlay>();
        Compose(root);
    }

    private static readonly List<TutorialBubble> Showing = [];

    /// <summary>The bubbles on screen now, fading ones too.</summary>
    public static IReadOnlyList<TutorialBubble> Shown => Showing;

    /// <summary>The box of words, which the bubble's own rectangle does not size.</summary>
    public UiRect Box => root;

    public string Text => textLabel.Text;

    public float Alpha => canvasGroup.Alpha;

    public bool IsHiding => isHiding;

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    public TutorialBubble Setup(string text, Action? timeoutCallback, float timeout)
    {
        textLabel.SetLocalizedText(text);
        FitWords();
        (this.timeoutCallback, this.timeout, startedAt) = (timeoutCallback, timeout, Clock.Time);
        canvasGroup.Alpha = 1f;
        (isHiding, isContinuousShowHide, showTime, waitTime, hideTime, hideCallback) = (false, false, 0f, 0f, 0f, null);
        return this;
    }

    public TutorialBubble SetShowHide(float showTime, float hideTime) => SetContinuousShowHide(false, showTime, 0f, hideTime);

    public TutorialBubble SetContinuousShowHide(bool isContinuous, float showTime, float waitTime, float hideTime)
    {
        (isContinuousShowHide, this.showTime, this.waitTime, this.hideTime) = (isContinuous, showTime, waitTime, hideTime);
        canvasGroup.Alpha = 0f;
        phaseStart = Clock.Time;
        return this;
    }

    public void Hide(bool instantly, Action? callback = null)
    {
        if (isHiding)
            return;

        isHiding = true;

        // On its way out it no longer stands in the way of what comes next.
        root.Get<Overlay>()!.Enabled = false;
        hideCallback = callback;
        hideStart = Clock.Time;
        if (instantly || hideTime <= 0f)
            FinishHide();
    }

    /// <param name="isNarrow">Three lines high and narrower, to fit between the controls of a crowded screen.</param>
    public void PlaceAt(Vector3 pos, bool isNarrow = false)
    {
        (root.AnchorMin, root.AnchorMax, root.AnchoredPosition) = (new(0.5f), new(0.5f), new Vector2(pos.X, pos.Y));
        roomy = isNarrow ? NarrowSize : WideSize;
        FitWords();
    }

    private void FitWords()
    {
        var words = textLabel.PreferredWidth + (2f * SideInset) + 12f;
        if (words <= roomy.X)
            root.Size(MathF.Max(LeastWidth, MathF.Ceiling(words)), MathF.Min(roomy.Y, OneRowHeight));
        else
            root.Size(roomy.X, roomy.Y);
    }

    protected override void OnFrame()
    {
        var now = Clock.Time;
        if (isHiding)
        {
            canvasGroup.Alpha = MathF.Min(canvasGroup.Alpha, 1f - ((now - hideStart) / hideTime));
            if (canvasGroup.Alpha <= 0f)
                FinishHide();
            return;
        }

        if (timeout > 0f && timeoutCallback is { } callback && now - startedAt >= timeout)
        {
            timeoutCallback = null;
            callback();
        }

        var t = now - phaseStart;
        if (!isContinuousShowHide)
            canvasGroup.Alpha = showTime <= 0f ? 1f : MathF.Min(1f, t / showTime);
        else
        {
            var cycle = showTime + waitTime + hideTime;
            var at = cycle <= 0f ? 0f : t % cycle;
            canvasGroup.Alpha = at < showTime ? at / showTime : at < showTime + waitTime ? 1f : 1f - ((at - showTime - waitTime) / hideTime);
        }
    }

    private void FinishHide()
    {
        canvasGroup.Alpha = 0f;
        var (timeoutDone, done) = (timeoutCallback, hideCallback);
        (timeoutCallback, hideCallback) = (null, null);
        timeoutDone?.Invoke();
        done?.Invoke();
    }
}
