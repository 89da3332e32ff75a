namespace Corvane.FieldStrike.Realtime.Data;

public interface ICastingSkillInfo
{
    int CastingTimeTicks { get; set; }
}

public interface IDamageReduceSkillInfo
{
    /// <summary>A factor on incoming damage; 1 changes nothing.</summary>
    float IncomingDamageReduce { get; set; }
}

public interface IDamageSkillInfo
{
    float Damage { get; }
    bool IsPercentsFromHp { get; }
}

public interface IJumpSkillInfo
{
    /// <summary>Metres; a negative distance jumps backwards.</summary>
    float Distance { get; set; }

    float Height { get; set; }
    bool IsAffectedByMoveInput { get; set; }
}

public interface ITrajectoryJumpSkillInfo
{
    bool IsTrajectoryJump { get; set; }

    /// <summary>Seconds for which the button is held before the trajectory shows.</summary>
    float TrajectoryDelay { get; set; }

    float TrajectoryJumpPower { get; set; }
}

public interface ISpeedMultiplierSkillInfo
{
    float SpeedMultiplier { get; set; }
}

public interface IStacksSkillInfo
{
    int Stacks { get; }
}

public interface ITokenConsumableSkillInfo
{
    SkillName TokenSkillNameDependency { get; set; }
    int TokensCost { get; set; }
}

public interface ITokenSkillInfo
{
    int InitialTokens { get; }
    int MaxTokens { get; }
}
