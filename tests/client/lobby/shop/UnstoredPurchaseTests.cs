/*
 * Buys a product while the server's database refuses writes and again once it accepts them, for a
 * product bought inside the game and for one bought through the store. Acquire turns the product's
 * three events into one word, and the holdings of client and server are compared after both
 * attempts. The database has to be writable again before the second purchase.
 */
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.Extensions.DependencyInjection;

using static Corvane.FieldStrike.Client.Tests.Lobby.ShopDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class UnstoredPurchaseTests
{
    [Theory]
    [InlineData(nameof(InGameRosterProduct))]
    [InlineData(nameof(InAppPurchaseShopProduct))]
    public void APurchaseThatTheServerCannotStoreIsTakenBackAndSaidSoAndGoesThroughOnceWhenItCan(string kind)
    {
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { Client = bindings => bindings.Instance(new WillingStore()) });
        var (game, database) = (rig.MetaGame, rig.Servers.Services.GetRequiredService<Database>());
        var product = game.Shop.GetShopProducts(product => product.GetType().Name == kind && product.CanAcquire())[0];
        var before = Holdings(game);

        rig.Host.ExpectError("The game cannot save its data");
        // SQLite's query_only refuses writes but still allows reads, so the server's holdings can
        // be read for the comparison below.
        database.Execute("PRAGMA query_only = 1");
        var outcome = Acquire(rig, product);

        Assert.Equal("aborted", outcome);
        var box = Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentPopup);
        Assert.Same(box, rig.Screens.GetActivePopup<MessageBoxPopup>());
        Assert.Contains(box.Object.GetAllInChildren<UiText>(), text => text.Term == LocKeys.NotStoredNotWritableDescription);
        Assert.Equal((before, before), (Holdings(game), rig.OnServer(Holdings)));

        rig.Host.Tap(Key.Escape);
        database.Execute("PRAGMA query_only = 0");
        // Looked up afresh by id, as the shop lists it after the aborted attempt; an empty result
        // makes [0] throw and fails the test.
        product = game.Shop.GetShopProducts(other => other.Id == product.Id && other.CanAcquire())[0];

        Assert.Equal("succeeded", Acquire(rig, product));
        Assert.Equal(Holdings(game), rig.OnServer(Holdings));
        Assert.NotEqual(before, Holdings(game));
        Assert.False(rig.Screens.IsPopupActive<MessageBoxPopup>());
    }

    private static string Acquire(GameRig rig, Product product)
    {
        string? outcome = null;
        product.AcquireSucceeded += _ => outcome = "succeeded";
        product.AcquireFailed += _ => outcome = "failed";
        product.AcquireAborted += _ => outcome = "aborted";
        product.Acquire();
        rig.Host.RunUntil(() => outcome is not null, timeout: 1f);
        // Running on gives a late second event the chance to overwrite the first, so the word
        // returned is the last one raised.
        rig.Host.Run(0.2f);
        return outcome!;
    }
}
