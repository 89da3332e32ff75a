/*
 * Shows the scores of a domination match and a row of zone badges beneath the timer. Setup checks
 * the mode info, fills the score panel and creates one badge for each zone; the badges then follow
 * their zones by themselves.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The scores, and under the timer a badge for each zone.</summary>
public sealed class DominationModeView : ModeViewBase
{
    private static readonly UiTemplate<DominationZoneProgressBar> ZoneProgressBarPrefab = new(() => new DominationZoneProgressBar());

    private readonly ScorePanel scores = new();
    private readonly UiRect zonesRoot;

    public DominationModeView() => Compose(Page(scores, zonesRoot = Row().Gap(6f).At(Anchor.Top, 0f, 62f)));

    /// <summary>
    /// Used by DominationPointersPresenter, which parents the pointers to this view.
    /// </summary>
    public UiTemplate<DominationZonePointer> ZonePointerPrefab { get; } = new(() => new DominationZonePointer());

    /// <summary>
    /// Each call adds a new set of badges to the row, so call it once for a view.
    /// </summary>
    public void Setup(IClientGame game, TeamNo playerTeam, DominationModeInfo? modeInfo, SandboxMatchMakingData sandboxMatchMakingData)
    {
        AssertUtils.NotNull(game, nameof(IClientGame));
        var config = modeInfo.NotNull(nameof(DominationModeInfo));
        scores.Setup(game, playerTeam, config, sandboxMatchMakingData);
        // The position in this enumeration decides a zone's letter.
        foreach (var (index, zone) in game.Zones.Values.Index())
            ZoneProgressBarPrefab.Create(zonesRoot).Setup(index, zone, config, playerTeam);
    }
}
