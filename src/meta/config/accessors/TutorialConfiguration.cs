/*
 * Exposes the tutorial settings of GameConfig, read through on each access. HaveTutorial reflects
 * only the IsOn switch and does not guard the other two settings, so callers have to check it
 * themselves.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface ITutorialConfiguration
{
    bool HaveTutorial { get; }
    TutorialSequenceVersionType SequencesVersion { get; }
    TutorialFirstBattleConfig FirstBattleConfig { get; }
}

public sealed class TutorialConfiguration(GameConfig gameConfig) : ITutorialConfiguration
{
    public bool HaveTutorial => gameConfig.TutorialConfig.IsOn;
    public TutorialSequenceVersionType SequencesVersion => gameConfig.TutorialConfig.SequencesVersion;
    public TutorialFirstBattleConfig FirstBattleConfig => gameConfig.TutorialConfig.FirstBattleConfig;
}
