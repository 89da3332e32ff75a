/*
 * Builds the rating popup from a row of clickable stars and two buttons. A click on a star passes
 * its number to the animations controller, whose CurrentRating the submit handler reads later. The
 * negative button, the close button and a click outside share one handler.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

public sealed partial class RateUsPopUp
{
    private const float StarSize = 64f;

    private readonly RateUsAnimationsController _rateUsAnimationsController;

    public RateUsPopUp()
    {
        var holes = new RateUsHoleAnimation[RateUsAnimationsController.MaxRating];
        // ToList runs the selection once, here, and so fills holes. Left lazy, it would build new
        // stars at each enumeration.
        var slots = Enumerable.Range(1, holes.Length).Select(number =>
        {
            var star = Icon("ui/star", StarSize).Tint(Theme.Gold).At(Anchor.Center);
            holes[number - 1] = star.Object.Add(new RateUsHoleAnimation(star));
            var hole = Icon("ui/star-empty", StarSize).Tint(Theme.Slate).At(Anchor.Center);
            // Star 3 is holes[2] but sets rating 3. The field is read at the click, after the
            // constructor has assigned it.
            return Clickable(Box(hole, star).Size(StarSize + 12f)).Named($"Star{number}").OnClick(() => _rateUsAnimationsController!.SetRating(number));
        }).ToList();

        var stars = Row(slots).Gap(10f).Justify(Align.Center);
        _rateUsAnimationsController = stars.Add(new RateUsAnimationsController(holes));

        var frame = Popup("PopUPs/RateUs_Title", 600f,
            Body("PopUPs/RateUs_Description").Centered(),
            stars,
            ButtonRow(
                Button("PopUPs/RateUs_Negative").Named("NegativeRateButton").OnClick(OnCloseClick),
                MainButton("PopUPs/RateUs_Submit", 54f).Named("SubmitButton").OnClick(OnRateUsClick)));
        frame.CloseButton.OnClick(OnCloseClick);
        frame.Outside.OnClick(OnCloseClick);
        Compose(frame);
    }
}
