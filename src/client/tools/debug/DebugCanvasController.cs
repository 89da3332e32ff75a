using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>Tells a developer which build and which configuration are running: "1.4.0(57)(dev)".</summary>
public sealed class DebugCanvasController : UiComponent
{
    /// <summary>
    /// The line's box reaches a little below the foot of the screen, so that its letters stand under the roster cards and the
    /// boosters, which come down to 13 units from it.
    /// </summary>
    public const float BottomInset = -2f;

    private readonly UiText versionText;

    public DebugCanvasController()
    {
        // Outlined like the frame rate beside it: in a battle it stands over the world.
        versionText = Caption().Verbatim().Outlined();
        Compose(versionText.At(Anchor.BottomLeft, 8f, BottomInset).Passive());
    }

    public IAppConfiguration AppConfiguration { get; private set; } = null!;

    public string VersionText => versionText.Text;

    /// <summary>The version of this program, which the platform would report for an installed app.</summary>
    public static string AppVersion => typeof(DebugCanvasController).Assembly.GetName().Version?.ToString(3) ?? "";

    public void Setup(IAppConfiguration appConfiguration)
    {
        AppConfiguration = appConfiguration;
        versionText.Text = $"{AppVersion}({appConfiguration.VersionCode})({appConfiguration.Version})";
    }
}
