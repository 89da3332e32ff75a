using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The middle of the lobby: the player's trooper, flanked by the strongest others of the army.</summary>
public sealed class LobbySelectionView : BaseSelectionView
{
    /// <summary>Where each stands and how it is turned; the leader first.</summary>
    private static readonly (Vector3 Place, float Yaw)[] Formation =
        [(Vector3.Zero, 172f), (new(-1.22f, -0.2f, 1.5f), 156f), (new(1.22f, -0.2f, 1.5f), 200f)];

    private readonly ModelView stage = Model().Fill();

    public LobbySelectionView()
    {
        ItemPreviewRoot.With(stage);
        ItemSummary = new LobbyItemSummaryView("stats/Power");
        Compose(Page(
            ItemPreviewRoot,
            Plate(ItemName, ItemSummary).Gap(16f).Pad(26, 0).Height(40f).At(Anchor.Bottom, 0f, 118f),
            Details));
    }

    public LobbyItemSummaryView ItemSummary { get; }

    [Inject]
    private TrooperCreator TrooperCreator { get; set; } = null!;

    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    public void ShowArmy(MetaGame game)
    {
        var chosen = new TrooperSelectionHandler(game).CurrentTrooperClass;
        var squad = game.GetTrooperItems().OfType<TrooperRosterItem>().OrderBy(trooper => trooper.Class != chosen).ToList();
        stage.Clear();
        stage.Set.AddChild("Podium").AddMesh(LobbyBackdrop.Podium);
        stage.Frame(Vector3.Up * 0.68f, 3.25f, pitch: 7f);
        foreach (var (trooper, (place, yaw)) in squad.Zip(Formation))
        {
            var dummy = TrooperCreator.CreateDummyTrooper(ResourceManager, trooper.Class, EmissiveSettingsType.Scene, trooper.WeaponName, game);
            stage.Show(dummy, yaw).LocalPosition = place;
        }

        if (squad is not [var leader, ..])
            return;

        ItemName.SetLocalizedText(leader.ItemName);
        ItemSummary.Text.Text = leader.ItemsTotalPower.ToString();
    }
}

/// <summary>One figure of an item, after its icon.</summary>
public sealed class LobbyItemSummaryView : UiComponent
{
    public LobbyItemSummaryView(string icon) =>
        Compose(Row(Icon = Widgets.Icon(icon, 18f).Tint(Theme.Gold), Text = Number().Tint(Theme.Gold)).Gap(4f));

    public UiImage Icon { get; }
    public UiText Text { get; }
}
