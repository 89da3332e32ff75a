using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Client.Tutorials;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Announces medals one after another; each pushes the earlier ones to the right.</summary>
public sealed class MedalsViewController : UiComponent
{
    private static readonly UiTemplate<MedalView> MedalViewPrefab = new(() => new MedalView());

    private readonly MedalsDataFactory medalsDataFactory = MedalsDataFactory.Default;
    private readonly MedalsAnimationSettings medalsAnimationSettings = new();
    private readonly Queue<Medal> medalsQueue = [];
    private readonly List<MedalView> medalsOnTheScreen = [];
    private float timerBetweenMedalsShow;

    /// <summary>Below the top of the screen, at 1080p.</summary>
    public const float TopOffset = 166f;

    /// <summary>How far above and below its middle a medal reaches as it comes in at its largest, at 1080p.</summary>
    private const float ComingInHalfHeight = MedalView.PictureSize / 2f * 2.5f;

    private const float GapBelowWords = 8f;
    private const float GiveWaySharpness = 12f;

    private float givenWay;

    public MedalsViewController() => Compose(HudWidgets.Fine());

    public void AddNewMedals(IEnumerable<Medal> medals)
    {
        foreach (var medal in medals)
            medalsQueue.Enqueue(medal);
    }

    protected override void OnFrame()
    {
        if (medalsQueue.Count == 0)
            return;

        if (timerBetweenMedalsShow <= 0f)
            TryShow(medalsQueue.Dequeue().MedalName);
        timerBetweenMedalsShow -= Clock.Delta;
    }

    /// <summary>
    /// A lesson's words are drawn over the HUD along the top of the screen, where a medal comes in: while some stand in its way, the
    /// medals come in below them, so that none is hidden under the words.
    /// </summary>
    protected override void OnLateFrame()
    {
        // Canvas units at 1080p to pixels.
        var scale = new Vector2(Rect.LocalToWorld.M21, Rect.LocalToWorld.M22).Length();
        var reach = MathF.Max(ComingInHalfHeight, medalsAnimationSettings.StartMedalSize * MedalView.PictureSize / 2f) * scale;
        var middle = Rect.WorldArea.Center + new Vector2(0f, givenWay * scale);
        var needed = 0f;
        foreach (var bubble in TutorialBubble.Shown)
        {
            var words = bubble.Box.WorldArea;
            if (bubble.Alpha <= 0f || words.Max.X < middle.X - reach || words.Min.X > middle.X + reach || words.Min.Y > middle.Y + reach + (GapBelowWords * scale))
                continue;
            if (words.Max.Y >= middle.Y - reach)
                needed = MathF.Max(needed, (middle.Y + reach - words.Min.Y) / scale + GapBelowWords);
        }

        givenWay = needed >= givenWay ? needed : Scalar.Lerp(givenWay, needed, 1f - MathF.Exp(-GiveWaySharpness * Clock.Delta));
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = -(TopOffset + givenWay) };
    }

    private void TryShow(MedalName name)
    {
        // A medal without a sound still shows.
        if (!medalsDataFactory.TryGetMedalData(name, out var data) || !medalsDataFactory.TryGetMedalSprite(name, out _)
            || !medalsDataFactory.TryGetMedalLocalisation(name, out var title))
            return;

        // A medal that is moving out stays in the list until it has gone.
        medalsOnTheScreen.ForEach(shown => shown.MoveRight());
        if (medalsOnTheScreen.Count >= medalsAnimationSettings.MaxMedalsOnTheScreen)
            medalsOnTheScreen[0].MoveOut();

        var view = MedalViewPrefab.Take(Object);
        view.Init(data.MedalSprite, title, data.SoundName, medalsAnimationSettings);
        medalsOnTheScreen.Add(view);
        view.PlayAppearAnimation();
        view.OnHide += Return;
        timerBetweenMedalsShow = medalsAnimationSettings.AllAnimationDuration;
    }

    private void Return(MedalView view)
    {
        view.OnHide -= Return;
        medalsOnTheScreen.Remove(view);
        Pools.Return(view);
    }
}
