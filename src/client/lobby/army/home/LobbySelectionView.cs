using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The middle of the lobby: the player's trooper, flanked by the strongest others of the army.</summary>
public sealed class LobbySelectionView : BaseSelectionView
{
    /// <summary>Where each stands, how it is turned and how wide its podium is; the leader first.</summary>
    private static readonly (Vector3 Place, float Yaw, float Podium)[] Formation =
        [(Vector3.Zero, 170f, 0.82f), (new(-1.3f, -0.14f, 1.7f), 156f, 0.62f), (new(1.3f, -0.14f, 1.7f), 196f, 0.62f)];

    private readonly ModelView stage = Model().Size(860f, 620f).At(Anchor.Center);

    public LobbySelectionView()
    {
        // Where the formation's heads stand on the stage as it is framed below; it draws nothing.
        HeadsArea = Box().Named(nameof(HeadsArea)).Size(700f, 170f).At(Anchor.Top, 0f, 40f);
        stage.Rect.With(HeadsArea);
        ItemPreviewRoot.With(stage);
        ItemPower = new LobbyItemPowerView("stats/Power");
        Compose(Page(
            ItemPreviewRoot,
            Plate(ItemName, ItemPower).Tint(Theme.Night.WithAlpha(0.9f)).Gap(16f).Pad(26, 0).Height(40f).At(Anchor.Center, 0f, -208f),
            Details));
    }

    public LobbyItemPowerView ItemPower { get; }

    /// <summary>The band of the stage where the figures' heads are, for what is laid over the lobby to keep off.</summary>
    public UiRect HeadsArea { get; }

    [Inject]
    private TrooperCreator TrooperCreator { get; set; } = null!;

    [Inject]
    private IResourceManager ResourceManager { get; set; } = null!;

    public void ShowArmy(MetaGame game)
    {
        var squad = Squad(game);
        stage.Clear();
        stage.Frame(Vector3.Up * 0.7f, 2.85f, pitch: 7f);
        foreach (var (trooper, (place, yaw, podium)) in squad.Zip(Formation))
        {
            var dummy = TrooperCreator.CreateDummyTrooper(ResourceManager, trooper.Class, EmissiveSettingsType.Scene, trooper.WeaponName, game);
            stage.Show(dummy, yaw).LocalPosition = place;
            stage.Set.AddChild("Podium", place).AddMesh(LobbyBackdrop.Podium).Object.LocalScale = new Vector3(podium);
        }

        if (squad is not [var leader, ..])
            return;

        ItemName.SetLocalizedText(leader.ItemName);
        ItemPower.Text.Text = leader.ItemsTotalPower.ToString();
    }

    /// <summary>
    /// Makes the figure of a trooper and lets it go at once, so that <see cref="ShowArmy"/> finds the code of a figure loaded. It is one
    /// that the stage will not show: a figure made earlier of a trooper that it shows would start that one's idle at another moment.
    /// </summary>
    public void WarmUp(MetaGame game)
    {
        var shown = Squad(game).Take(Formation.Length).Select(trooper => trooper.Class).ToList();
        foreach (var other in Enum.GetValues<TrooperClass>().Where(trooper => !shown.Contains(trooper)).Take(1))
            TrooperCreator.CreateDummyTrooper(ResourceManager, other, EmissiveSettingsType.Scene).DestroyNow();
    }

    /// <summary>The chosen trooper first.</summary>
    private static List<TrooperRosterItem> Squad(MetaGame game)
    {
        var chosen = new TrooperSelectionHandler(game).CurrentTrooperClass;
        return game.GetTrooperItems().OfType<TrooperRosterItem>().OrderBy(trooper => trooper.Class != chosen).ToList();
    }
}

/// <summary>One figure of an item, after its icon.</summary>
public sealed class LobbyItemPowerView : UiComponent
{
    public LobbyItemPowerView(string icon) =>
        Compose(Row(Icon = Widgets.Icon(icon, 18f).Tint(Theme.Gold), Text = Number().Tint(Theme.Gold)).Gap(4f));

    public UiImage Icon { get; }
    public UiText Text { get; }
}
