using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Ui;

/// <summary>A slanted bar, which can also show in green what an upgrade would add.</summary>
public sealed class Meter : UiComponent
{
    public Meter(Color color, float height = 8f)
    {
        Gain = Part(Theme.Gain);
        Filling = Part(color);
        Compose(Widgets.Solid(Theme.Well).Passive().Slanted().Height(height).GrowX().With(Gain, Filling));

        static UiImage Part(Color tint) => Widgets.Solid(tint).Passive().Slanted().Filled(FillMethod.FromLeft, 0f).Fill();
    }

    /// <summary>The filled image of the value.</summary>
    public UiImage Filling { get; }

    /// <summary>The filled image behind it, for the value to come.</summary>
    public UiImage Gain { get; }

    /// <summary>0..1, shown at once.</summary>
    public float Value
    {
        get => Filling.FillAmount;
        set
        {
            Filling.KillTweens();
            Filling.FillAmount = value;
        }
    }

    public void EaseTo(float value, float seconds = 0.3f)
    {
        Filling.KillTweens();
        Filling.TweenFill(value, seconds);
    }
}
