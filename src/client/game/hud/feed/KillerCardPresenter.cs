/*
 * Joins three sources by the killer's id: the game's player gives stats and the class in play, the
 * room's record gives the account and builds, and the character container gives the body for the
 * camera. Setup opens the card and fills each section separately, so a missing source hides or
 * blanks only what depends on it. Builds carry just names and levels, so roster items are made
 * from the configuration before the tiles can show them. The continue click is merely passed on.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Fills the killer's card with whatever is known of the killer, who may have left.</summary>
public sealed class KillerCardPresenter : IDisposablePresenter
{
    private readonly KillerCardView view;
    private readonly Game game;
    private readonly Room room;
    private readonly ICharacterContainer characterContainer;
    private readonly OrbitCamera orbitCamera;
    private readonly IConfigurationsProvider configuration;

    public KillerCardPresenter(
        KillerCardView view, Game game, Room room, ICharacterContainer characterContainer, OrbitCamera orbitCamera, MetaGame metaGame)
    {
        (this.view, this.game, this.room) = (view, game, room);
        (this.characterContainer, this.orbitCamera, configuration) = (characterContainer, orbitCamera, metaGame.ConfigProvider);
        view.Root.SetActive(false);
        view.ContinueButtonClicked += Continue;
    }

    public event Action? ContinueButtonClicked;

    public void Setup(EntityId killerId)
    {
        var (killer, record) = (game.GetPlayer(killerId), room.GetPlayerMetaInfo(killerId));
        view.Root.SetActive(true);
        ShowAccount(record);
        ShowStats(killer?.Stats);
        // Assigned even when there is no character, so that the killer of an earlier death is not
        // kept; with null, FramedKiller has no footprint.
        view.FramedKiller.Killer = characterContainer.GetCharacter(killerId);
        if (characterContainer.GetCharacter(killerId) is { } character)
        {
            // Measured anew at each death, as it depends on the canvas scale and the screen's
            // width: at scale 1 on 1920 pixels it is (430 + 2 * 28) / 1920, about a quarter.
            orbitCamera.KillerViewCoveredShare = view.CoveredShare;
            orbitCamera.SetKillerViewActive(true, character.CharacterCommon.CameraFollowPoint);
        }

        // The build is matched by the class the killer plays now. If he has left the game that
        // class is null, nothing matches, and the build section is hidden even when his record is
        // still known.
        ShowBuild(record?.TroopersInfo.Find(build => build.TrooperClass == killer?.TrooperClass));
    }

    public void Dispose() => view.ContinueButtonClicked -= Continue;

    private void Continue() => ContinueButtonClicked?.Invoke();

    /// <summary>
    /// Without a record the level plate is hidden and the name is empty. The name's colour is set
    /// in both cases, or a premium killer's tint would stay for the next one.
    /// </summary>
    private void ShowAccount(PlayerMetaInfo? record)
    {
        var isPremium = record is { IsPremium: true };
        view.LevelRoot.SetActive(record is not null);
        view.LevelLabel.Text = $"{record?.Level}";
        view.PremiumIconRoot.SetActive(isPremium);
        (view.UsernameLabel.Text, view.UsernameLabel.Color) = (record?.Nickname ?? "", isPremium ? view.PremiumIcon.Color : Color.White);
    }

    private void ShowStats(StatsComponent? stats)
    {
        view.StatsRoot.SetActive(stats is not null);
        var (kills, deaths) = stats ?? default;
        (view.KillsLabel.Text, view.DeathLabel.Text) = (kills.ToString(), deaths.ToString());
        // Deaths count as at least one, so 5 kills without a death show 5.0 and not infinity; 5
        // kills and 2 deaths show 2.5, the cast keeping the fraction.
        view.KdRatioLabel.Text = ((float)kills / Math.Max(deaths, 1)).ToString("0.0");
    }

    private void ShowBuild(TrooperBuildMetaInfo? build)
    {
        view.BuildRoot.SetActive(build is not null);
        if (build is null)
            return;

        var trooper = TrooperOf(build.TrooperClass, build.TrooperLevel);
        var weapon = WeaponOf(build.WeaponName, build.WeaponLevel);
        var armor = ArmorOf(build.ArmorName, build.ArmorLevel);
        view.PowerLabel.Text = TrooperInfo.CalcPower(trooper.Power, armor.Power, weapon.Power, forRoster: true).ToString();
        view.TrooperInfoView.Setup(trooper, showWeaponType: true);
        view.WeaponInfoView.Setup(weapon, showWeaponType: false);
        view.ArmorInfoView.Setup(armor, showWeaponType: false);
    }

    /// <summary>
    /// The grade is looked up by name alone, the prestige and the level within it by name and
    /// overall level. Building the trooper also takes the weapon, helmet and armor configurations,
    /// while the weapon and armor below need only their own.
    /// </summary>
    private TrooperRosterItem TrooperOf(TrooperClass name, int level)
    {
        var troopers = configuration.TrooperConfiguration;
        var content = new TrooperContent(
            false, name, troopers.GetTrooperGrade(name), troopers.GetTrooperPrestige(name, level), level, troopers.GetTrooperPrestigeLevel(name, level));
        return new TrooperRosterItem(Trooper.FromContent(
            content, troopers, configuration.WeaponConfiguration, configuration.HelmetConfiguration, configuration.ArmorConfiguration));
    }

    private WeaponRosterItem WeaponOf(WeaponName name, int level)
    {
        var weapons = configuration.WeaponConfiguration;
        var content = new WeaponContent(
            false, name, weapons.GetWeaponGrade(name), weapons.GetWeaponPrestige(name, level), level, weapons.GetWeaponPrestigeLevel(name, level));
        return new WeaponRosterItem(Weapon.FromContent(content, weapons));
    }

    private ArmorRosterItem ArmorOf(ArmorName name, int level)
    {
        var armors = configuration.ArmorConfiguration;
        var content = new ArmorContent(
            false, name, armors.GetArmorGrade(name), armors.GetArmorPrestige(name, level), level, armors.GetArmorPrestigeLevel(name, level));
        return new ArmorRosterItem(Armor.FromContent(content, armors));
    }
}
