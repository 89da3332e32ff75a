/*
 * Keeps the wallet in step with the money carried and animates each change. Initialize shows it
 * only in bank matches, Show sets a starting amount without effects, and UpdateItemsState compares
 * each new amount with the previous one to choose between a pick-up and a drop-off. Full and empty
 * wallets then get effects of their own on top. Many effects reuse the same widgets, so tweens are
 * killed before new ones start on them.
 */
using Corvane.FieldStrike.Engine.Tweens;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The wallet: the money that the player carries in a bank match.</summary>
public sealed partial class ItemsView : UiComponent
{
    private const float FakeMoneyStartYOffset = 150f;
    private const float MoneyTextScale = 1.2f;
    private const float MoneyTextAnimationDuration = 0.3f;
    private const float AmountIncreaseAnimationDuration = 1f;
    private const float FakeMoneyAnimationDuration = 0.15f;
    private const float EmptyWalletAnimationDuration = 0.25f;
    private const float OutlineAndLightAnimationDuration = 0.5f;
    private const float ScaleAnimationDuration = 0.15f;

    private readonly StringNumbersCache amounts = new();
    /// <summary>
    /// Set by the first UpdateItemsState and not by Show, so the full and empty effects can play
    /// from the second update on.
    /// </summary>
    private bool isInited;
    /// <summary>
    /// The amount last shown, by Show or by UpdateItemsState; the next change is measured against
    /// it.
    /// </summary>
    private int prevAmount;

    /// <summary>
    /// A value outside the enum throws instead of quietly hiding the wallet.
    /// </summary>
    public void Initialize(MatchType matchType) =>
        rootObject.SetActive(Enum.IsDefined(matchType) ? matchType == MatchType.Bank : throw Except.ArgumentOutOfRange(nameof(matchType)));

    /// <summary>Shows what is carried already, without taking it for a pick-up.</summary>
    public void Show(int amount, int maxAmount)
    {
        (playerMoneyAmountText.Text, prevAmount) = (amounts.GetString(amount), amount);
        fillImage.FillAmount = HudWidgets.Fraction(amount, maxAmount);
        // The check for more than zero keeps a wallet of 0 out of 0 from counting as full.
        moneyOutline.FillAmount = amount > 0 && amount == maxAmount ? 1f : 0f;
    }

    /// <summary>
    /// Compares before it stores: prevAmount is overwritten only at the end. Going from 200 to 500
    /// with a maximum of 1000 calls PickUp with 300 and a fraction of 0.5; going back to 0 calls
    /// DropOff with 300.
    /// </summary>
    public void UpdateItemsState(int amount, int maxAmount, ItemAquireSorceType itemLastAquireSorceType)
    {
        playerMoneyAmountText.Text = amounts.GetString(amount);
        // A pick-up fills the bar over a whole second; left running, it would overwrite the value
        // that a drop-off sets directly.
        fillImage.KillTweens();
        PulseAmount();

        var fraction = Scalar.Clamp01(HudWidgets.Fraction(amount, maxAmount));
        if (amount > prevAmount)
            PickUp(amount - prevAmount, fraction, itemLastAquireSorceType);
        else if (amount < prevAmount)
            DropOff(prevAmount - amount, fraction, wasFull: prevAmount == maxAmount);

        // Runs after PickUp on purpose, since PlayFullWallet hides the progress line that PickUp
        // has just shown.
        if (isInited && amount == maxAmount)
            PlayFullWallet();
        if (isInited && amount == 0)
            PlayEmptyWallet();
        (isInited, prevAmount) = (true, amount);
    }

    /// <summary>
    /// Null means that the source is silent; PickUp then posts no sound.
    /// </summary>
    private static string? SoundOf(ItemAquireSorceType itemAquireSorceType) => itemAquireSorceType switch
    {
        ItemAquireSorceType.None => null,
        ItemAquireSorceType.BankFromMoneyZone => "PlayPickUpMoneyFromSpawnPoint",
        ItemAquireSorceType.BankFromEnemyWagon => "PlayPickUpMoneyFromEnemyCar",
        ItemAquireSorceType.BankFromGround => "PlayPickUpMoneyFromGround",
        _ => throw Except.ArgumentOutOfRange(nameof(itemAquireSorceType)),
    };

    private void PulseAmount()
    {
        // The colour tween belongs to the text and the scale tween to its object, so both have to
        // be killed.
        playerMoneyAmountText.KillTweens();
        playerMoneyAmountText.Object.KillTweens();
        playerMoneyAmountText.Scaled(MoneyTextScale).Tint(MoneyChangeColor).TweenColor(Color.White, MoneyTextAnimationDuration);
        playerMoneyAmountText.Object.TweenScale(1f, MoneyTextAnimationDuration);
    }

    private void PickUp(int amount, float fraction, ItemAquireSorceType source)
    {
        AnalyticsManager.Instance?.RegisterBankMoneyCollected(amount);
        DropNoteIn();
        if (SoundOf(source) is { } sound)
            AudioController.Instance?.PostUIEvent(sound);

        fillImage.TweenFill(fraction, AmountIncreaseAnimationDuration);
        lineProgressTransform.SetActive(true);
        // Without this, the completion of an earlier move could hide the line while the new move
        // is under way.
        lineProgressTransform.KillTweens();
        lineProgressTransform.TweenLocalX(LineX(fraction), AmountIncreaseAnimationDuration).OnComplete(() => lineProgressTransform.SetActive(false));

        blink.KillTweens();
        blink.Alpha = 0.8f;
        blink.TweenAlpha(0f, MoneyTextAnimationDuration);
    }

    private void DropOff(int amount, float fraction, bool wasFull)
    {
        AnalyticsManager.Instance?.RegisterBankMoneyBrought(amount);
        // The outline is filled only when the wallet is full, so only then is there something to
        // drain.
        if (wasFull)
            FillOutline(0f, Ease.InExpo);
        AudioController.Instance?.PostUIEvent("PlayDropMoneyInOurCar");

        fillImage.FillAmount = fraction;
        lineProgressTransform.KillTweens();
        // The line is hidden but still moved, so that the next pick-up starts its sweep from the
        // current amount.
        lineProgressTransform.LocalPosition = lineProgressTransform.LocalPosition with { X = LineX(fraction) };
        lineProgressTransform.SetActive(false);
    }

    /// <summary>
    /// Left edge of the bar plus a share of its width: at a width of 190 and a fraction of 0.5,
    /// that is 95 to the right of the edge.
    /// </summary>
    private float LineX(float fraction) => rootTransform.Area.X + rootTransform.Width * fraction;

    private void DropNoteIn()
    {
        var note = FakeMoney.Take(rootObject.Object).Scaled(2f).Object;
        // The note starts at double size, 150 above the bag and slightly to its left, and shrinks
        // to normal size as it falls in.
        note.LocalPosition = moneyImage.LocalPosition + new Vector3(-10f, FakeMoneyStartYOffset, 0f);
        note.TweenScale(1f, FakeMoneyAnimationDuration);
        note.TweenLocalPosition(moneyImage.LocalPosition, FakeMoneyAnimationDuration).OnComplete(() => Pools.Return(note));
    }

    private void FillOutline(float amount, Ease ease)
    {
        // Filling and draining share this image, so the earlier one has to give way.
        moneyOutline.KillTweens();
        moneyOutline.TweenFill(amount, OutlineAndLightAnimationDuration).Eased(ease);
    }

    private void PlayFullWallet()
    {
        AudioController.Instance?.PostUIEvent("PlayFullWallet");
        FillOutline(1f, Ease.OutExpo);
        lineProgressTransform.SetActive(false);

        // Stops an earlier fade, whose completion would otherwise switch off the light that is
        // being lit again.
        imageLight.KillTweens();
        imageLight.SetActive(true);
        imageLight.Alpha = 1f;
        imageLight.TweenAlpha(0f, OutlineAndLightAnimationDuration).OnComplete(() => imageLight.SetActive(false));
        rootObject.Object.Bounce(ScaleAnimationDuration, 1.4f, 0.8f, 1.2f, 1f);
    }

    /// <summary>
    /// Half a second in all: 0.25 s out to -560, 0.125 s back past the rest position to -290, and
    /// 0.125 s to RestX. The two outer points are absolute, so they have to move along with RestX
    /// if it changes.
    /// </summary>
    private void PlayEmptyWallet() => Tween.Sequence(Object)
        .Then(Object.TweenLocalX(-560f, EmptyWalletAnimationDuration).Eased(Ease.OutExpo))
        .Then(Object.TweenLocalX(-290f, EmptyWalletAnimationDuration / 2f).Eased(Ease.InExpo))
        .Then(Object.TweenLocalX(RestX, EmptyWalletAnimationDuration / 2f).Eased(Ease.InExpo));
}
