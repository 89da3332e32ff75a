namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>The key under which the commands of one tick are grouped.</summary>
public readonly record struct CommandHeader(EntityId Id, SimulationDataCode Code)
{
    public static implicit operator CommandHeader((EntityId Id, SimulationDataCode Code) pair) => new(pair.Id, pair.Code);

    public override int GetHashCode() => (Id, Code).GetHashCode();

    public override string ToString() => (Id, Code).ToString();
}
