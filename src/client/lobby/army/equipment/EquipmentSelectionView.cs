using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One weapon or armor at large, in the light of its grade, with its card at the right.</summary>
public sealed class EquipmentSelectionView : UiComponent
{
    private const float Yaw = 180f;

    private readonly UiImage rays;
    private readonly UiImage glow;
    private readonly ModelView stage = Model().Size(774f, 478f).At(Anchor.Center);
    private readonly SceneObject turntable;
    private string? shownItem;

    public EquipmentSelectionView()
    {
        turntable = stage.Set.AddChild("Turntable");
        stage.BlocksPointer = true;
        stage.Object.Add(new ItemRotationHelper(turntable));
        Compose(Page(
            ItemPreviewRoot = Box(
                rays = Rays(Color.White, 520f).At(Anchor.Center),
                glow = Glow(Color.White).Size(620f, 460f).At(Anchor.Center),
                stage).Fill(new Insets(0, 0, CharacterMainCard.Width + 10, 0)),
            Sidebar = Column(WeaponCard = new CharacterMainCard(), ArmorCard = new CharacterMainCard().Hidden()).Gap(10f)
                .Width(CharacterMainCard.Width).At(Anchor.TopRight)));
    }

    public CharacterMainCard WeaponCard { get; }
    public CharacterMainCard ArmorCard { get; }
    public UiRect ItemPreviewRoot { get; }

    /// <summary>The column at the right. It starts with the card; the screen adds its buttons.</summary>
    public UiRect Sidebar { get; }

    /// <summary>Shows the item's model, which the player can turn. The same item stays as it was turned.</summary>
    public void ShowPreview(ILobbyRosterItem item)
    {
        (rays.Color, glow.Color) = (Theme.Of(item.Grade).WithAlpha(0.3f), Theme.Of(item.Grade).WithAlpha(0.45f));
        if (shownItem == item.ItemName)
            return;

        shownItem = item.ItemName;
        turntable.DestroyChildren();
        var pivot = new SceneObject("Item");
        ItemModels.Build(item, pivot);
        stage.Show(pivot, Yaw).SetParent(turntable);
        stage.Frame(Vector3.Zero, 1f);
        turntable.KillTweens();
        turntable.LocalScale = new Vector3(0.88f);
        turntable.TweenScale(1f, 0.18f);
    }
}
