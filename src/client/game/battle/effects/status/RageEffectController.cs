/*
 * Turns the percentage of extra damage into a rage level and plays the effect of that level. The
 * last level is kept between events, so the effect is swapped only when the level changes.
 */
namespace Corvane.FieldStrike.Client.Battle;

public sealed class RageEffectController : EffectController
{
    // In percent of additional damage.
    private const int RageLv2 = 5;
    private const int RageLv3 = 15;
    private const int RageLv4 = 25;

    private EffectType currentLv;
    private SceneObject? rageEffect;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        currentLv = EffectType.None;
        Listen(character.ModelEvents.RageChanged, RageChanged);
    }

    public override void Stop() => Release(ref rageEffect);

    private void RageChanged(int progress)
    {
        // Arms are tried from the top, so the highest threshold reached wins: 4 gives None, 5 and
        // 14 give RageLv2, 15 gives RageLv3, and 25 gives RageLv4.
        var level = progress switch
        {
            >= RageLv4 => EffectType.RageLv4,
            >= RageLv3 => EffectType.RageLv3,
            >= RageLv2 => EffectType.RageLv2,
            _ => EffectType.None,
        };
        // A rise from 15 to 20 stays within RageLv3 and leaves the running effect alone.
        if (progress < 0 || level == currentLv)
        {
            return;
        }

        currentLv = level;
        Release(ref rageEffect, isImmediately: false);
        rageEffect = level == EffectType.None ? null : Play(level, isAutoDestroy: true);
        if (level == EffectType.RageLv4)
        {
            Audio.PostEvent("PlayRage");
        }
    }
}
