using Corvane.FieldStrike.Engine.Ui;

namespace Corvane.FieldStrike.Engine.Tests.Ui;

public sealed class OverlayAuditTests : UiTest
{
    /// <summary>A hint may lie on its target, on a bare hit area and on what a popup's dim layer hides, but on no other text or control.</summary>
    [Theory]
    [InlineData(0f, false, null)]
    [InlineData(200f, false, "Label")]
    [InlineData(200f, true, null)]
    [InlineData(-200f, false, "Button")]
    [InlineData(400f, false, null)]
    public void AnOverlayIsFaultedForWhatItHidesButItsTarget(float x, bool isVeiled, string? hidden)
    {
        var target = Box("Target", 80f, 40f).Add(new UiImage()).Rect;
        target.Add<UiButton>();
        Box("Label", 120f, 30f, at: new Vector2(200f, 0f)).Add(new UiText { Text = "Label" });
        Box("Button", 80f, 40f, at: new Vector2(-200f, 0f)).Add(new UiImage()).Rect.Add<UiButton>();
        Box("HitArea", 100f, 100f, at: new Vector2(400f, 0f)).Add<UiButton>();
        if (isVeiled)
            Box("Dim", 4000f, 4000f).Add(new UiImage { Color = Color.Black.WithAlpha(0.8f) });
        var hint = Box("Hint", 60f, 60f, at: new Vector2(x, 0f)).Add(new UiImage()).Rect;
        hint.Add(new Overlay { Target = target });

        Assert.Equal(hidden is null ? [] : [hidden], UiAudit.HiddenBy(hint, target).Select(rect => rect.Name));
        Assert.Equal(hidden is null ? 0 : 1, UiAudit.Run().Count(fault => fault.Contains(" covers ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The dim layer of the overlay's own popup hides the screen beneath from no one, but still what lies in the popup; and the
    /// outline of an opening and the hand that taps into it mark one spot, so neither hides the other.
    /// </summary>
    [Fact]
    public void AnOverlaysOwnDimLayerAndTheOverlaysOfItsSpotDoNotExcuseOrCountAgainstIt()
    {
        Box("Label", 120f, 30f, at: new Vector2(200f, 0f)).Add(new UiText { Text = "Label" });
        var popup = Box("Popup", 4000f, 4000f);
        Box("Note", 120f, 30f, popup, at: new Vector2(200f, 60f)).Add(new UiText { Text = "Note" });
        Box("Dim", 4000f, 4000f, popup).Add(new UiImage { Color = Color.Black.WithAlpha(0.8f) });
        var words = Box("Words", 200f, 140f, popup, at: new Vector2(200f, 30f)).Add(new UiImage()).Rect;
        words.Add<Overlay>();

        var target = Box("Target", 80f, 40f, at: new Vector2(-300f, 0f)).Add(new UiImage()).Rect;
        target.Add<UiButton>();
        var outline = Box("Outline", 88f, 48f, at: new Vector2(-300f, 0f)).Add(new UiImage()).Rect;
        outline.Add(new Overlay { Target = outline });
        var hand = Box("Hand", 40f, 40f, at: new Vector2(-300f, -30f)).Add(new UiImage()).Rect;
        hand.Add(new Overlay { Target = target });

        Assert.Equal(["Label"], UiAudit.HiddenBy(words, null).Select(rect => rect.Name));
        Assert.Empty(UiAudit.HiddenBy(outline, outline));
        Assert.Empty(UiAudit.HiddenBy(hand, target));
    }

    /// <summary>
    /// A button that lies on the end of a title on the same card hides letters; its own caption, a title clear of it and what opens over
    /// the card on a panel of its own, such as a dropdown's list, do not count.
    /// </summary>
    [Theory]
    [InlineData(90f, false, 1)]
    [InlineData(150f, false, 0)]
    [InlineData(90f, true, 0)]
    public void AButtonOnATextOfItsOwnPanelIsAFault(float buttonX, bool isInAList, int faults)
    {
        var card = Box("Card", 300f, 120f);
        card.Add(new UiImage());
        Box("Title", 240f, 30f, card, at: new Vector2(0f, 30f)).Add(new UiText { Text = "A treasure chest of gold", Align = Align.Center });
        var holder = card;
        if (isInAList)
        {
            holder = Box("List", 60f, 60f, at: new Vector2(buttonX, 30f));
            holder.Add(new UiImage());
        }

        var button = Box("Info", 34f, 34f, holder, at: isInAList ? default : new Vector2(buttonX, 30f));
        button.Add(new UiImage());
        button.Add<UiButton>();
        Box("Caption", 30f, 20f, button).Add(new UiText { Text = "i" });

        Assert.Equal(faults, UiAudit.Run().Count(fault => fault.Contains(" lies on ", StringComparison.Ordinal)));
    }
}
