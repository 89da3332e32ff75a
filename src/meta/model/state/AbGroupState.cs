/*
 * Holds the account's group id and its A/B test groups as plain data, where the lists and names
 * may be null.
 */
namespace Corvane.FieldStrike.Meta.Data;

public class AbGroupStateBase
{
    public int GroupId { get; set; }
}

public sealed class ClientAbGroupState : AbGroupStateBase;

public sealed class ABTestState
{
    public List<TestGroup>? Groups { get; set; }
    public TestGroup? RealtimeGroup { get; set; }
}

public sealed class TestGroup
{
    public string? TestName { get; set; }
    public string? Group { get; set; }
}
