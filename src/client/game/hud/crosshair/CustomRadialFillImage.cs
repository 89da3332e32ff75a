namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Fills only a stretch of a ring: the two fill amounts mean empty and full.</summary>
public sealed class CustomRadialFillImage(UiImage filledImage, float minFillValue, float maxFillValue)
{
    public void UpdateProgress(float normalizeValue) => filledImage.FillAmount = float.Lerp(minFillValue, maxFillValue, normalizeValue);

    public void SetFilledImageColor(Color newColor) => filledImage.Color = newColor;
}
