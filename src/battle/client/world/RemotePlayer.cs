/*
 * Presents a player controlled by someone else through one weapon, five skills and an event
 * source. The constructor builds these parts from the first state reference, and ApplyState later
 * hands a newer reference to the base class and to the same parts. The parts themselves are not
 * replaced, so a holder of a skill or weapon keeps a current object.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public interface IRemotePlayer : IPlayer, IVisualPlayer<IRemotePlayerEvents>
{
    IWeapon CurrentWeapon { get; }
    Skill Skill1 { get; }
    Skill Skill2 { get; }
    Skill Skill3 { get; }
    Skill Skill4 { get; }
    Skill Skill5 { get; }
}

/// <summary>One life of a trooper that someone else controls, seen at the world tick last applied.</summary>
public sealed class RemotePlayer(IRef<PlayerState> playerStateRef) : PlayerBase(playerStateRef), IRemotePlayer
{
    /// <summary>
    /// The kind of weapon is chosen once, from the name in the first state. ApplyState does not
    /// choose again, even if a later state names another weapon.
    /// </summary>
    private readonly RemoteWeapon currentWeapon = CreateWeapon(playerStateRef.Value.Weapon.Base.Name, playerStateRef);

    public RemotePlayerEvents Events { get; } = new(playerStateRef.Value.Id);

    public IWeapon CurrentWeapon => currentWeapon;

    public Skill Skill1 { get; } = SkillFactory.CreateSkill(new SkillRef1(playerStateRef));

    public Skill Skill2 { get; } = SkillFactory.CreateSkill(new SkillRef2(playerStateRef));

    public Skill Skill3 { get; } = SkillFactory.CreateSkill(new SkillRef3(playerStateRef));

    public Skill Skill4 { get; } = SkillFactory.CreateSkill(new SkillRef4(playerStateRef));

    public Skill Skill5 { get; } = SkillFactory.CreateSkill(new SkillRef5(playerStateRef));

    IRemotePlayerEvents IVisualPlayer<IRemotePlayerEvents>.Events => Events;

    /// <summary>
    /// The weapon and the skills were each given their own reference, so a part left out here would
    /// not receive the new state.
    /// </summary>
    public override void ApplyState(IRef<PlayerState> playerStateRef)
    {
        base.ApplyState(playerStateRef);
        currentWeapon.ApplyState(playerStateRef);
        Skill1.ApplyState(playerStateRef);
        Skill2.ApplyState(playerStateRef);
        Skill3.ApplyState(playerStateRef);
        Skill4.ApplyState(playerStateRef);
        Skill5.ApplyState(playerStateRef);
    }

    /// <summary>
    /// The arms are tried from top to bottom: an undefined name throws before WarmsUp sees it, and
    /// the rifle has to stand above the WarmsUp arm to escape it.
    /// </summary>
    private static RemoteWeapon CreateWeapon(WeaponName weaponName, IRef<PlayerState> playerStateRef) => weaponName switch
    {
        _ when !Enum.IsDefined(weaponName) => throw Except.ArgumentOutOfRange(nameof(weaponName)),

        // This rifle warms up for its owner, but shows no warm-up to the others.
        WeaponName.Sniper_Remington => new RemoteWeapon(playerStateRef),
        _ when weaponName.WarmsUp() => new WarmingUpRemoteWeapon(playerStateRef),
        _ => new RemoteWeapon(playerStateRef),
    };
}
