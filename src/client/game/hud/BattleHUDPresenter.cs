/*
 * Ties the HUD view to the local character for one life. The constructor subscribes to the
 * player's events and the view's buttons, then draws the present state once, since events tell
 * only of later changes. After that most handlers read the model again and pass its values to the
 * view. The owner calls OnUpdate each frame to drive the notifications, and Dispose at the end to
 * detach the handlers and release what was created here.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Shows one life of the player's trooper on the HUD.</summary>
public sealed class BattleHUDPresenter : IDisposablePresenter
{
    /// <summary>The effect is made in metres, and here lies on the canvas.</summary>
    private const float ReloadEffectScale = 400f;

    private readonly BattleHUDView view;
    private readonly LocalCharacter localCharacter;
    private readonly IClientPlayer localPlayer;
    private readonly Game game;
    private readonly Room room;
    private readonly GameVisualSettings gameVisualSettings;
    private readonly BattleNotificationPresenter battleNotificationPresenter;
    /// <summary>
    /// Holds the event subscriptions and the child presenters made by the constructor, so that
    /// clearing it in Dispose ends them all.
    /// </summary>
    private readonly CompositeDisposable subscriptions = [];
    /// <summary>
    /// The effect of the reload under way. It is null before the first reload, and StopReloadEffect
    /// hands it back on each change of weapon state.
    /// </summary>
    private SceneObject? reloadEffect;

    public BattleHUDPresenter(
        BattleHUDView view,
        LocalCharacter localCharacter,
        Game game,
        Room room,
        WeaponsConfig weaponViewsConfig,
        GameVisualSettings gameVisualSettings,
        IResourceManager resourceManager)
    {
        (this.view, this.localCharacter) = (view.NotNull(nameof(view)), localCharacter.NotNull(nameof(localCharacter)));
        localPlayer = localCharacter.Model.NotNull(nameof(localPlayer));
        (this.game, this.room, this.gameVisualSettings) = (game, room, gameVisualSettings);

        // The view and player fields must be set by now: some handlers are methods of the view
        // itself, bound as the subscription is made.
        Subscribe(localPlayer.Events);
        subscriptions.Add(new KillFeedPresenter(view, game, room));
        view.ReloadWeapon += localCharacter.Reload;
        view.OpenMenu += OpenMenu;

        // Falls back on the room's own player record when the room has no entry, or no nickname,
        // for this character.
        view.SetNickname(room.GetPlayerMetaInfo(localCharacter.Id)?.Nickname ?? room.PlayerInfo.Nickname);
        ShowMode();
        ShowHealthBars();
        ShowWeapon(weaponViewsConfig.GetWeaponByName(Weapon.Name), resourceManager);
        // Buttons and controllers are paired by position, and the longer list is cut: with four
        // buttons and three controllers, the fourth button gets no presenter.
        foreach (var (button, controller) in view.SkillButtons.Zip(localCharacter.SkillControllers))
            subscriptions.Add(CreateSkillButtonPresenter(button, controller));
        subscriptions.Add(battleNotificationPresenter = new BattleNotificationPresenter(view.BattleNotificationView, room, gameVisualSettings));
    }

    /// <summary>
    /// Read anew at each use, so a handler works with the weapon held at that moment and not the
    /// one held when the HUD was built.
    /// </summary>
    private IOwnedWeapon Weapon => localPlayer.CurrentWeapon;
    private TrooperInfo Info => localPlayer.Info;

    /// <summary>Once a frame.</summary>
    public void OnUpdate() => battleNotificationPresenter.OnUpdate();

    /// <summary>
    /// The caller owns the presenter that is returned; the constructor puts its own into the
    /// subscriptions.
    /// </summary>
    public SkillButtonPresenter CreateSkillButtonPresenter(HUDButtonCooldown hudButtonCooldown, SkillController skillController)
    {
        var (button, controller) = (hudButtonCooldown, skillController);
        // The first match wins. A med kit is a consumable skill too, so its guarded case has to
        // stand before the general one. A skill of no listed kind gets the plain presenter.
        SkillButtonPresenter presenter = controller.Model.Skill switch
        {
            ConsumableSkill kit when controller.SkillName == SkillName.MedKit =>
                new MedKitSkillButtonPresenter(button, controller, localCharacter, game, kit),
            ConsumableSkill skill => new ConsumableSkillButtonPresenter(button, controller, localCharacter, game, skill),
            TokenSkill skill => new TokenSkillButtonPresenter(button, controller, localCharacter, game, skill),
            ConsumableTokenSkill => new ConsumableTokenSkillButtonPresenter(button, controller, localCharacter, game),
            ActivateDeactivateSkill skill => new ActivateDeactivateSkillButtonPresenter(button, controller, localCharacter, game, skill),
            StacksSkill skill => new StacksSkillButtonPresenter(button, controller, localCharacter, game, skill),
            _ => new SkillButtonPresenter(button, controller, localCharacter, game),
        };
        // Draws the button at once, rather than leaving it until something about the skill
        // changes.
        presenter.UpdateButtonState();
        return presenter;
    }

    public void Dispose()
    {
        view.ReloadWeapon -= localCharacter.Reload;
        view.OpenMenu -= OpenMenu;
        // Ends the weapon state subscription before the effect is released, so no later event can
        // start another reload effect.
        subscriptions.Clear();
        StopReloadEffect();
    }

    /// <summary>
    /// Joins the subscriptions into one disposable. Where the payload is ignored, the handler takes
    /// its values from the model.
    /// </summary>
    private void Subscribe(IClientPlayerEvents events) => subscriptions.Add(Disposable.Combine(
        events.AmmoChanged.Subscribe(_ => UpdateAmmo()),
        events.ExpendablesChanged.Subscribe(_ => UpdateHealth()),
        events.MaxHealthChanged.Subscribe(UpdateMaxHealth),
        events.WarmingUpProgressChanged.Subscribe(view.UpdateCrosshairProgress),
        events.WeaponStateChanged.Subscribe(Weapon_OnStateChanged),
        events.TargetAttacked.Subscribe(_ => TargetAttacked()),
        events.TargetOutOfRange.Subscribe(view.ShowRemainingDistance),
        events.Shooted.Subscribe(_ => view.ShowShootEffect()),
        events.WeaponBlockedByObstacle.Subscribe(_ => view.ShowWeaponBlockedByObstacle()),
        events.NewMedalsAchived.Subscribe(achieved => view.ShowMedal(achieved.NewMedals)),
        events.ItemChanged.Subscribe(item => view.UpdateItemState(item.ItemsCount, localPlayer.Item.MaxAmount, item.ItemLastAquireSorceType)),
        events.DevilTriggerChanged.Subscribe(meter => view.UpdateDevilTrigger(
            meter.CurrentLevel, meter.CurrentScore, meter.ScoreRequired, meter.ScoreMultiplier, meter.NextScoreMultiplier))));

    // A HUD that is opened again after the settings has missed the events that would have filled these two.
    private void ShowMode()
    {
        view.InitItemsView(game.ModeInfo.Mode);
        view.InitDevilTrigger(game.ModeInfo.Mode);
        var (item, meter) = (localPlayer.Item, localPlayer.DevilTrigger);
        view.ItemsView.Show(item.CurrentAmount, item.MaxAmount);
        view.DevilTriggerView.Show(meter.CurrentLevel, meter.CurrentScore, meter.ScoreRequired, meter.ScoreMultiplier, meter.NextScoreMultiplier);
    }

    private void ShowHealthBars()
    {
        // The record serves every life of its class, and an earlier one may have raised its maximum.
        Info.MaxHealth = (int)localPlayer.Health.MaxHealth;
        // The maximum is a whole number here, as the cast drops any fraction: 120.5 becomes 120.
        // The bars are set up with it before UpdateHealth fills them.
        view.SetHealthViewBars(Info.MaxHealth, Info.MaxArmor, gameVisualSettings.HealthForSegment, gameVisualSettings.ArmorForSegment);
        UpdateHealth();
    }

    private void ShowWeapon(WeaponViewConfig config, IResourceManager resourceManager)
    {
        // The path is also passed as the name to check, so that a failure can point to the
        // resource.
        var crosshair = resourceManager.Load<ITemplate<CrosshairSpread>>(config.WeaponCrosshairPath).NotNull(config.WeaponCrosshairPath);
        UpdateAmmo();
        view.SetCrosshair(crosshair, config.CrosshairRelativeSize, config.AnchorIsOnTopCenter, Constants.ToSeconds(Weapon.Info.AttackInterval));
        // Only a weapon with a clip has a reload to show, here and on the crosshair.
        view.TrooperInfoBarView.SetReloadState(Weapon is IConsumableWeapon);
        view.CrosshairView.SetReloadState(Weapon is IConsumableWeapon);
        view.SetScopeButtonVisible(config.SniperScope);
    }

    /// <summary>
    /// A named method, not a lambda, so that Dispose can remove the same handler from the view.
    /// </summary>
    private void OpenMenu() => ScreensController.Instance.ShowPopup<BattleMenuPopup>().Init(room);

    private void UpdateAmmo()
    {
        // A weapon without a clip leaves the ammo display as it is.
        if (Weapon is IConsumableWeapon clip)
            view.UpdateAmmo(clip.AmmoInClip, Weapon.Info.ClipSize);
    }

    /// <summary>
    /// Takes both maximums from the trooper record, so a new maximum must be stored there before
    /// this is called.
    /// </summary>
    private void UpdateHealth() => view.UpdateHealth(localPlayer.Health.Health, localPlayer.Armor.Armor, Info.MaxHealth, Info.MaxArmor);

    private void UpdateMaxHealth(float newMaxHealth)
    {
        Info.MaxHealth = (int)newMaxHealth;
        view.ResetHealthViewBar(newMaxHealth, Info.MaxArmor, gameVisualSettings.HealthForSegment, gameVisualSettings.ArmorForSegment);
        UpdateHealth();
    }

    // The look asks that every hit and kill be heard at once, so the marker has a sound of its own beside the impact's.
    private void TargetAttacked()
    {
        view.ShowTargetAttacked();
        AudioController.Instance.PostUIEvent(SoundNames.Hit);
    }

    /// <summary>
    /// Entering Reloading hides the crosshair and starts the effect; a change to any other state
    /// shows the crosshair again and only clears up.
    /// </summary>
    private void Weapon_OnStateChanged(WeaponStateChangedEvent change)
    {
        var isReloading = change.Next == WeaponState.Reloading;
        view.CrosshairView.SetVisible(!isReloading);
        // Comes before the early return, so leaving a reload ends its effect, and a second reload
        // in a row does not leave two running.
        StopReloadEffect();
        if (!isReloading)
            return;

        view.CrosshairView.VisualizeReload(Constants.ToSeconds(Weapon.Info.ReloadTime));
        reloadEffect = EffectsManager.Instance.PlayEffect(EffectType.Reload, view.CrosshairView.Object, isAutoDestroy: true).Scaled(ReloadEffectScale);
    }

    /// <summary>
    /// The field goes by reference so that Release can change it, and may be null when no reload
    /// has begun. Without an effects manager the call is skipped, so Dispose can still finish.
    /// </summary>
    private void StopReloadEffect() => EffectsManager.Instance?.Release(ref reloadEffect, view.CrosshairView.Object);
}
