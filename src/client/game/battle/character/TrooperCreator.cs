namespace Corvane.FieldStrike.Client.Battle;

// PENDING: building the characters of a battle.
public sealed class TrooperCreator : Component
{
    public SceneObject CreateDummyTrooper(
        IResourceManager resourceManager,
        TrooperClass trooperClass,
        EmissiveSettingsType emissiveSettingsType,
        WeaponName? weaponIdentifer = null,
        MetaGame? metaGame = null)
    {
        var rig = TrooperRig.Build(trooperClass, new SceneObject("Dummy"));
        rig.Arm(weaponIdentifer ?? (metaGame?.GetAvailableSortedWeapons(trooperClass).FirstOrDefault() as IWeaponItem)?.Name);
        rig.Animator.SetTrigger("Idle");
        return rig.Object;
    }
}
