/*
 * Looks up a muzzle effect by its type in the categories given at construction. Categories only
 * group the holders: the search runs through all of them in order. A caller must be ready for
 * null, which stands both for no effect and for one that could not be found.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// The numbers follow from the order, with None at 0, the first auto rifle at 1 and the first
/// machine gun at 6. A member put in the middle shifts all that come after it.
/// </summary>
public enum FireArmsParticleType
{
    None,
    FireArmsParticleEffectsAutoRiffleCommon,
    FireArmsParticleEffectsAutoRiffleUncommon,
    FireArmsParticleEffectsAutoRiffleRare,
    FireArmsParticleEffectsAutoRiffleEpic,
    FireArmsParticleEffectsAutoRiffleLegendary,
    FireArmsParticleEffectsMachineGunCommon,
    FireArmsParticleEffectsMachineGunUncommon,
    FireArmsParticleEffectsMachineGunRare,
    FireArmsParticleEffectsMachineGunEpic,
    FireArmsParticleEffectsMachineGunLegendary,
    FireArmsParticleEffectsShotgunCommon,
    FireArmsParticleEffectsShotgunUncommon,
    FireArmsParticleEffectsShotgunRare,
    FireArmsParticleEffectsShotgunEpic,
    FireArmsParticleEffectsShotgunLegendary,
    FireArmsParticleEffectsSniperRiffleCommon,
    FireArmsParticleEffectsSniperRiffleUncommon,
    FireArmsParticleEffectsSniperRiffleRare,
    FireArmsParticleEffectsSniperRiffleEpic,
    FireArmsParticleEffectsSniperRiffleLegendary,
    FireArmsParticleEffectsSniperRiffleTightCommon,
    FireArmsParticleEffectsSniperRiffleTightUncommon,
    FireArmsParticleEffectsSniperRiffleTightRare,
}

public sealed record FireArmsParticleHolder(FireArmsParticleType Type, ParticleEmitter? ParticleSystem);

public sealed record FireArmsParticleCategory(string Name, IReadOnlyList<FireArmsParticleHolder> Holders);

/// <summary>Shared muzzle effects by kind, for a weapon view that carries none of its own.</summary>
public sealed class FireArmsParticleEffectsManager(IReadOnlyList<FireArmsParticleCategory> categories)
    : Singleton<FireArmsParticleEffectsManager>
{
    /// <summary>
    /// Creates nothing, whatever its name says: callers that ask for the same type get the same
    /// emitter.
    /// </summary>
    public ParticleEmitter? SpawnFireArmsParticleEffects(FireArmsParticleType type)
    {
        if (type == FireArmsParticleType.None)
        {
            return null;
        }

        // The first holder of a type wins, even if its emitter is null and a later one has an
        // emitter.
        var holder = categories.SelectMany(category => category.Holders).FirstOrDefault(holder => holder.Type == type);
        // A type without a holder and a holder without an emitter are logged with different
        // messages. Both then return null, whereas None returns null without a log entry.
        if (holder?.ParticleSystem is null)
        {
            EngineLog.Error(holder is null ? $"Cant find particle of this Type {type}" : $"Cant find object of particles type {type}");
        }

        return holder?.ParticleSystem;
    }
}
