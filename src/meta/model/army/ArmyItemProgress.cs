/*
 * Drives an item upgrade on the client: each override lets the base class change the army first,
 * then starts the hub call and raises the army's notification, so subscribers find the local
 * change already made.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The client's running upgrade: each change is applied, then sent without waiting, then published.</summary>
public sealed class ArmyItemProgress : ArmyItemProgressBase
{
    private readonly Army _army;
    private readonly IGameHubClient _gameHubClient;

    public ArmyItemProgress(
        Army army, int itemId, SimpleTimer timer, IArmyConfigurationBase armyConfiguration, IGameHubClient gameHubClient)
        : base(army, itemId, timer, armyConfiguration)
    {
        _army = army;
        _gameHubClient = gameHubClient;
    }

    public ArmyItemContent? GetContent() => _army.FindContent(ItemId);

    public override void Finish()
    {
        // The base may drop an exhausted item instead of completing it; ResultState then keeps its
        // earlier value, and the sync and completed notification follow in both cases.
        base.Finish();
        _ = _gameHubClient.SyncArmyItemProgress(ItemId);
        _army.PublishCompleted(this);
    }

    public override void Complete()
    {
        base.Complete();
        _ = _gameHubClient.CompleteArmyItemProgress(ItemId);
        _army.PublishCompleted(this);
    }

    public override void SpeedUp()
    {
        base.SpeedUp();
        _ = _gameHubClient.SpeedUpArmyItemProgress(ItemId);
        _army.PublishSpeedUp(this);
    }
}
