/*
 * Presents the locally controlled trooper through a state reference that is read on access, so its
 * lists follow the tick it is bound to. Game makes a new object for each life, so subscriptions to
 * Events end with the old one.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public interface IVisualPlayer<out TEvents> where TEvents : IPlayerEvents
{
    TEvents Events { get; }
}

public interface IClientPlayer : IOwnedPlayer, IVisualPlayer<IClientPlayerEvents>
{
    IReadOnlyList<ShotInfo> Shots { get; }
    IReadOnlyList<DamageInfo> Damages { get; }
    OwnedSkill Skill1 { get; }
    OwnedSkill Skill2 { get; }
    OwnedSkill Skill3 { get; }
    OwnedSkill Skill4 { get; }
    OwnedSkill Skill5 { get; }

    OwnedSkill? GetFirstOwnedSkill(SkillName skillName);
}

/// <summary>One life of a trooper that this client predicts, seen at the newest predicted tick.</summary>
public sealed class ClientPlayer(IRef<PlayerState> playerStateRef, TrooperInfo trooperInfo)
    : OwnedPlayer(playerStateRef, trooperInfo), IClientPlayer
{
    /// <summary>
    /// Reads the id once, so the referenced tick must already be in the history when the player is
    /// created.
    /// </summary>
    public ClientPlayerEvents Events { get; } = new(playerStateRef.Value.Id);

    public IRef<PlayerState> Ref => StateRef;

    public IReadOnlyList<ShotInfo> Shots => StateRef.Value.Shots.AsReadOnly();

    public IReadOnlyList<DamageInfo> Damages => StateRef.Value.Damages.AsReadOnly();

    IClientPlayerEvents IVisualPlayer<IClientPlayerEvents>.Events => Events;

    public override void ApplyState(IRef<PlayerState> playerStateRef)
    {
        base.ApplyState(playerStateRef);
        // The weapon is given the reference too, so that it does not go on reading the earlier
        // one.
        CurrentWeapon.ApplyState(playerStateRef);
    }
}
