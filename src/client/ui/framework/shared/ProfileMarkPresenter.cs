/*
 * Works out from the player's match statistics whether any orden can be earned, and shows the mark
 * if so. It subscribes to nothing, so the mark changes only when SetupMark or UpdateMark is
 * called.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>Shows a mark while the player has medals enough for an orden.</summary>
public sealed class ProfileMarkPresenter(MetaGame metaGame, SceneObject markView) : IDisposablePresenter
{
    public void SetupMark() => markView.SetActive(metaGame.ConfigProvider.GetOrdensConfig.Ordens.Any(orden =>
    {
        var (ordens, medals) = GetOrdensAndMedalsCount(orden.Key, orden.Value.MedalRequired);
        // When there is no requirement the right side is null and the comparison is false, so that
        // orden doesn't light the mark.
        return medals >= orden.Value.GetRequirementForCurrentOrdens(ordens)?.MedalsCountRequired;
    }));

    public void UpdateMark() => SetupMark();

    public (int Ordens, int Medals) GetOrdensAndMedalsCount(OrdenName ordenName, MedalName medalRequired)
    {
        var stats = metaGame.Player.MatchStats;
        // An orden or medal without a statistics entry counts as 0.
        return (stats.OrdenStatsStates.Find(orden => orden.OrdenName == ordenName)?.OrdensCount ?? 0,
            stats.MedalStatsStates.Find(medal => medal.MedalName == medalRequired)?.MedalsCount ?? 0);
    }

    public void Dispose() { }
}
