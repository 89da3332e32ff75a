using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Battle;

public interface IMoveSpeedMultiplier
{
    float SpeedMultiplier { get; }
}

public sealed class DebugMoveSpeedMultiplier : IMoveSpeedMultiplier
{
    public float SpeedMultiplier => 1f;
}

/// <summary>The slowing or haste that the battle rules have put on a player.</summary>
public sealed class EffectMoveSpeedMultiplier(IPlayer player) : IMoveSpeedMultiplier
{
    public float SpeedMultiplier => player.Effects.MoveSpeed.MoveSpeedMultiplier;
}
