using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// A grid of cheat buttons over the battle: the battle rules' cheats for the local player, then the bots' debug operations. Fifteen
/// letter keys press them, shown or hidden, and F3 shows or hides the grid. It is hidden, never closed, so it outlives the screen
/// changes of its battle, such as a respawn's selection; it goes when its battle does, and the next battle's grid is made anew.
/// </summary>
public sealed partial class BattleCheatsPopup : BaseScreen
{
    public const Key ToggleKey = Key.F3;

    /// <summary>In button order: three rows of five keys. M has no button.</summary>
    public static readonly Key[] Keys =
        [Key.T, Key.Y, Key.U, Key.I, Key.O, Key.G, Key.H, Key.J, Key.K, Key.L, Key.C, Key.V, Key.B, Key.N, Key.M];

    private readonly List<UiButton> buttons = [];
    private RealtimeRunBehavior? grb;
    private bool isShown;

    public override bool IsListedAsPopup => false;

    public bool IsShown => isShown;

    public IReadOnlyList<UiButton> Buttons => buttons;

    /// <summary>Whether the grid says that the room refuses its cheats, as it does when a player in it may not cheat.</summary>
    public bool SaysCheatsAreOff => cheatsOffNote.Object.IsActiveSelf;

    /// <summary>Asked each time the grid shows, since the grid outlives its match.</summary>
    public Func<bool> RoomAllowsCheats { get; set; } = () => true;

    internal GridLayout TableLayout => table.Get<GridLayout>()!;

    /// <summary>Leaves the grid hidden; the caller shows it.</summary>
    public void Setup(RealtimeRunBehavior grb)
    {
        this.grb = grb;
        ClosePopup();
        closeButton.ClearListeners();
        closeButton.Clicked += ClosePopup;
        grb.Disconnected += OnBattleOver;
        OnClose(() => grb.Disconnected -= OnBattleOver);
    }

    public void ShowPopup()
    {
        isShown = true;
        cheatsOffNote.SetActive(!RoomAllowsCheats());
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (1f, true, true);
        pointerFreedom.SetActive(true);
        Object.MakeLastSibling();
    }

    public void ClosePopup()
    {
        isShown = false;
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (0f, false, false);
        pointerFreedom.SetActive(false);
    }

    protected override void OnStart()
    {
        var columns = TableLayout.Columns;
        var cell = TableWidth / columns;
        TableLayout.CellSize = new Vector2(cell, cell * 0.5f);

        foreach (var cheat in Enum.GetValues<CheatType>().Order())
            AddButton(cheat.ToString(), () => QueueCheat(cheat));
        foreach (var cheat in Enum.GetValues<BotCheatType>().Order())
        {
            var bots = new BotCheats();
            AddButton(cheat.ToString(), cheat == BotCheatType.FreezeBot ? bots.FreezeBot : bots.MoveBotToCenter);
        }

        if (columns != Columns)
            GameLog.Log.LogWarning("Keyboard hotkeys for cheats assume that cheat buttons layout is 5 columns");
    }

    protected override void OnFrame()
    {
        // Letters typed into a field are not meant for the grid.
        if (Input.TextInputArea is not null)
            return;

        if (Input.WasReleased(ToggleKey))
        {
            if (isShown)
                ClosePopup();
            else
                ShowPopup();
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            if (Input.WasReleased(Keys[i]) && i < buttons.Count)
                buttons[i].Invoke();
        }
    }

    // Left behind, it would lie over the results and the lobby, where no key of it does anything.
    private void OnBattleOver(DisconnectReason reason) => Object.Destroy();

    private void AddButton(string name, Action click)
    {
        var index = buttons.Count;
        var button = CheatButton(name, index < Keys.Length ? Keys[index] : null);
        Cell(button).SetParent(table);
        button.Clicked += click;
        buttons.Add(button);
    }

    private void QueueCheat(CheatType cheat)
    {
        if (grb?._RoomController is not { } controller || controller.LocalPlayerSimulation is not { } simulation)
            return;

        simulation.AddCommand(new CheatCommandData(simulation.Game.LocalPlayerId, cheat));
    }
}
