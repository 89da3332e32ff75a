namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A round button of the HUD with nothing but its icon and its key.</summary>
public sealed class HUDButton : UiComponent
{
    public HUDButton(string icon, string key)
    {
        ButtonModule = new HUDButtonModule(key);
        ButtonModule.SkillIcon.Sprite = Icons.Get(icon);
        Compose(Widgets.Box(ButtonModule).Size(HUDButtonModule.Diameter));
    }

    public HUDButtonModule ButtonModule { get; }
}
