/*
 * Keeps one OrdenView in line with the game state and opens the info popup when it is clicked. The
 * counts are worked out anew on each read, so Update, ShowInfo and Claim go by the state of that
 * moment. A claim runs through OrdenClaims, which is shared per account, and then refreshes the
 * profile mark.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows one orden, and trades medals for it.</summary>
public sealed class OrdenPresenter : IDisposablePresenter
{
    private readonly OrdenView ordenView;
    private readonly OrdenData ordenConfigData;
    private readonly OrdensSettingsData ordensSettingsData;
    private readonly OrdenName ordenName;
    private readonly MetaGame metaGame;
    private readonly ProfileMarkPresenter profileMarkPresenter;

    public OrdenPresenter(
        OrdenView ordenView,
        OrdenData ordenConfigData,
        OrdensSettingsData ordensSettingsData,
        OrdenName ordenName,
        MetaGame metaGame,
        ProfileMarkPresenter profileMarkPresenter)
    {
        (this.ordenView, this.ordenConfigData, this.ordensSettingsData) = (ordenView, ordenConfigData, ordensSettingsData);
        (this.ordenName, this.metaGame, this.profileMarkPresenter) = (ordenName, metaGame, profileMarkPresenter);
        ordenView.Named(ordenName.ToString()).SetName(LocKeys.Medals.GetMedalTitleKey(ordensSettingsData.OrdenNamelockKey));
        // Both events hold on to this presenter until Dispose removes the handlers; the game
        // outlives the page.
        ordenView.OnOrdenClick += ShowInfo;
        metaGame.GameStateChanged += OnGameStateChanged;
        Update();
    }

    private (int Ordens, int Medals) Counts => profileMarkPresenter.GetOrdensAndMedalsCount(ordenName, ordenConfigData.MedalRequired);
    private List<OrdenRequirements> ClaimableSteps => ordenConfigData.GetOrdenRequirements(Counts.Ordens, Counts.Medals);
    /// <summary>
    /// Null when the config returns no step for the current number of ordens; the price then counts
    /// as 0 and a click opens nothing.
    /// </summary>
    private OrdenRequirements? NextStep => ordenConfigData.GetRequirementForCurrentOrdens(Counts.Ordens);

    public void Update()
    {
        var (ordens, medals) = Counts;
        var price = NextStep?.MedalsCountRequired ?? 0;
        ordenView.SetSprite(ordens > 0 ? ordensSettingsData.OrdenSprite : ordensSettingsData.OrdenHiddenSprite);
        ordenView.SetupOrdenState(isAquired: ordens > 0);
        ordenView.SetAttentionMark(ClaimableSteps.Count > 0);
        // Progress is shown only until the first orden, with medals capped at the price: 4 of 10
        // reads "4/10", 12 of 10 reads "10/10", and with 3 ordens the text is "3".
        ordenView.SetTextCount(ordens > 0 ? $"{ordens}" : $"{Math.Min(medals, price)}/{price}");
    }

    public void Dispose()
    {
        ordenView.OnOrdenClick -= ShowInfo;
        metaGame.GameStateChanged -= OnGameStateChanged;
    }

    private void OnGameStateChanged(GameStateChangeSource source) => Update();

    private void ShowInfo()
    {
        if (NextStep is not { } next)
            return;

        var (ordens, medals) = Counts;
        var popup = ScreensController.Instance.ShowPopup<OrdenInfoPopUp>();
        // With nothing to claim, the next step's reward stands in, so the popup gets a list that
        // is not empty.
        var rewards = ClaimableSteps.DefaultIfEmpty(next).Select(step => step.Reward).ToList();
        popup.Setup(ordensSettingsData, ordens, medals, next.MedalsCountRequired, rewards);
        popup.AquireButtonClick += () => Claim().Forget();
        AnalyticsManager.Instance.SendOrdenWatched(ordenName, ordens > 0, Scalar.Clamp01((float)medals / next.MedalsCountRequired));
    }

    private async Task Claim()
    {
        // The steps are read at the click, not when the popup opened. OrdenClaims ignores an empty
        // list, and also an orden whose earlier claim is still under way, so the same medals are
        // not spent twice.
        await OrdenClaims.Of(metaGame).Claim(ordenName, ordenConfigData.MedalRequired, ClaimableSteps);
        profileMarkPresenter.UpdateMark();
    }
}
