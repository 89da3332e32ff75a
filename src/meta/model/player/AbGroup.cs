/*
 * Exposes the group id from a state that UpdateState replaces as a whole; AbGroup first passes the
 * new state through PushedState.Require for its own state type.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public class AbGroupBase(AbGroupStateBase state)
{
    private AbGroupStateBase _state = state;

    public int GroupId => _state.GroupId;

    public virtual void UpdateState(AbGroupStateBase state) => _state = state;
}

public sealed class AbGroup(ClientAbGroupState state) : AbGroupBase(state)
{
    public override void UpdateState(AbGroupStateBase state) => base.UpdateState(PushedState.Require<ClientAbGroupState>(state));
}
