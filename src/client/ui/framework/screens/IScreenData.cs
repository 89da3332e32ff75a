namespace Corvane.FieldStrike.UI.Core;

/// <summary>Where a screen lies.</summary>
public enum ScreenType
{
    FullScreen,
    TabScreen,
}

/// <summary>What a screen is opened with, and reopened with from the back stack. The controller writes both properties.</summary>
public interface IScreenData
{
    /// <summary>The class of the screen.</summary>
    Type? ScreenType { get; set; }

    ScreenType ScreenMode { get; set; }
}

public class BaseScreenParams : IScreenData
{
    public Type? ScreenType { get; set; }
    public ScreenType ScreenMode { get; set; }
}
