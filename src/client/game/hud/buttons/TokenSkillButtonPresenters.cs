/*
 * Two presenters for skills that deal in tokens, both refreshing the token counter on
 * SkillTokenChanged. The first shows its own skill's tokens against their maximum. The second
 * listens to the skill that earns the tokens, and on each change shows how many uses they pay for.
 * Its CanUseSkill adds the condition that at least one use is paid for.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A skill that gathers tokens.</summary>
public sealed class TokenSkillButtonPresenter : SkillButtonPresenter
{
    public TokenSkillButtonPresenter(
        HUDButtonCooldown button, SkillController skillController, LocalCharacter character, Game game, TokenSkill tokenSkill)
        : base(button, skillController, character, game)
    {
        var skillInfo = (ITokenSkillInfo)skillController.Model.Info;
        button.TokenCounterModule.SetActive(true);
        ShowTokens();
        Subscriptions.Add(Events.SkillTokenChanged.Where(change => change.SkillName == skillController.SkillName).Subscribe(_ => ShowTokens()));

        void ShowTokens() => button.TokenCounterModule.SetCounterValues(tokenSkill.Tokens, skillInfo.MaxTokens);
    }
}

/// <summary>A skill that is paid for with another one's tokens.</summary>
public sealed class ConsumableTokenSkillButtonPresenter : SkillButtonPresenter
{
    /// <summary>
    /// Null if the character doesn't own the earning skill or it is no TokenSkill; Attempts is then
    /// 0.
    /// </summary>
    private readonly TokenSkill? tokenSkill;
    private readonly ITokenConsumableSkillInfo tokenConsumableSkillInfo;

    public ConsumableTokenSkillButtonPresenter(HUDButtonCooldown button, SkillController skillController, LocalCharacter character, Game game)
        : base(button, skillController, character, game)
    {
        tokenConsumableSkillInfo = (ITokenConsumableSkillInfo)skillController.Model.Info;
        var earner = tokenConsumableSkillInfo.TokenSkillNameDependency;
        tokenSkill = character.Model.GetFirstOwnedSkill(earner)?.Skill as TokenSkill;

        button.TokenCounterModule.SetActive(true);
        button.TokenCounterModule.SetCounterValues(tokenSkill?.Tokens ?? 0, 0);
        button.TokenCounterModule.TransformToSimpleCounter();
        Subscriptions.Add(Events.SkillTokenChanged.Where(change => change.SkillName == earner).Subscribe(_ => OnTokensChanged()));
    }

    /// <summary>
    /// Integer division counts whole uses only: 7 tokens at a cost of 3 give 2. A cost of 0 gives 0
    /// instead of dividing by zero.
    /// </summary>
    private int Attempts => tokenSkill is null || tokenConsumableSkillInfo.TokensCost == 0 ? 0 : tokenSkill.Tokens / tokenConsumableSkillInfo.TokensCost;

    protected override bool CanUseSkill() => base.CanUseSkill() && Attempts > 0;

    private void OnTokensChanged()
    {
        Button.TokenCounterModule.SetCounterValues(Attempts, 0);
        // UpdateButtonState also clears the ring and the countdown, so it runs here only when the
        // skill can be used.
        if (CanUseSkill())
            UpdateButtonState();
    }
}
