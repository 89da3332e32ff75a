using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike.Client.Battle;

public readonly record struct EffectTypeInfo(EffectType EffectType, string EffectTemplatePath);

/// <summary>Only groups the table; lookups ignore it.</summary>
public readonly record struct EffectCategoryInfo(string CategoryName, IReadOnlyList<EffectTypeInfo> EffectTypeInfos);

/// <summary>
/// Plays pooled effects by kind. An effect stays until it is stopped, or, if auto-destroying, until its particles have died.
/// </summary>
public sealed class EffectsManager(IReadOnlyList<EffectCategoryInfo> effectCategoryInfos, VFXAutoDestroyer vfxAutoDestroyer)
    : Singleton<EffectsManager>
{
    private Dictionary<EffectType, EffectTypeInfo>? table;

    public IReadOnlyList<EffectCategoryInfo> EffectCategoryInfos => effectCategoryInfos;

    [Inject] private IResourceManager ResourceManager { get; set; } = null!;

    /// <summary>
    /// Whether an effect that was started under the parent is still playing there. An auto-destroying one that has ended may already
    /// be playing for someone else.
    /// </summary>
    public static bool IsPlayingUnder([NotNullWhen(true)] SceneObject? effect, SceneObject parent) =>
        effect.IsAlive() && effect.IsActiveSelf && effect.Parent == parent;

    public SceneObject PlayEffect(EffectType effectType, SceneObject? parent, bool isAutoDestroy) =>
        PlayEffect(effectType, parent, Vector3.Zero, isAutoDestroy);

    public SceneObject PlayEffect(EffectType effectType, SceneObject? parent, Vector3 localPosition, bool isAutoDestroy) =>
        CreateEffect(effectType, parent, localPosition, Quaternion.Identity, Vector3.One, isAutoDestroy);

    public SceneObject PlayEffect(EffectType effectType, Vector3 worldPosition, bool isAutoDestroy, SceneObject? parent = null) =>
        PlayEffect(effectType, parent, parent?.PointToLocal(worldPosition) ?? worldPosition, isAutoDestroy);

    public SceneObject CreateEffect(
        EffectType effectType, SceneObject? parent, Vector3 localPosition, Quaternion localRotation, Vector3 localScale, bool isAutoDestroy)
    {
        table ??= effectCategoryInfos.SelectMany(category => category.EffectTypeInfos).ToDictionary(info => info.EffectType);
        var template = ResourceManager.Load<ITemplate<ParticleEmitter>>(table[effectType].EffectTemplatePath)
            ?? throw Except.InvalidOperation("missing effect : " + effectType);
        return Spawn(template, parent, localPosition, localRotation, localScale, isAutoDestroy);
    }

    /// <summary>For callers with a template of their own. The effect takes its parent's layer.</summary>
    public SceneObject Spawn(
        ITemplate<ParticleEmitter> template,
        SceneObject? parent,
        Vector3 localPosition,
        Quaternion localRotation,
        Vector3 localScale,
        bool isAutoDestroy)
    {
        // Emitters and trails clear themselves when they are shelved, and start as they are taken: so it is taken in its place.
        var position = parent?.PointToWorld(localPosition) ?? localPosition;
        var effect = template.Take(position, (parent?.Rotation ?? Quaternion.Identity) * localRotation, parent).Object;
        (effect.LocalPosition, effect.LocalRotation, effect.LocalScale) = (localPosition, localRotation, localScale);
        effect.SetLayerDeep(parent?.Layer ?? GameLayers.Default);

        Unwatch(effect);
        if (isAutoDestroy)
        {
            Watch(effect);
        }

        return effect;
    }

    /// <param name="isImmediately">Otherwise it only stops emitting, and goes when its particles have died.</param>
    public void StopEffect(SceneObject? effect, bool isImmediately)
    {
        if (!effect.IsAlive() || !effect.IsActiveSelf)
        {
            return;
        }

        Unwatch(effect);
        if (isImmediately)
        {
            Pools.Return(effect);
        }
        else
        {
            Watch(effect).Stop();
        }
    }

    /// <summary>Stops an effect if it is still the caller's, as told by its parent, and forgets it.</summary>
    public void Release(ref SceneObject? effect, SceneObject parent, bool isImmediately = true)
    {
        if (IsPlayingUnder(effect, parent))
        {
            StopEffect(effect, isImmediately);
        }

        effect = null;
    }

    private static VFXAutoDestroyerSystemData RecordOf(SceneObject effect) => effect.GetOrAdd<WatchRecord>().Data;

    private ParticleEmitter Watch(SceneObject effect)
    {
        var record = RecordOf(effect);
        vfxAutoDestroyer.AddNewParticleSystem(record);
        return record.ParticleSystem;
    }

    private void Unwatch(SceneObject effect) => vfxAutoDestroyer.RemoveParticleSystem(RecordOf(effect));

    /// <summary>The one record of an effect's object, kept with it through the pool.</summary>
    private sealed class WatchRecord : Component
    {
        public VFXAutoDestroyerSystemData Data => field ??= new VFXAutoDestroyerSystemData(Object, GetInChildren<ParticleEmitter>()!);
    }
}
