/*
 * Ties the paths in the battle's default configs to the functions that supply their templates.
 * Register walks troopers, weapons, effects and zone objects in turn and must run before anything
 * loads those paths. Afterwards, Require and Instantiate fetch by path, and EffectsManager loads
 * effects by the paths listed in the effect table. Entries added to a config after Register has
 * run get no template from here.
 */
using Corvane.FieldStrike.Client.Bots;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Puts a template behind every path that the battle's settings name.</summary>
public static class BattleResources
{
    /// <summary>
    /// The split depends on the enum's numeric order: MoneyRayEffect and higher values fall under
    /// "Money", lower ones under "Skills". The path comes from the member's name, such as
    /// "Effects/MoneyRayEffect".
    /// </summary>
    public static IReadOnlyList<EffectCategoryInfo> EffectTable { get; } =
    [
        .. Enum.GetValues<EffectType>()
            .Where(type => type != EffectType.None)
            .GroupBy(type => type >= EffectType.MoneyRayEffect ? "Money" : "Skills", type => new EffectTypeInfo(type, $"Effects/{type}"))
            .Select(category => new EffectCategoryInfo(category.Key, [.. category])),
    ];

    public static void Register()
    {
        var troopers = TroopersConfig.Default;
        Catalog.Add(troopers.LocalCharacterPath, () => CharacterTemplates.Local);
        Catalog.Add(troopers.RemoteCharacterPath, () => CharacterTemplates.Remote);
        foreach (var (trooper, avatarPath, botPath) in troopers.Troopers)
        {
            Catalog.Add(avatarPath, () => TrooperAvatar.TemplateOf(trooper));
            Catalog.Add(botPath, () => BotCharacter.TemplateOf(trooper));
        }

        foreach (var weapon in WeaponsConfig.Default.WeaponList)
        {
            // The view path is distinct for each weapon name, but the other four are built from
            // the type, so weapons that share a type add the same paths again.
            var type = WeaponRig.TypeOf(weapon.Name);
            Catalog.Add(weapon.ViewPath, () => WeaponTemplates.ViewOf(weapon.Name));
            Catalog.Add(weapon.WeaponControllerPath, () => WeaponTemplates.ControllerOf(type));
            Catalog.Add(weapon.WeaponRaycasterPath, () => WeaponTemplates.RaycasterOf(type));
            Catalog.Add(weapon.WeaponFireVisualiserPath, () => WeaponTemplates.FireVisualiserOf(type));
            Catalog.Add(weapon.CharacterAnimatorControllerPath, () => TrooperGraphs.For(type));
        }

        foreach (var (type, path) in EffectTable.SelectMany(category => category.EffectTypeInfos))
        {
            Catalog.Add(path, () => SkillEffects.TemplateOf(type)!);
        }

        foreach (var (type, path) in ZonesObjectsConfig.Default.ZoneObjectViews)
        {
            // The last arm takes Wagon and also any zone type added later, which would show as a
            // wagon until it has its own arm.
            Catalog.Add(path, () => type switch
            {
                ZoneObjectType.CaptureZone => ZoneView.Template,
                ZoneObjectType.Money => MoneyZone.Template,
                _ => WagonView.Template,
            });
        }
    }

    /// <summary>
    /// Turns a null from Load into an exception naming the type and path, so callers need no null
    /// check.
    /// </summary>
    public static T Require<T>(this IResourceManager resources, string path)
        where T : class => resources.Load<T>(path) ?? throw Except.InvalidOperation($"There is no {typeof(T).Name} at \"{path}\".");

    public static T Instantiate<T>(this IResourceManager resources, string path, SceneObject? parent = null)
        where T : Component => resources.Require<ITemplate<T>>(path).Create(parent);
}
