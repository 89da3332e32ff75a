using Corvane.FieldStrike.Meta.Configuration;

namespace Corvane.FieldStrike.Client.MetaClient;

// PENDING: the client's root of the meta model.
public sealed class MetaGame(IConfigurationsProvider configProvider) : MetaGameBase(configProvider)
{
    public override Player Player => throw new NotImplementedException();
    public override Army Army => throw new NotImplementedException();
    public override IDateTimeProvider DateTimeProvider => throw new NotImplementedException();
    public OfferCollection Offers => throw new NotImplementedException();
    public DailyTasksCollection DailyTasks { get; } = new();
    public Shop Shop { get; } = new();
}
