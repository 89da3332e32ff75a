namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Keeps a lesson's widget on the control it marks. The control may still be sliding or popping in with its screen when the lesson
/// starts, so a widget placed once would keep the place where the control was, not where it comes to rest.
/// </summary>
public sealed class FollowsTarget(UiRect target, Action<UiRect> place) : Component
{
    protected override void OnLateFrame()
    {
        if (!target.IsAlive() || !target.IsActive)
            return;

        UiLayout.Settle();
        place(target);
    }
}
