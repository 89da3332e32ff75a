/*
 * Lays out the kit's widgets on one page of three panels, then brings some of them into states
 * that need input, such as focus and hover. HeldButton and PopupWithList both call Controls first
 * and add to what it leaves. The buttons named Fight and Hovered are looked up by those names
 * afterwards, so the names must match in both places.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Gallery.Ui;

/// <summary>Every widget of the kit.</summary>
public sealed class KitSheet : Sheet
{
    public void Controls()
    {
        // The three choices share this group, which ties them together; the switches and
        // checkboxes further down have none and stand alone.
        var group = new ToggleGroup();
        // The out variables catch labels and fields while the tree is being built, as the nesting
        // leaves no other handle on them. Their texts are filled in after Show, in one assignment.
        Show(Page(Backdrop(), Column(
            Header(null, out _, out var title, Purse("currency/cash", out var cash, out _), Purse("currency/gold", out var gold, out _)),
            Row(
                Panel(
                    Caption().Literal("Buttons"),
                    Row(Captioned(MainButton(), "Fight").Share().Named("Fight"),
                        Captioned(PriceButton(null, ButtonColors.Confirm, out _, out var price), "Level up").Share()),
                    Row(Captioned(Button(null, ButtonColors.Confirm), "Claim").Share(),
                        Captioned(Button(null, ButtonColors.Info, "ui/ad"), "Watch").Share()),
                    Row(Captioned(Button(null, ButtonColors.Danger), "Leave").Share(), Button("Common/Cancel").Share()),
                    Row(Captioned(Button(), "Hovered").Share().Named("Hovered"),
                        Captioned(Button(null, ButtonColors.Main), "Disabled").Share().Do(Disable)),
                    Row(IconButton("ui/settings").With(Mark()), IconButton("ui/chat").With(Badge(out var unread)), RoundButton("ui/bolt"),
                        CloseButton(),
                        Link("Common/Continue")).Gap(14f),
                    Caption().Literal("Choices"),
                    Row(Choice(group, "Common/Yes").Do(choice => choice.IsOn = true), Choice(group, "Common/No"),
                        Choice(group, null, "ui/star")).Gap(0f),
                    Row(Switch().Do(toggle => toggle.IsOn = true), Switch(), Checkbox("Common/Ok").Do(toggle => toggle.IsOn = true),
                        Checkbox()).Gap(14f),
                    Slider().Do(slider => slider.Value = 0.6f)).Gap(12f).Share(),
                Panel(
                    Title().Literal("Title"),
                    Heading().Literal("Heading"),
                    Label().Literal("Label · Ёлка · Tiếng Việt · 戦闘 · 전투 · ∞"),
                    Body().Literal("Sentences wrap, and may be <color=#FFB92E>coloured</color>, <b>bold</b> or <size=24>larger</size>."),
                    Note().Literal("A note explains something of less weight, quietly."),
                    Row(Nickname().Literal("<b>A very long name of a player</b>").Width(150f), Tag("Common/New", Theme.Enemy), KeyCap("R"),
                        KeyCap("Space")),
                    Section("Common/Continue"),
                    Field().Do(field => field.Text = "Player 4821").Out(out var name),
                    Field().Do(field => (field.IsMasked, field.Text) = (true, "secret")),
                    Dropdown("Europe", "America", "Asia"),
                    Strip(Icon("ui/friends"), Label().Literal("A row of a list").GrowX(), Amount("currency/gold", out _, out var reward)))
                        .Gap(12f).Share(),
                Panel(
                    new StatLine(icon: "stats/Health").Show("2 400", 0.65f, "+120", 0.72f).Do(line => line.Label.Text = "Health"),
                    Bar(Theme.Friend, 16f).Do(bar => bar.Value = 0.4f),
                    Row(Ring(Theme.Gold, 56f, 6f).Filled(FillMethod.Clockwise, 0.7f), Spinner(), Icon("medals/DoubleKill", 56f),
                        Box(Rays(Theme.Gold, 110f).At(Anchor.Center), Icon("ui/chest", 44f).At(Anchor.Center)).Size(90f, 70f))
                            .Justify(Align.Center).Gap(20f),
                    Row(SampleCard(Grade.Rare, "Rifle", "weapon-types/AR"),
                        SampleCard(Grade.Epic, "Shield", "ui/shield").Do(card => card.IsSelected = true),
                        SampleCard(Grade.Legendary, "Crown", "ui/crown")).Justify(Align.Center),
                    Bubble(Heading().Font(16f).Literal("Tooltip"), Note().Literal("Says what a thing is for.")),
                    ScrollColumn(Enumerable.Range(1, 12).Select(i => Strip(Number($"{i}"), Label().Literal("A list that scrolls")))))
                        .Gap(12f).Share())
            .Across(Align.Stretch).Gap(12f).GrowY()).Gap(14f).Fill(Theme.Margin)));

        (title.Text, cash.Text, gold.Text, price.Text, unread.Text, reward.Text) = ("The kit", "48 250", "320", "6 500", "12", "45");
        // Focus goes to the name field while the pointer goes to another widget, so both states
        // are visible at once.
        name.Focus();
        // A frame passes before the button's area is read below, so its centre comes from a page
        // that has been through an update.
        Host.Step();
        Host.MovePointer(UiDriver.Find("Hovered")!.WorldArea.Center);
    }

    /// <summary>A button held down under the pointer, which the other sheet cannot show beside the hovered one.</summary>
    public void HeldButton()
    {
        // Controls leaves the pointer over the Hovered button. Moving it to Fight takes the hover
        // away from there, and the press has no release, so the button is still down when the
        // method ends.
        Controls();
        Host.MovePointer(UiDriver.Find("Fight")!.WorldArea.Center);
        Host.Press(Key.MouseLeft);
    }

    public void PopupWithList()
    {
        Controls();
        // The popup goes up over the finished page. Show hands it back, which lets the title be
        // set as literal text although the key passed to Popup is null.
        Show(Popup(null, 560f,
            Body().Literal("A popup is as high as its content, and stops every click beside it.").Centered(),
            Dropdown("Domination", "Bank", "Team deathmatch").Out(out var modes),
            Space(90f),
            ButtonRow(Button("Common/Cancel"), Button("Common/Ok", ButtonColors.Confirm)))).Title.Text = "Popup";
        // The popup gets 0.4 seconds to settle before the dropdown is clicked; the click then
        // opens its list, which is what this page is for.
        Host.Run(0.4f);
        Host.Click(modes);
    }

    /// <summary>
    /// Writes the caption straight into the label, so it is shown as given and not looked up as a
    /// key like the one Button takes. It returns the same button, so calls such as Share can
    /// follow.
    /// </summary>
    private static TextButton Captioned(TextButton button, string caption) => button.Do(_ => button.Label.Text = caption);

    /// <summary>
    /// A method of its own so that it can be handed to Do by name; it accepts any Control, not only
    /// buttons.
    /// </summary>
    private static void Disable(Control control) => control.Interactable = false;

    /// <summary>
    /// The grade decides only the tint. Name and icon are given separately, and the level in the
    /// footer is the same on each card.
    /// </summary>
    private static Card SampleCard(Grade grade, string name, string icon) => new Card(116f, 116f).Tint(Theme.Of(grade)).Do(card =>
    {
        card.Label.Text = name;
        card.Art.With(Icon(icon, 56f).At(Anchor.Center));
        card.Footer.With(Caption().Literal("Lv 6"));
    });
}
