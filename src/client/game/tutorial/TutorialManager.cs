namespace Corvane.FieldStrike.Client.Tutorials;

// PENDING: running the lessons.
public sealed class TutorialManager : Singleton<TutorialManager>
{
    [Inject] private Main Main { get; set; } = null!;

    public bool IsSequenceCompleted(string name) => Main.MetaGame?.Player.Tutorial.IsSequenceCompleted(name) == true;

    public bool IsTutorialCompleted() => Main.MetaGame?.Player.Tutorial.IsCompleted() == true;
}
