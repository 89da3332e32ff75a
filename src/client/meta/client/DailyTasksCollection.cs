namespace Corvane.FieldStrike.Client.MetaClient;

// PENDING: the client side of the daily tasks.
public sealed class DailyTasksCollection
{
    public event Action? StateUpdated { add { } remove { } }

    public bool IsTaskRewardAvailable() => false;

    public bool IsMainRewardAvailable() => false;
}
