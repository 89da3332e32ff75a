/*
 * Lists the offers in a client's state, each an id with its own timer.
 */
namespace Corvane.FieldStrike.Meta.Data;

public sealed class ClientOffersState
{
    public List<OfferProductState> Current { get; set; } = [];
}

public sealed class OfferProductState
{
    public string Id { get; set; } = null!;
    public SimpleTimerState Timer { get; set; } = null!;
}
