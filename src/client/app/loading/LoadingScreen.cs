/*
 * Turns progress inside numbered parts into one position on the bar. Setup or Init fixes the
 * number of parts, SetCurrentPartNumber opens a part and sets its step, and UpdateBar or
 * SetProgress then moves within it. Init has to come first, because the initial count of 1 makes
 * part 2, where start-up begins, an error.
 */
namespace Corvane.FieldStrike.Client.App;

/// <summary>The bar of start-up. It is split into equal parts, and each part into equal steps.</summary>
public sealed partial class LoadingScreen : BaseScreen, ILoadingProgressShower
{
    public const int PARTS_NUMBER = 5;

    private int parts = 1;
    private float currentProgress;
    private float delta = 0.1f;

    public int CurrentPart { get; private set; } = 1;

    /// <summary>Of the whole bar, from 0 to 1.</summary>
    public float Progress => (CurrentPart - 1 + currentProgress) / parts;

    public override void Setup(IScreenData screenParams)
    {
        if (screenParams is not LoadingScreenParams loading)
            return;

        base.Setup(loading);
        Init(loading.PartNumbers);
    }

    public void Init(int partNumbers) =>
        parts = partNumbers >= 1 ? partNumbers : throw Except.Argument("Progress bar error!You cant set parts number<=0");

    /// <summary>
    /// With 5 parts, part 3 and 2 steps, the bar starts at (3 - 1 + 0) / 5 = 0.4 and each UpdateBar
    /// adds 0.1. With 0 steps UpdateBar moves nothing, and only SetProgress does.
    /// </summary>
    public void SetCurrentPartNumber(int partNumber, int subParts)
    {
        if (partNumber > parts)
            Throw.Argument($"Progress bar error! Part numbers is {parts} and you trying to set current part: {partNumber}");

        (CurrentPart, currentProgress, delta) = (partNumber, 0f, subParts >= 1 ? 1f / subParts : 0f);
        progressBar.SetInstant(Progress);
        ShowStage();
    }

    public void UpdateBar() => SetProgress(currentProgress + delta);

    public void SetProgress(float progress)
    {
        // Calls beyond the planned steps stay at the part's end.
        progress = Scalar.Clamp01(progress);
        if (progress < currentProgress)
        {
            EngineLog.Error("Progress bar error! You trying to set progress less when it is now!"
                + $" current is {currentProgress}, try to set :{progress}. Current part={CurrentPart}");
            progress = 0f;
        }

        currentProgress = progress;
        progressBar.Progress = Progress;
    }
}
