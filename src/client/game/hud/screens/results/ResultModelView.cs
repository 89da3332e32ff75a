using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A trooper of the results in 3D, standing on its shadow.</summary>
public sealed class ResultModelView : UiComponent
{
    /// <summary>With its helmet and a little air, in metres.</summary>
    private const float TrooperHeight = 1.95f;

    /// <summary>How far under the middle the feet stand, as a part of the height.</summary>
    private const float FeetDepth = 0.45f;

    private readonly ModelView view = Model().Fill();

    public ResultModelView() => Compose(Box(Glow(Color.Black.WithAlpha(0.6f)).Span(0.1f, -0.02f, 0.9f, 0.12f), view));

    /// <param name="scale">The part of the view's height that the trooper takes.</param>
    public void Show(PlayerMatchStatsData stats, IResourceManager resourceManager, TrooperCreator trooperCreator, float scale)
    {
        view.Clear();
        view.Show(trooperCreator.CreateDummyTrooper(resourceManager, stats.TrooperClass, EmissiveSettingsType.PostCombat, stats.CurrentWeapon));
        var height = TrooperHeight / scale;
        view.Frame(Vector3.Up * height * FeetDepth, height);
    }
}
