/*
 * Builds a test panel for the avatars below its object. OnCreate collects their machines and arms
 * them, OnStart makes the controls from the first machine's graph, and each control then drives
 * all the machines. The two speeds are kept in a field and written every frame, while the other
 * controls write only when they change or are clicked.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A bench for animators: it arms the avatars under it, and drives all their parameters from one panel.</summary>
public sealed class AnimatorTest(IReadOnlyDictionary<TrooperClass, WeaponName> weapons) : Component
{
    private List<AnimationMachine> machines = [];
    /// <summary>
    /// X holds SpeedX and Y holds SpeedZ.
    /// </summary>
    private Vector2 speed;

    protected override void OnCreate()
    {
        var avatars = Object.GetAllInChildren<TrooperAvatar>();
        machines = avatars.ConvertAll(avatar => avatar.Animator);
        foreach (var avatar in avatars)
        {
            // An avatar whose class has no entry stays unarmed but is still driven by the panel.
            if (weapons.TryGetValue(avatar.Rig.Class, out var weapon))
            {
                WeaponTemplates.ViewOf(weapon).Create(avatar.WeaponViewParent);
            }
        }
    }

    protected override void OnStart()
    {
        // With no avatars, or no graph on the first, there is no panel. Names and layer indices
        // are read from that graph alone, so the others should share its layout.
        if (machines is not [{ Graph: { } graph }, ..])
        {
            return;
        }

        var sliders = Column(
            Setting("SpeedX", -1f, 0f, value => speed.X = value),
            Setting("SpeedZ", -1f, 0f, value => speed.Y = value));
        // Indexed before skipping, so each number is still the layer's own: the first slider here
        // drives layer 1. Layer 0 gets none.
        foreach (var (index, layer) in graph.Layers.Index().Skip(1))
        {
            sliders.With(
                Setting(layer.Name, 0f, layer.DefaultWeight, weight => machines.ForEach(machine => machine.SetLayerWeight(index, weight))));
        }

        var switches = Grid(2, 170f, 32f);
        // Numeric parameters are left out; of the rest, a Bool gets a checkbox and anything else a
        // trigger button.
        foreach (var parameter in graph.Parameters.Where(parameter => parameter.Kind is not (ParameterKind.Float or ParameterKind.Integer)))
        {
            switches.With(parameter.Kind == ParameterKind.Bool ? Flag(parameter) : Trigger(parameter.Name));
        }

        Panel(sliders, switches).At(Anchor.TopLeft, 16f, 16f).Object.SetParent(UiCanvas.Create(nameof(AnimatorTest)).Object);
    }

    protected override void OnFrame()
    {
        foreach (var machine in machines)
        {
            machine.SetFloat("SpeedX", speed.X);
            machine.SetFloat("SpeedZ", speed.Y);
        }
    }

    private static ISceneNode Setting(string name, float min, float start, Action<float> apply)
    {
        var slider = Slider(min).GrowX();
        // Shows the starting value without applying it, so opening the panel changes nothing by
        // itself.
        slider.SetQuietly(start);
        slider.Changed += apply;
        return Row(Label().Literal(name).Width(110f), slider);
    }

    private ISceneNode Flag(GraphParameter parameter)
    {
        var toggle = Checkbox().Named(parameter.Name);
        // Defaults are stored as numbers, and anything but zero means on.
        toggle.SetQuietly(parameter.Default != 0f);
        toggle.Changed += isOn => machines.ForEach(machine => machine.SetBool(parameter.Name, isOn));
        return Row(toggle, Label().Literal(parameter.Name));
    }

    private TextButton Trigger(string name)
    {
        var button = Button(height: 32f).Named(name).OnClick(() => machines.ForEach(machine => machine.SetTrigger(name)));
        button.Label.Text = name;
        return button;
    }
}
