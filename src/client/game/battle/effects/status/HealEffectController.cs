/*
 * Shows one heal glow shared by two sources, the med kit and the heal event, each with its own
 * flag, and separately a regeneration burst. SetSource updates the flag of the source that
 * reported and releases the glow only when both flags are down. Stop clears both flags and
 * releases both effects.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A glow while a med kit or a skill heals, and a burst of regeneration.</summary>
public sealed class HealEffectController : EffectController
{
    private SceneObject? healEffect;
    private SceneObject? regenerationEffect;
    private bool isHealEffectActive;
    private bool isMedkitEffectActive;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(character.ModelEvents.MedKitUsed, kit => SetSource(ref isMedkitEffectActive, kit.Healed, kit.IsEndless));
        Listen(character.ModelEvents.HealChanged, heal => SetSource(ref isHealEffectActive, heal.Healed, heal.IsEndles));
        Listen(character.ModelEvents.Healed, ShowRegeneration);
    }

    public override void Stop()
    {
        isHealEffectActive = isMedkitEffectActive = false;
        Release(ref healEffect);
        Release(ref regenerationEffect);
    }

    private static bool Regenerates(HealInfo heal) =>
        heal.Type is HealType.Lifesteal or HealType.LifeDrain or HealType.RegenerationOnKill or HealType.RegenerationInfinity;

    private void SetSource(ref bool source, bool heals, bool isEndless)
    {
        // An endless heal returns before its flag is touched, so it neither starts nor ends the
        // glow.
        if (isEndless)
        {
            return;
        }

        // Refers to one of the two flags, so it must be written before both are read below. If a
        // skill's heal ends while the med kit still heals, one flag stays true and the glow
        // remains.
        source = heals;
        if (heals)
        {
            StartGlow();
        }
        else if (!isHealEffectActive && !isMedkitEffectActive)
        {
            Release(ref healEffect);
        }
    }

    private void StartGlow()
    {
        if (!IsPlaying(healEffect))
        {
            Audio.HandleHeal();
            healEffect = Play(EffectType.Heal, isAutoDestroy: false);
        }

        // Played on each report that heals, even when the glow is already running.
        Play(EffectType.HealSpawnEffect, isAutoDestroy: true);
    }

    private void ShowRegeneration(HealingServerEvent healing)
    {
        if (!IsPlaying(regenerationEffect) && healing.Heals.Any(Regenerates))
        {
            Audio.HandleRegeneration();
            regenerationEffect = Play(EffectType.Regeneration, isAutoDestroy: true);
        }
    }
}
