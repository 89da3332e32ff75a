/*
 * Drives a headless host in place of a real keyboard, window and frame loop, and reads the outcome
 * from the static Input and VirtualInput. Key events count from the next Step, so each test
 * presses first, steps and then asserts.
 */
namespace Corvane.FieldStrike.Engine.Tests.Platform;

public sealed class InputTests
{
    [Fact]
    public void AClickWithinOneFrameIsNotLost()
    {
        using var host = new HeadlessHost();
        host.Press(Key.MouseLeft);
        host.Release(Key.MouseLeft);
        host.Step();
        // Pressed and released both hold for this one frame, though the key is already up again.
        Assert.Equal((true, true, false), (Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft), Input.IsHeld(Key.MouseLeft)));
        host.Step();
        Assert.False(Input.WasPressed(Key.MouseLeft));
    }

    [Fact]
    public void LosingFocusReleasesTheKeysAndThePointer()
    {
        using var host = new HeadlessHost();
        Input.WantsPointerCapture = true;
        host.Press(Key.W);
        host.Step();

        // No Step follows: the loss of focus must show at once.
        host.SetFocus(false);
        Assert.Equal((false, true, false), (Input.IsHeld(Key.W), Input.WasReleased(Key.W), Input.IsPointerCaptured));
        host.SetFocus(true);
        Assert.True(Input.IsPointerCaptured);
    }

    [Fact]
    public void ControlsThatShareANameDoNotUndoEachOther()
    {
        using var host = new HeadlessHost();
        // Values under one name add up, 2 + 1 = 3, and disposing one registration takes away only
        // its own share.
        var (mouse, pad) = (VirtualInput.RegisterAxis("Look"), VirtualInput.RegisterAxis("Look"));
        (mouse.Value, pad.Value) = (2f, 1f);
        Assert.Equal(3f, VirtualInput.ReadAxis("Look"));
        pad.Dispose();
        Assert.Equal(2f, VirtualInput.ReadAxis("Look"));
        mouse.Dispose();
        Assert.False(VirtualInput.HasAxis("Look"));
    }
}
