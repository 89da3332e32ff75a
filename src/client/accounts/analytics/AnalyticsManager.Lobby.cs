/*
 * Takes the lobby's calls about the fight button, the profile screen and ordens; the bodies are
 * empty, so a call reports nothing and changes no state.
 */
namespace Corvane.FieldStrike.Modules.Analytics;

// PENDING: the events of the fight button and the profile page.
public sealed partial class AnalyticsManager
{
    public void SendClickBattle() { }

    public void SendOpenProfileScreen(
        TrooperClass trooperClass, int trooperBattles, WeaponName weaponName, int weaponKills, int kills, int deaths, int battles, int wins,
        float killDeathRatio, float winRate, int inGameTime)
    {
    }

    public void SendCloseProfileScreen(int timeSpent) { }

    public void SendOrdenRecieved(OrdenName ordenName) { }

    public void SendOrdenWatched(OrdenName ordenName, bool isInStock, float progression) { }
}
