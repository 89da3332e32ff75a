/*
 * Binds the base army rules to one account's army state, with the clock, configuration and random
 * source that the command's game hands in.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed class ServerArmy(ArmyStateBase state, IDateTimeProvider clock, IConfigurationsProvider config, Random random)
    : ArmyBase(
        state,
        clock,
        config.ArmyConfiguration,
        config.TrooperConfiguration,
        config.WeaponConfiguration,
        config.HelmetConfiguration,
        config.ArmorConfiguration,
        config.BasicPricesConfiguration,
        config.PremiumConfiguration,
        random)
{
    /// <summary>
    /// Null when the item has no queue entry; otherwise the entry's stored timer is read against
    /// the command's clock.
    /// </summary>
    public ArmyItemProgressBase? GetItemProgress(int itemId) =>
        FindQueueEntry(itemId) is { } entry ? new(this, itemId, new SimpleTimer(entry.Timer, DateTimeProvider), ArmyConfiguration) : null;

    /// <summary>
    /// Empty, so an upgrade whose time is up stays queued until a command deals with it.
    /// </summary>
    public override IEnumerable<IRunnable> GetRunnables() => [];
}
