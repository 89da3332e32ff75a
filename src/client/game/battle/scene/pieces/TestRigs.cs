namespace Corvane.FieldStrike.Client.Battle;

// For trying out scenery. Their keys are those of skills, so they stay out of the maps that are played.

public sealed class CustomVFXPlay(ParticleEmitter partSystem) : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1))
        {
            partSystem.Play();
        }
    }
}

/// <summary>Two buttons that start and stop the snow. Their rectangles count from the top left of the screen.</summary>
public sealed class SnowUiController(List<ParticleEmitter> arrayOfSnowParticleSystems, Rect button1, Rect button2) : Component
{
    protected override void OnStart()
    {
        var canvas = UiCanvas.Create("Snow").Object;
        canvas.SetParent(Object);
        AddButton("Включить снег", button1, snow => snow.Play());
        AddButton("Отключить снег", button2, snow => snow.Stop());

        void AddButton(string text, Rect area, Action<ParticleEmitter> action)
        {
            var button = Widgets.Button().Named(text).Size(area.Width, area.Height).At(Anchor.TopLeft, area.X, area.Y);
            button.Label.Text = text;
            button.OnClick(() => arrayOfSnowParticleSystems.ForEach(action)).Object.SetParent(canvas);
        }
    }
}

/// <summary>Hides an object that is only there to be seen while the scene is put together.</summary>
#pragma warning disable CS8981 // Its name is all lower case.
public sealed class fhsdjhfbjdsf(SceneObject primer1) : Component
#pragma warning restore CS8981
{
    protected override void OnStart() => primer1.SetActive(false);
}
