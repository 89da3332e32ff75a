/*
 * Draws a bank zone by reading its shared state every frame. The template builds the pile hidden,
 * Setup binds the zone and sets the first look, and OnFrame then passes on the remaining money and
 * the open or closed state.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A pile of money bags that shrinks as it is carried off, and is gone while its zone is closed.</summary>
public sealed class MoneyZone(SceneObject rootObject, ObjectStatesController objectStatesController) : BaseZoneView
{
    private IZone? zone;

    public static Template<MoneyZone> Template { get; } = new("MoneyZone", root =>
    {
        var (pile, bags) = ModeProps.MoneyPile(root);
        pile.SetActive(false);
        return root.Add(new MoneyZone(pile, root.Add(new ObjectStatesController(bags) { DelayBetweenStateChange = 0.15f })));
    });

    public override void Setup(IZone zone, Room room)
    {
        this.zone = zone;
        var state = zone.State.BankZoneState;
        // The second argument is the full amount. Without bank zone info, what remains now counts
        // as full.
        objectStatesController.InitState(state.MoneyRemain, (zone.ZoneInfo as BankZoneInfo)?.MoneyOnPoint ?? state.MoneyRemain);
        rootObject.SetActive(state.IsActive);
    }

    protected override void OnFrame()
    {
        if (zone is null || Object.IsDoomed)
        {
            return;
        }

        var state = zone.State.BankZoneState;
        if (state.IsActive)
        {
            // Compared before SetActive below updates the pile, so the sound plays once on
            // opening, and not for a zone already open at Setup.
            if (!rootObject.IsActiveSelf)
            {
                AudioController.Instance.PostUIEvent("PlayChangingSpawnPoint");
            }

            objectStatesController.UpdateState(state.MoneyRemain);
        }

        rootObject.SetActive(state.IsActive);
    }
}
