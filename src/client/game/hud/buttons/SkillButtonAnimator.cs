/*
 * Drives the glow and the icon's scale each frame from the stronger of two signals: a flash that
 * Play starts and that fades, and a pulse that runs while IsBlinking is set. Disabling the
 * component clears the flash and puts the glow and the icon back to rest.
 */
namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Flashes a skill button when its skill is used or ready again, and pulses it while it asks to be pressed.</summary>
internal sealed class SkillButtonAnimator(HUDButtonModule module, UiImage glow, UiImage braces) : Component
{
    private const float FlashSeconds = 0.45f;
    private const float BlinksPerSecond = 1.6f;

    private float flash;
    private Clip clip;

    public enum Clip
    {
        SkillAvailable,
        SkillUse,
    }

    public bool IsBlinking { get; set; }

    public void Play(Clip next)
    {
        (Enabled, clip, flash) = (true, next, 1f);
        module.MakeSemiTransparent(clip == Clip.SkillUse);
        braces.SetActive(clip == Clip.SkillAvailable && !module.IsPassive);
    }

    protected override void OnFrame()
    {
        flash = MathF.Max(flash - Clock.Delta / FlashSeconds, 0f);
        var pulse = IsBlinking ? 0.5f - 0.5f * float.CosPi(2f * BlinksPerSecond * Clock.Time) : 0f;
        // Squaring makes the flash drop fast at first: halfway through its 0.45 seconds, flash is
        // 0.5 and its light 0.25.
        var light = MathF.Max(flash * flash, pulse);
        glow.SetActive(light > 0f);
        glow.Color = (IsBlinking ? Theme.Gain : clip == Clip.SkillUse ? Color.White : Theme.Gold).WithAlpha(light);
        module.SkillIcon.Scaled(1f + light * (clip == Clip.SkillUse && !IsBlinking ? -0.25f : 0.25f));
    }

    protected override void OnDisable()
    {
        flash = 0f;
        glow.Alpha = 0f;
        module.SkillIcon.Scaled(1f);
    }
}
