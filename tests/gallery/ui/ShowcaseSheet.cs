/*
 * Composes a complete trooper screen around a 3D model, and a small scene with name plates
 * standing in the world. Trooper shows its page first and then fills the model view it kept from
 * the layout with a figure, a weapon and a podium. WorldCanvases uses no page at all: it creates
 * the camera, the ground and the figures as scene objects and hangs a canvas on each figure.
 */
using Corvane.FieldStrike.Client.Art;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Gallery.Ui;

/// <summary>Whole screens put together from the kit, with made-up figures: the pattern for a layout.</summary>
public sealed class ShowcaseSheet : Sheet
{
    /// <summary>
    /// Decides the title, weapon type, signature weapon, model and selected roster card together.
    /// The stats, the level and the epic grade are written out separately and don't follow it.
    /// </summary>
    private const TrooperClass Chosen = TrooperClass.Scout;

    public void Trooper()
    {
        // Declared ahead of the page because it is assigned in the middle of the layout and used
        // again once the page is shown.
        ModelView stage;
        Show(Page(
            Picture(LobbyBackdrop.Picture).Covering().Fill(),
            stage = Model().Fill(new Insets(120, 60, 390, 130)),
            TopBar(SamplePurse("currency/grenade", "12"), SamplePurse("currency/medkit", "8"), SamplePurse("currency/cash", "48 250"),
                SamplePurse("currency/gold", "320")),
            Column(
                Panel(
                    Row(Title().Literal(Chosen.ToString()).GrowX(), new StarsControl().Do(stars => stars.Show(Prestige.Second))),
                    Row(Caption("EntityInfo/Grade_Epic").Tint(Theme.Epic),
                        Caption(LocKeys.GetWeaponTypeKey(TrooperRig.WeaponTypeOf(Chosen))).GrowX(), Caption().Literal("Level 8 / 10")),
                    new StatLine(LocKeys.Health, "stats/Health").Show("2 400", 0.66f, "+120", 0.72f),
                    new StatLine(LocKeys.Armor, "stats/Armor").Show("1 000", 0.4f, "+50", 0.45f),
                    new StatLine(LocKeys.Movement, "stats/Speed").Show("4.6", 0.7f),
                    Row(RoundButton("ui/bolt"), RoundButton("ui/shield"), RoundButton("ui/fire"),
                        Clickable(Tile(Picture(ItemPictures.Weapon(TrooperRig.SignatureWeaponOf(Chosen))).Grow()).Pad(2)).Height(56f)
                            .GrowX()).Pad(0, 8, 0, 0))
                .Gap(10f).Pad(20, 14, 18, 18).Accented(Theme.Epic),
                Row(
                    PriceButton(LocKeys.ItemInfo.Train, ButtonColors.Confirm, out var cashIcon, out var cash).Share(),
                    PriceButton(LocKeys.ItemInfo.Instant, ButtonColors.Plain, out _, out var gold).Share()).Gap(0f))
            .Gap(12f).Width(360f).At(Anchor.TopRight, Theme.Margin, Theme.BesideTabs.Top),
            Row(
                ScrollRow(Enum.GetValues<TrooperClass>().Skip(1).Take(12).Select(RosterCard)).Do(list => list.Content.Pad(4)),
                Column(
                    Plate(Heading("Main/Battle_Mode_Supremacy").Font(16f)).Justify(Align.Center).Height(32f),
                    MainButton(null, 94f).Do(fight => fight.Label.Text = "Fight")).Width(280f))
            .Gap(20f).Height(134f).Dock(Edge.Bottom, Theme.BesideTabs),
            FrameworkSheet.TabRail(TabType.TroopersTab)));

        (cashIcon.Sprite, cashIcon.Color, cash.Text, gold.Text) = (Icons.Get("currency/cash"), Color.White, "6 500", "45");
        // Show returns the rig it was given, so the figure can be armed and set to idle once it is
        // on the stage.
        var rig = stage.Show(TrooperRig.Build(Chosen, new SceneObject("Trooper")), yaw: 160f);
        rig.Arm(TrooperRig.SignatureWeaponOf(Chosen));
        rig.Animator.SetTrigger("Idle");
        stage.Set.AddChild("Podium").AddMesh(LobbyBackdrop.Podium);
        stage.Frame(Vector3.Up * 0.76f, 2.4f, pitch: 9f);
    }

    /// <summary>Plates that stand in the world, at three distances.</summary>
    public void WorldCanvases()
    {
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0f, 1.7f, -3f) }.Add<Camera>();
        // The box is 1 high and centred at -0.5, which puts its top face at height 0, where the
        // figures stand.
        new SceneObject("Ground").AddMesh(new MeshBuilder().Box(Vector3.Down * 0.5f, new Vector3(60f, 1f, 60f), Color.Hex(0xD9BC8C)).Build());
        // The camera stands at z = -3, so the figures are 4.5, 7 and 10 units ahead of it along
        // that axis.
        foreach (var (name, x, z) in new[] { ("Birch", -1.6f, 1.5f), ("Vesper", 0.4f, 4f), ("Lindo", 3.4f, 7f) })
        {
            var rig = TrooperRig.Build(Chosen, new SceneObject(name) { LocalPosition = new Vector3(x, 0f, z) });
            var plate = UiCanvas.CreateInWorld("Plate", rig.Object, unit: 0.011f).With(
                Column(Nickname().Literal(name).Tint(Theme.Friend).Centered().Outlined(), Bar(Theme.Friend).Do(bar => bar.Value = 0.7f))
                    .Gap(2f).Width(90f).At(Anchor.Bottom));
            // The plate sits 2.15 above the figure's position and takes the camera's own rotation,
            // so all three plates lie parallel to the view instead of each turning towards the
            // camera's position.
            plate.Object.SetPlacement(rig.Object.Position + Vector3.Up * 2.15f, camera.Object.Rotation);
        }
    }

    /// <summary>
    /// The out label is assigned before Do runs, so the callback can already write the amount into
    /// it.
    /// </summary>
    private static UiImage SamplePurse(string icon, string amount) => Purse(icon, out var label, out _).Do(_ => label.Text = amount);

    /// <summary>
    /// The index only adds variety: grades run 2, 3, 4, 0, 1 and repeat, and levels run from 3 to
    /// 9, then start again at index 7.
    /// </summary>
    private static Card RosterCard(TrooperClass trooper, int index) => new Card().Tint(Theme.Of((Grade)((index + 2) % 5))).Do(card =>
    {
        card.Picture.Covering().Sprite = ItemPictures.Portrait(trooper);
        (card.Label.Text, card.Label.Elides, card.IsSelected) = (trooper.ToString(), true, trooper == Chosen);
        card.Footer.With(Caption().Literal($"Lv {index % 7 + 3}"));
    });
}
