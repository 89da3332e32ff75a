namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Toggles the weapon's scope, and shows its lens in place of the crosshair for as long as it is up.</summary>
public sealed class SniperViewPresenter : IDisposablePresenter
{
    private readonly SceneObject sniperViewRoot;
    private readonly IScopeControl scopeControl;
    private readonly WeaponScopeBehaviour weaponScopeBehaviour;

    public SniperViewPresenter(SceneObject sniperViewRoot, LocalCharacter localCharacter, IScopeControl scopeControl)
    {
        this.sniperViewRoot = sniperViewRoot.NotNull(nameof(sniperViewRoot));
        weaponScopeBehaviour = localCharacter.NotNull(nameof(localCharacter)).WeaponScopeBehaviour;
        this.scopeControl = scopeControl.NotNull(nameof(scopeControl));
        scopeControl.Scope += Toggle;
        weaponScopeBehaviour.ScopeOut += Hide;

        // The scope may have stayed up while the settings were open.
        ShowSniperHud(weaponScopeBehaviour.IsScopeActive);
    }

    public void Dispose()
    {
        scopeControl.Scope -= Toggle;
        weaponScopeBehaviour.ScopeOut -= Hide;
        Hide();
    }

    private void Toggle()
    {
        weaponScopeBehaviour.Use(!weaponScopeBehaviour.IsScopeActive, interactWeapon: true);
        ShowSniperHud(weaponScopeBehaviour.IsScopeActive);
    }

    private void Hide() => ShowSniperHud(false);

    private void ShowSniperHud(bool isShowing)
    {
        sniperViewRoot.SetActive(isShowing);
        scopeControl.CrosshairView.SetSniperScope(isShowing);
    }
}
