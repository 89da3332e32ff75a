namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// The places that a lobby lesson tries for its widgets, in canvas units at 1280x720. Each widget takes the first at which it hides
/// nothing of the screen; the lobby's screens are crowded enough that one place for each would cover something on some screen.
/// </summary>
internal static class LessonSpots
{
    private const float NarrowDialogWidth = 470f;

    /// <summary>
    /// Where the skip button may stand, in the order they are tried: beside the tabs, then the other corners, then between a side
    /// panel and the card on the right.
    /// </summary>
    public static readonly (Vector2 Corner, float X, float Y)[] SkipButton =
    [
        (Anchor.TopLeft, 116f, 74f), (Anchor.TopLeft, 116f, 128f), (Anchor.BottomLeft, 116f, 96f), (Anchor.BottomLeft, 116f, 24f),
        (Anchor.TopRight, 24f, 74f), (Anchor.TopRight, 24f, 128f), (Anchor.Top, 150f, 74f), (Anchor.Left, 116f, 0f), (Anchor.Top, 0f, 74f),
    ];

    /// <summary>
    /// Offsets from the bubble's place, in the order they are tried: the usual bubble along the top and the bottom, then a narrow one
    /// over the middle of the screen, where a lobby screen shows its trooper, or beside the top.
    /// </summary>
    public static readonly (Vector2 Shift, bool IsNarrow)[] Bubble =
    [
        (new(0f, 0f), false), (new(0f, -56f), false), (new(0f, -112f), false), (new(-190f, 0f), false), (new(190f, 0f), false),
        (new(-190f, -56f), false), (new(190f, -56f), false), (new(0f, -500f), false), (new(0f, -440f), false),
        (new(0f, -180f), true), (new(0f, -280f), true), (new(0f, -380f), true), (new(-60f, -230f), true), (new(60f, -230f), true),
        (new(-250f, 0f), true), (new(250f, 0f), true), (new(-250f, -60f), true), (new(250f, -60f), true),
        (new(400f, 0f), true), (new(-400f, 0f), true), (new(400f, -60f), true), (new(-400f, -60f), true),
        (new(0f, -560f), false), (new(0f, -230f), false), (new(200f, 14f), false), (new(400f, 14f), true),
    ];

    /// <summary>
    /// Offsets and widths of the instructor's words, on the half of the screen away from the control and then on the other: the
    /// usual box first, then a narrow one in a corner.
    /// </summary>
    public static readonly (Vector2 Shift, float Width)[] Dialog =
    [
        (new(0f, 0f), TutorialDialogPopup.PointingWidth), (new(-260f, 0f), TutorialDialogPopup.PointingWidth),
        (new(260f, 0f), TutorialDialogPopup.PointingWidth), (new(0f, 64f), TutorialDialogPopup.PointingWidth),
        (new(-380f, 0f), NarrowDialogWidth), (new(380f, 0f), NarrowDialogWidth), (new(-380f, 64f), NarrowDialogWidth),
        (new(380f, 64f), NarrowDialogWidth), (new(0f, 170f), NarrowDialogWidth), (new(0f, 240f), NarrowDialogWidth),
        (new(-380f, 170f), NarrowDialogWidth), (new(380f, 170f), NarrowDialogWidth), (new(0f, 120f), NarrowDialogWidth),
    ];

    /// <summary>
    /// Offsets and widths of a compact box of words, tried after every other: against the top edge beside the back button, for a popup
    /// that fills the middle of the screen and leaves no room for the box with the portrait.
    /// </summary>
    public static readonly (Vector2 Shift, float Width)[] CompactDialog = [(new(-300f, -62f), NarrowDialogWidth)];

    /// <summary>How far in from the end of a wide control the hand rests, clear of its centred caption, when no spot near the middle is.</summary>
    private const float HandInsetFromEnd = 34f;

    /// <summary>The hand's height against the control's middle when it rests near the end: less far down than usual, to stay on the control.</summary>
    public const float HandAtEndY = -12f;

    /// <summary>Sideways from the middle of the tapped control to near its end; nothing for one no wider than the hand.</summary>
    public static float HandTowardsEnd(float controlWidth) => MathF.Max(0f, (controlWidth / 2f) - HandInsetFromEnd);

    /// <summary>From the middle of the hand's picture to its fingertip, near the top and a little left of the middle.</summary>
    private static readonly Vector2 Fingertip = new(-5f, 23.6f);

    /// <summary>
    /// Where a hand turned over rests, to tap down at the top edge of a control from above, sideways from the control's middle: the
    /// last resort for a control along the foot of the screen, below which a hand that points up would hang off the screen.
    /// </summary>
    public static Vector2 TurnedHand(float x, float controlHeight) => new Vector2(x, controlHeight / 2f) + Fingertip;

    /// <summary>How far past the control's edge a hand turned on its side reaches at its rest, half a tap short of the next control.</summary>
    private const float SideHandReach = 8f;

    /// <summary>
    /// Where a hand turned on its side rests, to tap in from beside the control at its picture, high up and clear of a caption along
    /// its foot: the way into a tab of a column, which has a tab above and below it and its caption under its picture. The side is
    /// 1 for a hand to the right of the control, pointing left, and −1 for one to its left; the heights are tried from the top down.
    /// </summary>
    public static Vector2 SideHand(float side, float controlWidth, float controlHeight, float fromTop) =>
        new(side * ((controlWidth / 2f) + SideHandReach - (HandSize / 2f)), (controlHeight / 2f) - fromTop);

    /// <summary>How far below the control's top the middle of a hand on its side is tried, in order.</summary>
    public static readonly float[] SideHandFromTop = [22f, 26f, 30f];

    /// <summary>The hand picture's width and height.</summary>
    public const float HandSize = 52f;

    /// <summary>Where the hand may rest beside the spot it taps, in the order they are tried: below and right, as drawn, then nearer.</summary>
    public static readonly Vector2[] Hand =
        [new(26f, -36f), new(30f, -20f), new(12f, -12f), new(40f, -4f), new(-20f, -30f), new(0f, -40f), new(4f, -4f)];
}
