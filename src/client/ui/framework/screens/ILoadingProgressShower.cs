namespace Corvane.FieldStrike.UI.Core;

/// <summary>Where the game's initialisation reports how far it has come.</summary>
public interface ILoadingProgressShower
{
    int CurrentPart { get; }

    void Init(int partNumbers);

    void SetCurrentPartNumber(int partNumber, int subParts);

    void UpdateBar();

    void SetProgress(float progress);
}

/// <summary>For an initialisation without a loading screen.</summary>
public sealed class EmptyLoadingProgressShower : ILoadingProgressShower
{
    public int CurrentPart => 0;

    public void Init(int partNumbers) { }

    public void SetCurrentPartNumber(int partNumber, int subParts) { }

    public void UpdateBar() { }

    public void SetProgress(float progress) { }
}
