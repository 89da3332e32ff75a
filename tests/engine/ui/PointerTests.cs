/*
 * Checks how clicks, drags, scrolling and lost focus act on buttons, lists, toggles and sliders.
 * Each test builds its controls on the base class's canvas and drives them through the host, by
 * object name or by screen position. Buttons from the helper share one counter, so an expected
 * count includes the clicks of earlier steps in the same test.
 */
using Corvane.FieldStrike.Engine.Ui;

namespace Corvane.FieldStrike.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    private int clicks;

    [Fact]
    public void AControlIsFoundByNameClickedWhereItIsDrawnAndShieldedByAPopup()
    {
        Display.Resize(new Vector2(2560f, 1080f));
        var button = Button("Fight", at: new Vector2(300f, -200f));
        Box("Icon", 20f, 20f, button.Object).Add<UiImage>();
        Host.Step();
        Host.Click("Fight");
        Assert.Equal(1, clicks);

        // Once stretched, the popup covers the button. A click by name then throws and names the
        // cover, while a click by position just lands on the popup.
        var popup = Box("Popup", 0f, 0f).Add<UiImage>();
        popup.Rect.Stretch();
        Assert.Contains("covered by Canvas/Popup", Assert.Throws<InvalidOperationException>(() => Host.Click("Fight")).Message);
        Host.Click(button.Rect.WorldArea.Center);
        Assert.Equal(1, clicks);

        popup.Object.Add(new UiGroup { BlocksPointer = false });
        // The button is destroyed by its own click. The counting handler was added first, so the
        // count still reaches 2.
        button.Clicked += button.Object.DestroyNow;
        Host.Click("Fight");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void OnlyAUsableButtonPressedAndReleasedWithAFreePointerIsClicked()
    {
        var group = Box("Group", 0f, 0f).Add<UiGroup>();
        var button = Button("Button", group.Object);
        var middle = button.Rect.WorldArea.Center;

        // One drag is only pressed on the button and the other only released on it, so neither
        // clicks. The pointer ends on the button, hence the hovered state.
        Host.Drag(middle, Vector2.One);
        Host.Drag(Vector2.One, middle);
        Host.Tap(Key.MouseRight);
        Assert.Equal(ControlState.Hovered, button.State);

        // The press is cut off by the loss of focus and must not turn into a click later.
        Host.Press(Key.MouseLeft);
        Host.SetFocus(false);
        Host.SetFocus(true);

        Input.WantsPointerCapture = true;
        Host.Click(middle);
        Input.WantsPointerCapture = false;

        group.Interactable = false;
        Host.Click(middle);
        Assert.Equal((0, ControlState.Disabled), (clicks, button.State));

        // Invoke runs the handlers even though the group has disabled the button.
        button.Invoke();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragFromAButtonScrollsItsListWhichGlidesToARestAndClipsHits()
    {
        var window = Box("Window", 200f, 200f).Add<UiClip>().Rect;
        // Content 5000 high in a window of 200 can shift by 2400 either way, so it starts at one
        // end. The row at 2450 then sits 50 from the window's centre.
        var content = Box("Content", 200f, 5000f, window, new Vector2(0f, -2400f));
        var view = window.Add(new ScrollView(content));
        var button = Button("Row", content, new Vector2(0f, 2450f));
        var start = button.Rect.WorldArea.Center;

        Host.Drag(start, start + new Vector2(0f, 100f));
        Assert.Equal(0, clicks);
        Assert.True(view.Velocity.Y > 0f);
        // The drag takes the row from 50 to about 150, past the window's edge at 100, so the clip
        // leaves no point to hit.
        Assert.Null(UiDriver.ReachablePoint(button.Rect));

        Host.RunUntil(() => view.Velocity == Vector2.Zero, timeout: 5f);
        Assert.InRange(view.Offset.Y, 150f, 500f);

        Host.MovePointer(window.WorldArea.Center);
        Host.Scroll(50f);
        Host.Run(0.5f);
        Assert.Equal(1f, view.VerticalPosition);
    }

    [Fact]
    public void TogglesOfAGroupExcludeEachOtherAndASliderFollowsThePointer()
    {
        var group = new ToggleGroup();
        var first = Box("First", 50f, 50f, at: new Vector2(-100f, 100f)).Add(new UiToggle { Group = group, IsOn = true });
        var second = Box("Second", 50f, 50f, at: new Vector2(100f, 100f)).Add(new UiToggle { Group = group });
        Host.Click("Second");
        Host.Click("Second");
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        var track = Box("Slider", 200f, 20f);
        var slider = track.Add(new UiSlider(track) { Max = 100f, WholeNumbers = true });
        // The track spans x 540 to 740, so 690 is three quarters along, or 75. The pointer ends
        // far above or below the track, and the slider still follows it.
        Host.Drag(new Vector2(560f, 360f), new Vector2(690f, 100f));
        Assert.Equal(75f, slider.Value);
    }

    private UiButton Button(string name, SceneObject? parent = null, Vector2 at = default)
    {
        var button = Box(name, 100f, 40f, parent, at).Add<UiButton>();
        button.Clicked += () => clicks++;
        return button;
    }
}
