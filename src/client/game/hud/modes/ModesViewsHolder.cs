using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The panel of one match mode. It covers the screen, so that its pointers can stand anywhere.</summary>
public abstract class ModeViewBase : UiComponent;

public sealed record ModeView(MatchType ModeType, ITemplate<ModeViewBase> ModeViewObject);

/// <summary>Where a battle screen shows the panel of the match's mode.</summary>
public sealed class ModesViewsHolder : UiComponent
{
    private static readonly ModeView[] ModeViewsContainer =
    [
        new(MatchType.Domination, new UiTemplate<DominationModeView>(() => new DominationModeView())),
        new(MatchType.Bank, new UiTemplate<BankModeView>(() => new BankModeView())),
        new(MatchType.DeathMatch, new UiTemplate<DeathMatchModeView>(() => new DeathMatchModeView())),
    ];

    public ModesViewsHolder() => Compose(Page(SpawnTransform = Page()));

    public UiRect SpawnTransform { get; }

    /// <summary>Builds a new panel at every call.</summary>
    public T? GetModeView<T>(MatchType matchType)
        where T : ModeViewBase => Array.Find(ModeViewsContainer, view => view.ModeType == matchType)?.ModeViewObject.Create(SpawnTransform) as T;

    /// <summary>Builds the panel of the room's mode, and returns the presenters that the screen is to own.</summary>
    /// <param name="withPointers">Also marks the mode's places in the world.</param>
    public IEnumerable<IDisposablePresenter> Present(Room room, MatchTimerView timerView, bool withPointers)
    {
        var (simulation, info) = (room.LocalPlayerSimulation, room.Game.ModeInfo);
        switch (info.Mode)
        {
            case MatchType.Domination:
                var domination = GetModeView<DominationModeView>(info.Mode)!;
                yield return new DominationViewPresenter(domination, timerView, simulation, room);
                if (withPointers)
                    yield return new DominationPointersPresenter(simulation.Game, room.Team, (DominationModeInfo)info, domination);
                break;
            case MatchType.Bank:
                var bank = GetModeView<BankModeView>(info.Mode)!;
                yield return new BankViewPresenter(bank, timerView, simulation, room);
                if (withPointers)
                    yield return new BankPointersPresenter(simulation.Game, room.Team, (BankModeInfo)info, bank);
                break;
            case MatchType.DeathMatch:
                yield return new DeathMatchViewPresenter(GetModeView<DeathMatchModeView>(info.Mode)!, timerView, simulation, room);
                break;
            default:
                throw Except.ArgumentOutOfRange(nameof(info.Mode));
        }
    }
}
