namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Keeps one callback's failure from ending the frame.</summary>
public static class Guard
{
    public static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception);
        }
    }
}
