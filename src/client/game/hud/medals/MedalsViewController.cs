using Corvane.FieldStrike.Realtime.Data;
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
