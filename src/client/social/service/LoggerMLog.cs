using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Social.Service;

/// <summary>What the social and chat clients may write about their exchanges.</summary>
public interface ILogger
{
    void DebugUnconditional(string message);
    void WarningUnconditional(string message);
    void WarningUnconditional(Exception exception);
    void Error(string message);
    void Error(Exception exception);
}

/// <summary>Writes to the social log category; an exception goes in full, with its causes and stack.</summary>
public sealed class LoggerMLog : ILogger
{
    private static Microsoft.Extensions.Logging.ILogger Log => MLog<SocialLog>.Log;

    public void DebugUnconditional(string message) => Log.LogInformation("{Message}", message);

    public void WarningUnconditional(string message) => Log.LogWarning("{Message}", message);

    public void WarningUnconditional(Exception exception) => Log.LogWarning("{Exception}", exception.ToString());

    public void Error(string message) => Log.LogError("{Message}", message);

    public void Error(Exception exception) => Log.LogError("{Exception}", exception.ToString());
}
