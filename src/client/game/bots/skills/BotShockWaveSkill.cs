/*
 * Lets area skills hit when their cast finishes: OnStart of the base only sends the use command,
 * and the cast event later makes BotAoESkill pick the victims from where the bot then stands.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Strikes the area around the bot when the cast ends.</summary>
public class BotShockWaveSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot) : BotSkill(model, spec, bot)
{
    private readonly BotAoESkill shockWave = new(model.Name, bot, ((AoESkillInfo)model.Info).AoE);

    /// <summary>
    /// The base listens only for a CastableSkill; without this, other skills would never strike.
    /// </summary>
    protected override bool FollowsCasts => true;

    protected override void CastChanged(SkillCastChangedEvent e)
    {
        base.CastChanged(e);
        if (!e.IsCasting)
        {
            shockWave.Execute();
        }
    }
}

public sealed class BotShockWaveJumpSkill(OwnedSkill model, ShockWaveJumpSkillSpec spec, BotCharacter bot) : BotShockWaveSkill(model, spec, bot);

public sealed class BotDiveSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot) : BotShockWaveSkill(model, spec, bot);
