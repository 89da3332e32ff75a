/*
 * Identifies a skill slot by a player record and a fixed position, so a skill can follow its
 * trooper to another record. The base class holds the player reference and each subclass picks one
 * field of the record. Value is resolved on each access, so after ApplyState the same object leads
 * to the same slot in the new record.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

/// <summary>One of the five skill slots of a trooper's record.</summary>
public interface ISkillRef : IRef<SkillComponents>
{
    (EntityId, SkillName) Id { get; }

    void ApplyState(IRef<PlayerState> playerStateRef);
}

public abstract class SkillRefBase(IRef<PlayerState> playerStateRef) : ISkillRef
{
    private IRef<PlayerState> playerStateRef = playerStateRef;

    /// <summary>
    /// Reads the name from the current slot, whereas Skill.Name keeps the one found at
    /// construction.
    /// </summary>
    public (EntityId, SkillName) Id => (Player.Id, Value.Base.Name);
    public abstract ref SkillComponents Value { get; }

    protected ref PlayerState Player => ref playerStateRef.Value;

    public void ApplyState(IRef<PlayerState> playerStateRef) => this.playerStateRef = playerStateRef;
}

public sealed class SkillRef1(IRef<PlayerState> playerStateRef) : SkillRefBase(playerStateRef)
{
    public override ref SkillComponents Value => ref Player.Skill1;
}

public sealed class SkillRef2(IRef<PlayerState> playerStateRef) : SkillRefBase(playerStateRef)
{
    public override ref SkillComponents Value => ref Player.Skill2;
}

public sealed class SkillRef3(IRef<PlayerState> playerStateRef) : SkillRefBase(playerStateRef)
{
    public override ref SkillComponents Value => ref Player.Skill3;
}

public sealed class SkillRef4(IRef<PlayerState> playerStateRef) : SkillRefBase(playerStateRef)
{
    public override ref SkillComponents Value => ref Player.Skill4;
}

public sealed class SkillRef5(IRef<PlayerState> playerStateRef) : SkillRefBase(playerStateRef)
{
    public override ref SkillComponents Value => ref Player.Skill5;
}
