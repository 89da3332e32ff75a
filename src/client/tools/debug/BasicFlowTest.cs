using Corvane.FieldStrike.Client.Accounts;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// Plays from the terms popup through one battle by pressing buttons by name, and traces each step that it reaches. It has no
/// time limit and reports no result: whoever runs it watches for the lines, and ends the process.
/// </summary>
public sealed class BasicFlowTest : Component
{
    public const string Trace = "basic_flow_test_pass#";
    public const int Steps = 5;

    private const float PressDelay = 0.3f;
    private const int Troopers = 10;

    protected override void OnCreate() => Object.KeepAcrossLoads();

    /// <summary>Finds the one active button of that name at once, and presses it after the delay, as soon as it can be pressed.</summary>
    /// <exception cref="InvalidOperationException">No active button has that name, or more than one has.</exception>
    public static async Task PressButtonWithName(string name, float delay)
    {
        var named = Stage.FindAll<UiButton>().Where(button => button.Object.Name == name).ToList();
        if (named is not [var button])
            throw new InvalidOperationException($"{named.Count} active buttons are named \"{name}\"; the flow test presses exactly one.");

        await Frames.Delay(delay);

        // A screen may hold its button back for a moment after it opens, as the lobby does while it connects.
        await Frames.Until(() => button.IsUsable);
        button.Click();
    }

    protected override void OnStart() => Run().Forget();

    /// <summary>Each line starts with <see cref="Trace"/> and the step's number, which is how a run is followed.</summary>
    private static void Passed(string line) => TestsLog.Trace(line);

    private static Task Until<T>()
        where T : class => Frames.Until(() => Stage.FindFirst<T>() is not null);

    private async Task Run()
    {
        Stage.Load(Stage.Active.Index + 1);

        await Until<AndroidTermsPopup>();
        Passed("basic_flow_test_pass#1: Android terms PopUp loaded.");
        await PressButtonWithName("OkButton", PressDelay);

        await Until<LobbyScreen>();
        Passed("basic_flow_test_pass#2: lobby screen loaded.");
        await PressButtonWithName("Fight", PressDelay);

        await Until<TrooperSelectionScreen>();
        Passed("basic_flow_test_pass#3: trooper selection screen loaded.");
        await PressButtonWithName("UI_Selection_JoinBattle", PressDelay);

        await Frames.Until(() => Stage.FindAll<NetworkCharacter>().Count == Troopers);
        Passed("basic_flow_test_pass#4: 10 troopers joined.");

        await Until<EndBattleScreen>();
        Passed("basic_flow_test_pass#5: battle ended.");
        GameLog.Information("The flow test has passed.");
    }
}
