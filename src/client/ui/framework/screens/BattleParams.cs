/*
 * Carries what a battle screen needs from its opener to its Setup. ShowScreen stores the class and
 * mode in the same object, and closing the screen normally pushes it on the back stack, so values
 * changed while the screen was open are still there when it is reopened.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.UI.Core;

public sealed class MatchMakingScreensParams : BaseScreenParams
{
    public bool IsInTutorialSelected { get; set; }
    public PreloadIconType PreloadIconType { get; set; }
    public List<MatchType>? MatchTypes { get; set; }
    public bool UseNormalPreloader { get; set; }
}

public sealed class TrooperSelectionScreenParams : BaseScreenParams
{
    public required ITrooperSelectionHandler Handler { get; init; }
    public required IClientSimulation Simulation { get; init; }
    public required Room Room { get; init; }
    public TrooperClass? LastClass { get; set; }
    public int DeathTick { get; set; }
    public int TroopersCooldownSkipTimeMs { get; set; }
}

/// <summary>
/// These references live as long as the record does, also on the back stack, until
/// ForgetPreviousScreens drops it.
/// </summary>
public sealed class BattleHUDScreenParams : BaseScreenParams
{
    public required LocalCharacter LocalCharacter { get; init; }
    public required ICharacterContainer Container { get; init; }
    public required Room Room { get; init; }
}

public sealed class EndBattleScreenParams : BaseScreenParams
{
    public RoomId RoomId { get; set; }
    public bool IsDraw { get; set; }
    public bool WeWin { get; set; }
    /// <summary>
    /// TrySetPreviousScreen turns this on in the record it pops.
    /// </summary>
    public bool GoToPersonalView { get; set; }

    /// <summary>Set by the screen, which is opened anew after each visit to the shop and must claim only once.</summary>
    public bool IsPremiumRewardClaimed { get; set; }
}
