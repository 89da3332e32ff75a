namespace Corvane.FieldStrike.Client.Tutorials;

// PENDING: the first lesson.
public sealed class TutorialSequenceIntro1
{
    public static string GetName => "Intro1";
}
