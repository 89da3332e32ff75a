/*
 * Damages the stored preferences between two launches, or blocks saving while the game runs, and
 * checks what becomes of the account and the settings. The first two tests note the player id, let
 * Damaged spoil the file in the callback given to Relaunch, and compare the id once the lobby is
 * reached again. The last one needs no relaunch: it makes the file impossible to write and changes
 * a setting twice.
 */
namespace Corvane.FieldStrike.Client.Tests.Accounts;

/// <summary>The device id is the only key to an account that is not linked, and it lives in the preferences with every setting.</summary>
public sealed class DamagedPreferencesTests
{
    [Theory]
    [InlineData("cut in the id")]
    [InlineData("random bytes")]
    [InlineData("[\"DeviceIdentity\"]")]
    [InlineData("\"DeviceIdentity\"")]
    [InlineData("{\"DeviceIdentity\":12345}")]
    public void TheAccountOutlivesADamagedPreferencesFile(string damage)
    {
        using var rig = GameRig.Start();
        var (account, file) = (rig.MetaGame.Player.Id, Path.Combine(rig.Host.DataFolder, Preferences.FileName));

        // The good bytes are read inside the callback, so what gets spoiled is the file as it
        // stands at the relaunch, not as it stood when the test began.
        rig.Relaunch(() => File.WriteAllBytes(file, Damaged(File.ReadAllBytes(file), damage))).RunToLobby();

        Assert.Equal(account, rig.MetaGame.Player.Id);
        Assert.False(rig.Screens.IsPopupActive<MessageBoxPopup>());
    }

    [Fact]
    public void WithNoCopyLeftToTakeTheIdFromTheGameSaysSoBeforeItStartsANewAccount()
    {
        using var rig = GameRig.Start();
        var (account, file) = (rig.MetaGame.Player.Id, Path.Combine(rig.Host.DataFolder, Preferences.FileName));

        rig.Relaunch(() =>
        {
            File.WriteAllBytes(file, Damaged(File.ReadAllBytes(file), "random bytes"));
            // The same random bytes are survived in the theory above, so it takes the loss of the
            // kept file as well to lose the id.
            File.Delete(Path.Combine(rig.Host.DataFolder, Preferences.KeptFileName));
        });
        rig.Host.RunUntil(() => ScreensController.Instance?.IsPopupActive<MessageBoxPopup>() == true);

        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.LostAccountDescription);
        // A second goes by with the box unanswered, and the terms of a new account must still wait
        // for the click on Option1.
        rig.Host.Run(1f);
        Assert.False(rig.Screens.IsPopupActive<TermsPopup>());
        rig.Host.Click("Option1");

        rig.RunToLobby();
        Assert.NotEqual(account, rig.MetaGame.Player.Id);
    }

    [Fact]
    public void SettingsThatCannotBeSavedAreToldOfOnceAndGoOnWorking()
    {
        using var rig = GameRig.Start();
        var file = Path.Combine(rig.Host.DataFolder, Preferences.FileName);
        File.Delete(file);
        // A directory under the file's own name makes each write to that path fail. The file has
        // to go first, because a directory cannot be created over it.
        Directory.CreateDirectory(file);
        rig.Host.ExpectError("The preferences could not be saved.");

        Preferences.SetInt(InputController.SensitivityKey, 70);
        rig.Host.RunUntil(() => rig.Screens.IsPopupActive<MessageBoxPopup>());
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.NotStoredNotWritableDescription);
        rig.Host.Click("Option1");
        rig.Host.Run(0.5f);

        // The path is still blocked, so this value cannot reach the disk either. It must read back
        // as 80 all the same, and without a second box.
        Preferences.SetInt(InputController.SensitivityKey, 80);
        rig.Host.Run(1f);
        Assert.False(rig.Screens.IsPopupActive<MessageBoxPopup>());
        Assert.Equal(80, Preferences.GetInt(InputController.SensitivityKey));
    }

    private static byte[] Damaged(byte[] good, string damage)
    {
        switch (damage)
        {
            case "cut in the id":
                // The index counts characters but cuts bytes, which agrees as long as the text
                // before the key is plain ASCII. A key of 14 characters at index 2 would leave 2 +
                // 14 + 10 = 26 bytes, so the file ends shortly after the key.
                var value = System.Text.Encoding.UTF8.GetString(good).IndexOf(DeviceIdentity.PrefsDeviceIdentityKey, StringComparison.Ordinal);
                Assert.True(value >= 0);
                return good[..(value + DeviceIdentity.PrefsDeviceIdentityKey.Length + 10)];
            case "random bytes":
                // The fixed seed gives the same noise on every run. It overwrites the whole array
                // in place and keeps its length.
                new Random(7).NextBytes(good);
                return good;
            default:
                return System.Text.Encoding.UTF8.GetBytes(damage);
        }
    }
}
