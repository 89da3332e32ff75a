namespace Corvane.FieldStrike.Client.Ui;

/// <summary>The colours and measures of the whole interface. Lengths are pixels at 1280x720.</summary>
public static class Theme
{
    /// <summary>How far plates, buttons and bars lean.</summary>
    public const float Slant = 0.18f;

    public const float Radius = 6f;
    public const float Gap = 8f;

    /// <summary>Between the edge of the screen and what lies on it.</summary>
    public const int Margin = 16;

    public const float ControlHeight = 44f;

    public const int TopBarHeight = 58;

    /// <summary>What the top bar and the tabs leave to a lobby screen.</summary>
    public static readonly Insets BesideTabs = new(120, TopBarHeight + Margin, Margin, Margin);

    public static readonly Color Night = Color.Hex(0x0B1018);
    public static readonly Color Panel = Color.Hex(0x141B26, 0.85f);
    public static readonly Color Raised = Color.Hex(0x1E2938);
    public static readonly Color Slate = Color.Hex(0x36465F);

    /// <summary>The bed of a bar or a field.</summary>
    public static readonly Color Well = Color.Hex(0x070B11, 0.7f);

    public static readonly Color Line = Color.Hex(0x9FB0C6, 0.18f);
    public static readonly Color Gold = Color.Hex(0xFFB92E);
    public static readonly Color Gain = Color.Hex(0x6FDC5A);
    public static readonly Color Friend = Color.Hex(0x3FB4FF);
    public static readonly Color Enemy = Color.Hex(0xFF5147);
    public static readonly Color Epic = Color.Hex(0xB06BFF);
    public static readonly Color Text = Color.White;
    public static readonly Color Quiet = Color.Hex(0x9FB0C6);

    /// <summary>Text on gold and on other bright faces.</summary>
    public static readonly Color Ink = Color.Hex(0x1B1405);

    /// <summary>Multiplies a face so that it is a little darker at the bottom.</summary>
    public static readonly Gradient Sheen = Gradient.Of(new Color(0.86f, 0.84f, 0.84f), Color.White);

    public static Color Of(Grade grade) => grade switch
    {
        Grade.Uncommon => Gain,
        Grade.Rare => Friend,
        Grade.Epic => Epic,
        Grade.Legendary => Gold,
        _ => Quiet,
    };

    /// <summary>Behind a picture: the colour at the bottom, fading upwards into a panel.</summary>
    public static Gradient Wash(Color color) => Gradient.Of(Color.Lerp(Raised, color, 0.62f), Color.Lerp(Raised, color, 0.08f));

    /// <summary>Ink or white, whichever reads better on that colour.</summary>
    public static Color TextOn(Color face) => Vector3.Dot(face.ToVector3(), new Vector3(0.3f, 0.59f, 0.11f)) > 0.58f ? Ink : Text;
}

/// <summary>The face of a button, which says what kind of action it is.</summary>
public static class ButtonColors
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Main = Theme.Gold;

    /// <summary>Buy, claim, accept.</summary>
    public static readonly Color Confirm = Color.Hex(0x45A83C);

    public static readonly Color Info = Color.Hex(0x2A86D1);
    public static readonly Color Danger = Color.Hex(0xD8433B);
    public static readonly Color Plain = Color.Hex(0x445878);
    public static readonly Color Dark = Theme.Raised;
}
