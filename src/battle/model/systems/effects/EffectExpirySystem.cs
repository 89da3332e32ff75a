namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>Ends one timed effect at the first tick that is not below its expiry.</summary>
public abstract class EffectExpirySystem(ITicker ticker) : OwnerSystem
{
    protected bool IsDue(int expireAt) => ticker.Current >= expireAt;

    /// <summary>Clears a flag that is set and due, and tells whether it did.</summary>
    protected bool Expire(ref bool flag, int expireAt)
    {
        if (!flag || !IsDue(expireAt)) return false;
        flag = false;
        return true;
    }
}
