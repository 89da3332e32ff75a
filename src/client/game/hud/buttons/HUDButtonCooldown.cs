namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A skill button with every module that a skill may need.</summary>
public sealed class HUDButtonCooldown : UiComponent
{
    /// <param name="key">What is written on its key cap.</param>
    public HUDButtonCooldown(string key)
    {
        ButtonModule = new HUDButtonModule(key);
        ButtonModule.Overlay.With(ActivateDeactivateModule.Hidden(), ProgressModule, CooldownModule, CounterModule, TokenCounterModule.Hidden());
        Compose(Widgets.Box(ButtonModule).Size(HUDButtonModule.Diameter));
    }

    public HUDButtonModule ButtonModule { get; }
    public HUDButtonCounterModule CounterModule { get; } = new();
    public HUDButtonProgressModule ProgressModule { get; } = new();
    public HUDButtonCooldownModule CooldownModule { get; } = new();
    public HUDButtonTokenCounterModule TokenCounterModule { get; } = new();
    public HUDButtonActivateDeactivateModule ActivateDeactivateModule { get; } = new();
}
