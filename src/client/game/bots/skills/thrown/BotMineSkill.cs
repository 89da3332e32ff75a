/*
 * Throws the mine through the base's aim and launch, with a layer chosen by the bot's side.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Bots;

public sealed class BotMineSkill(OwnedSkill model, SurferMineSkillSpec spec, BotCharacter bot) : BotThrowSkill(model, spec, bot)
{
    /// <summary>
    /// Hides the base's Spec to give the narrower type without a cast at each use.
    /// </summary>
    public new SurferMineSkillSpec Spec { get; } = spec;

    public int GetMineLayer() => Bot.IsEnemy ? Spec.EnemyThrowableItemLayer : Spec.AllyThrowableItemLayer;

    protected override void Throw() =>
        Launch(Spec.MineProxyPrefab, ((SurferMineSkillInfo)Model.Info).Radius, GetMineLayer(), Spec.ThrowPower, Spec.InitialThrowAngle);
}
