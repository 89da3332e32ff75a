/*
 * Models the thresholds for medals, with a class for each kind. The empty base lets them share a
 * list, and the class serves as the key: MedalsConditionsInfo.GetCondition searches by type, so
 * two medals using the same class cannot be told apart that way.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class BaseMedalCondition;

public sealed class MedalAssistCondition : BaseMedalCondition
{
    public float DamagePercent { get; set; }
}

public sealed class MedalBankMoneyDeliverCondition : BaseMedalCondition
{
    public int MoneyDeliverTargetAmount { get; set; }
}

public sealed class MedalBankMoneyGrabCondition : BaseMedalCondition
{
    public int MoneyGrabTargetAmount { get; set; }
}

public sealed class MedalBankMoneyStealCondition : BaseMedalCondition
{
    public int MoneyStealTargetAmount { get; set; }
}

public sealed class MedalHealerCondition : BaseMedalCondition
{
    public float HealPercent { get; set; }
}

public sealed class MedalMultikillCondition : BaseMedalCondition
{
    public int KillNumber { get; set; }
}
