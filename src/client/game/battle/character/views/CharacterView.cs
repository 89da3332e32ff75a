/*
 * SetupWeaponView builds the weapon on the avatar's weapon parent, gives it its sounds and picks
 * the animation graph that goes with it; the attack, reload, visibility and throwing calls then
 * act on that weapon, so they need it to be set up first. The effect controllers are gathered from
 * the children on creation and bound to the network character found among the parents. Disable
 * ends both: it shuts down the controllers and destroys the weapon.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The weapon in a character's hand and the controllers of its status effects.</summary>
public class CharacterView : Component
{
    private static readonly WeaponView.Factory WeaponViews = new();

    private NetworkCharacter? networkCharacter;
    private List<EffectController> effectControllers = [];

    public required CharacterCommon CharacterCommon { get; init; }

    public WeaponsConfig WeaponsConfig { get; init; } = WeaponsConfig.Default;

    public SpecialTroopersSettings SpecialTroopersSettings { get; init; } = SpecialTroopersSettings.Default;

    /// <summary>
    /// Looked up on first use and then kept; while none is found, each read searches again.
    /// </summary>
    public LifestealEffectController LifestealEffectController => field ??= GetInChildren<LifestealEffectController>()!;

    public SprintEffectController SprintEffectController => field ??= GetInChildren<SprintEffectController>()!;

    /// <summary>Destroyed when the character is disabled.</summary>
    public WeaponView WeaponView { get; set; } = null!;

    public void Setup() => SetupEffectControllers();

    public void SetupEffectControllers()
    {
        // Without a network character, as before OnCreate has run, nothing is bound and the call
        // has to be repeated later.
        if (networkCharacter is { } character)
        {
            effectControllers.ForEach(controller => controller.Setup(character));
        }
    }

    public void DisableEffectControllers()
    {
        foreach (var controller in effectControllers)
        {
            controller.Disable();
            controller.Stop();
        }
    }

    public void StopEffects() => effectControllers.ForEach(controller => controller.Stop());

    public void Disable()
    {
        DisableEffectControllers();
        // A thrown weapon is still referenced here, so it goes with the character although it no
        // longer hangs on it.
        WeaponView.OrNull()?.Object.Destroy();
    }

    public void VizualizeAttack(ReadOnlySpan<Vector3> targetsPositions, Action<Vector3>? onHit = null)
    {
        foreach (var position in targetsPositions)
        {
            // The callback is handed on with each position, so one attack on three targets passes
            // it three times.
            WeaponView.VizualizeAttack(position, onHit);
        }
    }

    public void VizualizeReload() => WeaponView.VisualizeReload();

    public void ResetVisualization() => WeaponView.ResetVisualization();

    public void SetWeaponViewVisible(bool isVisible) => WeaponView.SetVisible(isVisible);

    public void ThrowWeaponView()
    {
        // Keeping the world placement lets the weapon drop from where the hand held it.
        WeaponView.Object.SetParent(null, keepWorldPlacement: true);

        // Among the dead it meets the map alone: it stops no shot and never pushes the camera.
        WeaponView.ActivatePhysics(true, GameLayers.Dead);
    }

    public WeaponView SetupWeaponView(
        IResourceManager resourceManager, WeaponName weaponName, TrooperAvatar trooperAvatar, TrooperClass trooperClass)
    {
        var config = WeaponsConfig.GetWeaponByName(weaponName);
        WeaponView = WeaponViews.Create(resourceManager.Require<ITemplate<WeaponView>>(config.ViewPath), trooperAvatar.WeaponViewParent);
        WeaponView.SetShootSoundName(config.ShootSoundName);
        WeaponView.SetReloadSoundName(config.ReloadSoundName);
        WeaponView.Init(CharacterCommon.AudioController);

        // The class's own graph takes precedence; the weapon's graph is loaded only when there is
        // none.
        if (!TryToSetupSpecialSettings(trooperClass, weaponName, WeaponView, trooperAvatar))
        {
            Animate(trooperAvatar, resourceManager.Require<AnimationGraph>(config.CharacterAnimatorControllerPath));
        }

        if (WeaponView is MinigunView minigun && trooperAvatar.ExtraComponents is { } extras)
        {
            minigun.SetSrollMesh(extras.LentaMesh);
        }

        return WeaponView;
    }

    /// <summary>True when the class has an animator of its own, which the avatar then has.</summary>
    public bool TryToSetupSpecialSettings(TrooperClass trooperClass, WeaponName weaponName, WeaponView weaponView, TrooperAvatar avatar)
    {
        var special = SpecialTroopersSettings.TryToGetTrooperSpecialSettings(trooperClass);
        // The grip is applied on its own account, so the weapon may have been moved even when the
        // method returns false.
        if (special?.TryGetSpecialWeaponSettings(weaponName) is { } grip)
        {
            weaponView.SetCustonInitTransform(grip.StartWeaponPosition, grip.StartWeaponRotation);
        }

        if (special?.TrooperAnimator is not { } graph)
        {
            return false;
        }

        Animate(avatar, graph);
        return true;
    }

    protected override void OnCreate() => (networkCharacter, effectControllers) =
        (GetInParents<NetworkCharacter>(), Object.GetAllInChildren<EffectController>());

    private static void Animate(TrooperAvatar avatar, AnimationGraph graph)
    {
        // Weapons that share a graph leave the animator untouched when one replaces the other.
        if (avatar.Animator.Graph != graph)
        {
            avatar.Animator.Graph = graph;
        }
    }
}

public sealed class LocalCharacterView : CharacterView;
