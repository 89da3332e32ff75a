namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Something written over the world that <see cref="ScreenLabels"/> keeps clear of the others.</summary>
public interface IScreenLabel
{
    /// <summary>Where it is drawn before it is moved, in screen pixels; null while it shows nothing.</summary>
    Rect? Footprint { get; }

    /// <summary>Labels of one owner may touch, unless one of them stands apart.</summary>
    object Owner { get; }

    /// <summary>Keeps off the other labels of its owner too, as a trooper's numbers do its name and one another.</summary>
    bool StandsApart => false;

    /// <summary>Lower ranks keep their place, and the others move out of their way.</summary>
    float Rank { get; }

    /// <summary>
    /// Moves it towards so many screen pixels up from its footprint, or down for fewer than none, gliding there as it likes unless
    /// it <paramref name="jumps"/>; hands back how far from its footprint it is drawn now. Called every frame, at least once.
    /// </summary>
    float Shift(float pixels, bool jumps);

    /// <summary>
    /// Whether it is drawn on a panel of the HUD this frame, having found no place off it, and so half seen through the panel; a
    /// label that would be unreadable there fades out. Called every frame after <see cref="Shift"/>, with false while it shows nothing.
    /// </summary>
    void Cover(bool covered)
    {
    }
}
