/*
 * Adapts the weighted utility of BotSimpleSkillTrigger to the situation a skill needs: enemies
 * close around the bot, a target in range, a target in sight or a nearly empty clip. Apart from
 * the area trigger, which adds to the base value, these scale it or replace it with 0 when the
 * situation does not fit.
 */
using Corvane.FieldStrike.Realtime.Entities.Weapon;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>For a skill that is switched on and off.</summary>
public sealed class BotActivatableSkillTrigger(BotCharacter bot, SkillWeights weights) : BotSimpleSkillTrigger(bot, weights);

public sealed class BotAOESkillTrigger(BotCharacter bot, SkillWeights weights, float radius) : BotSimpleSkillTrigger(bot, weights)
{
    /// <summary>
    /// The bonus does not depend on the weights: three visible enemies inside the radius add 1.5.
    /// </summary>
    public override float GetUtility() => 0.5f * CountEnemiesInside() + base.GetUtility();

    public int CountEnemiesInside()
    {
        var count = 0;
        for (var i = 0; i < Observer.VisibleCharacters.Count; i++)
        {
            count += DistanceTo(Observer.VisibleCharacters[i]) < radius ? 1 : 0;
        }

        return count;
    }
}

public sealed class BotTargetSkillTrigger(BotCharacter bot, SkillWeights weights, float range) : BotSimpleSkillTrigger(bot, weights)
{
    /// <summary>
    /// Without a visible target the distance is null, and a comparison with null is false, so the
    /// utility is 0.
    /// </summary>
    public override float GetUtility() => DistanceToTarget() < range ? base.GetUtility() : 0f;
}

public sealed class BotIncreaseDamageSkillTrigger(BotCharacter bot, SkillWeights weights) : BotSimpleSkillTrigger(bot, weights)
{
    /// <summary>
    /// Having no target leaves the value as it is, a seen target doubles it, and a target out of
    /// sight makes it 0.
    /// </summary>
    public override float GetUtility() => base.GetUtility() * (Observer.CurrentTarget is null ? 1f : Observer.SeeTarget ? 2f : 0f);
}

public sealed class BotInstantReloadSkillTrigger(BotCharacter bot, SkillWeights weights) : BotSimpleSkillTrigger(bot, weights)
{
    public const int MinAmmoToUseSkill = 1;

    /// <summary>
    /// With a clip of 30, one round left counts as low and two do not. A weapon lacking either
    /// interface gives 0.
    /// </summary>
    public override float GetUtility() =>
        Bot.Model.CurrentWeapon is IConsumableWeapon consumable and IOwnedWeapon owned && IsLowOnAmmo(consumable.AmmoInClip, owned.Info.ClipSize)
            ? base.GetUtility()
            : 0f;

    /// <summary>A weapon that holds one shot is reloaded after every shot anyway.</summary>
    public static bool IsLowOnAmmo(int ammoInClip, int clipSize) => ammoInClip <= MinAmmoToUseSkill && clipSize != 1;
}
