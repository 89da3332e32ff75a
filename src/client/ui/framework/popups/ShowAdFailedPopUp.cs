using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>Says that there is no rewarded video to be had.</summary>
public sealed class ShowAdFailedPopUp : BaseScreen
{
    public ShowAdFailedPopUp()
    {
        var frame = Popup(LocKeys.AdUnavailable, 500f,
            Icon("ui/ad", 72f).Tint(Theme.Quiet),
            Body("PopUPs/Claim_Reward_Unavailable_Description").Centered());
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }
}
