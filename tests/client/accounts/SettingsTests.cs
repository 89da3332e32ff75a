/*
 * Changes settings as a player would, by clicks and typing, and checks the stored value, the
 * analytics report and the mail address that follow. The settings report is sent on leaving the
 * tab, so those tests click BattleTab before they look for it. The support tests switch
 * rig.Host.OpensAddresses to play a machine with and without a mail program.
 */
using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Client.Tests.Lobby;

namespace Corvane.FieldStrike.Client.Tests.Accounts;

public sealed class SettingsTests
{
    [Fact]
    public void AChangeTakesEffectAtOnceIsReportedOnLeavingAndSurvivesARestart()
    {
        using var rig = GameRig.Start();
        rig.Host.Click("SettingsTab");
        rig.Host.Run(0.3f);
        rig.Host.Click("AutoFireButton");
        Assert.False(GameSettings.CashedAutoFireState);

        rig.Host.Click("BattleTab");
        rig.Host.Run(0.3f);
        var report = Assert.Single(rig.Analytics, report => report.Name == "settings_change").Parameters;
        Assert.Equal("Language/Sensativity/SoundsVolume/MusicVolume/AutoFireState/AutoAimState", report["settings_parameter"]);
        // The values stand in the order of the names in settings_parameter. Only the fifth, the
        // auto fire state, differs between start and finish.
        Assert.Equal("English/50/100/75/True/True", report["start_mode"]);
        Assert.Equal("English/50/100/75/False/True", report["finish_mode"]);
        Assert.False(report.ContainsKey("profileID"));

        rig.Relaunch().RunToLobby();
        // Auto aim was not touched and must still be on, so the relaunch has restored the one
        // change and nothing else.
        Assert.False(GameSettings.CashedAutoFireState);
        Assert.True(GameSettings.CashedAutoAimState);
    }

    [Fact]
    public void ALanguageIsStoredAtOnceAndTheSupportMailCarriesThePlayer()
    {
        using var rig = GameRig.Start();
        rig.Visit("SettingsTab", "ChangeLanguageButton");
        rig.Host.Click("Polish");
        Assert.Equal(("Polish", "Polish"), (GameSettings.CurrentLanguage, Translations.Language));
        rig.Host.Tap(Key.Escape);
        rig.Host.Run(0.3f);

        rig.Host.Click("SupportButton");
        rig.Host.Run(0.3f);
        rig.Host.Click("SupportSuggestion");
        rig.Host.Click("MessageField");
        rig.Host.Type("a & b+c");
        rig.Host.Click("SendButton");
        rig.Host.Run(0.1f);

        var mail = Assert.Single(rig.Host.OpenedAddresses);
        // The ampersand of "a & b+c" turns into a space, which with its two neighbours gives three
        // %20 in a row. The plus is escaped as %2b, and the player's data begins on a new line
        // after the message.
        Assert.StartsWith("mailto:support@corvane.example?subject=%5bSuggestion%5d&body=a%20%20%20b%2bc%0a__DO%20NOT%20REMOVE__", mail);
        Assert.Contains($"Unique%20Id%3a%20{rig.MetaGame.Player.Id:D}", mail);
        Assert.Contains(rig.Analytics, report => report.Name == "support_message" && (string)report.Parameters["reason"] == "Suggestion");

        // The language popup closed without a change to the sliders still counts as a change of language.
        rig.Host.Tap(Key.Escape);
        rig.Host.Click("BattleTab");
        rig.Host.Run(0.3f);
        Assert.Contains(rig.Analytics, report => report.Name == "settings_change" && ((string)report.Parameters["finish_mode"]).StartsWith("Polish/"));
        // The language is static and would outlast this rig, so it is put back for the tests that
        // expect English.
        GameSettings.CurrentLanguage = "English";
    }

    [Theory]
    [InlineData("CancelButton")]
    [InlineData("CloseButton")]
    [InlineData("Outside")]
    public void TheSupportPopupClosesWithOneClickEveryWay(string control)
    {
        using var rig = GameRig.Start().Visit("SettingsTab", "SupportButton");
        Assert.IsType<SupportPopup>(rig.Screens.CurrentPopup);

        var sounds = new List<string>();
        // Listening starts once the popup is open, so the clicks that led to it are not in the
        // list. One entry means that closing played the click sound exactly once.
        SoundEngine.Current.Posted += (name, _) => sounds.Add(name);
        rig.Visit(control);

        Assert.Null(rig.Screens.CurrentPopup);
        Assert.Equal(["PlayButtonClick"], sounds);
    }

    [Fact]
    public void ASupportMessageThatNoMailProgramTakesSaysWhereToWrite()
    {
        using var rig = GameRig.Start().Visit("SettingsTab", "SupportButton");
        var popup = Assert.IsType<SupportPopup>(rig.Screens.CurrentPopup);
        rig.Host.OpensAddresses = false;

        rig.Visit("SendButton");
        var address = rig.Resolve<IAppConfiguration>().SupportEmail;
        // The attempt is recorded although it fails, and the last entry is the one just made. The
        // popup stays open and shows the address, so the player can still write by hand.
        Assert.StartsWith($"mailto:{address}?", rig.Host.OpenedAddresses[^1]);
        Assert.Same(popup, rig.Screens.CurrentPopup);
        Assert.True(popup.NotOpened.Object.IsActive);
        Assert.Contains(address, popup.NotOpened.Text);

        rig.Host.OpensAddresses = true;
        // A second attempt that succeeds must take the notice away again.
        rig.Visit("SendButton");
        Assert.False(popup.NotOpened.Object.IsActive);
    }

    [Fact]
    public void EighteenLanguagesMakeSixRows()
    {
        // Three languages share a row of 60 units. Eighteen fill 6 rows, and the nineteenth opens
        // a seventh.
        Assert.Equal(6 * 60f, LanguageSettingsPopup.ContentHeight(18));
        Assert.Equal(7 * 60f, LanguageSettingsPopup.ContentHeight(19));
    }
}
