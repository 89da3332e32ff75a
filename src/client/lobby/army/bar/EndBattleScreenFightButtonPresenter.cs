namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The fight button after a battle, which may show a video first.</summary>
public sealed class EndBattleScreenFightButtonPresenter(LobbyProfileBar profileBar, Main main)
    : LobbyFightButtonPresenter(profileBar, main, shouldDisableButtonForTeamMembers: true)
{
    private bool isAwaitingAd;

    protected override async Task OnFightClick()
    {
        // A second flow would be paid for the same video.
        if (isAwaitingAd)
            return;

        isAwaitingAd = true;
        try
        {
            await Main.ForcedVideoController.TryShowForcedAdVideo(AnalyticsManager.AdvertisementPlacement.ForcedAd);
        }
        finally
        {
            isAwaitingAd = false;
        }

        await base.OnFightClick();
    }
}
