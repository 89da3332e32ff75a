/*
 * Limits the roster to troopers that carry both a weapon and armour, and gives each card a
 * cooldown readout. The roster presenter makes a card presenter per item and passes it the room's
 * game. From then on the card presenter listens to the game's state updates, compares the
 * trooper's reset tick with the current tick and redraws its card until it is disposed.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Entities;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The roster of a match: the armed troopers, on cards that count their cooldowns down.</summary>
public sealed class TrooperSelectionRosterPresenter(
    LobbyRosterView rosterView, IconsFactory itemsFactory, TrooperSelectionHandler trooperSelection, MetaGame metaGame, Room room)
    : LobbyRosterPresenter(rosterView, itemsFactory, trooperSelection, metaGame)
{
    /// <summary>
    /// The base list is narrowed only while troopers are shown; for another content type the first
    /// test is true and the item stays.
    /// </summary>
    protected override List<ILobbyRosterItem> GetFilteredRosterItems(LobbyItemsCategory category) => base.GetFilteredRosterItems(category)
        .FindAll(item => ContentType != ContentType.Trooper || item is IBattleTrooperItem { WeaponName: not null, ArmorName: not null });

    protected override LobbyCardPresenter CreateCardPresenter(LobbyRosterCard card, int index) =>
        new TrooperSelectionCardPresenter(card, index, (IBattleTrooperItem)GetItem(index), ItemsFactory, room.Game);
}

public sealed class TrooperSelectionCardPresenter : LobbyCardPresenter
{
    private readonly LocalizedTimer timer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly IBattleTrooperItem trooper;
    private readonly IDisposable subscription;
    private int prevRemainingTime = -1;

    public TrooperSelectionCardPresenter(LobbyRosterCard card, int index, IBattleTrooperItem trooper, IconsFactory iconsFactory, Game game)
        : base(card, index, trooper, iconsFactory)
    {
        this.trooper = trooper;
        subscription = game.StateUpdated.Subscribe(ShowCooldown);
        // Draws the state for the current tick at once, so the card does not wait for the next
        // update.
        ShowCooldown(game.Ticker.Current);
    }

    public override void Dispose()
    {
        subscription.Dispose();
        base.Dispose();
    }

    private void ShowCooldown(int tick)
    {
        var ticksLeft = trooper.ResetCooldown - tick;
        var seconds = (int)Constants.ToSeconds(ticksLeft);
        Card.TrooperCardCooldownView.SetCooldownState(ticksLeft > 0);
        // The text is rewritten only when the whole second changes, though updates come by the
        // tick. The starting value of -1 matches no running cooldown, so the first one gets its
        // text.
        if (ticksLeft <= 0 || seconds == prevRemainingTime)
            return;

        prevRemainingTime = seconds;
        Card.TrooperCardCooldownView.CooldownText.SetLocalizedText(timer.Convert(TimeSpan.FromSeconds(seconds)));
    }
}
