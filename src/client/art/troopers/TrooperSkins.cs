using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The materials that skills put on a trooper. Each call makes a new one.</summary>
public static class TrooperSkins
{
    /// <summary>Rim and outline tell friend from enemy at 30 m without drowning a trooper's own colours.</summary>
    public const float RimPower = 3f;

    public const float OutlineWidth = 0.02f;

    public static Color RimOf(Color side) => side.WithAlpha(0.6f);

    public static Material Lucky() => new(Shader.Outlined) { Recolor = Gold, Gloss = 0.8f, Emission = 0.15f };

    public static Material Golem() => new() { Recolor = Hex(0x8F8B86), RimColor = Ember.WithAlpha(0.6f), RimPower = 4f };

    /// <summary>Drawn over the trooper's own material.</summary>
    public static Material Berserker() => new(Shader.Overlay) { Color = Hex(0xFF2438).WithAlpha(0.7f) };

    public static Material Invisible() => new(Shader.SeeThrough);
}
