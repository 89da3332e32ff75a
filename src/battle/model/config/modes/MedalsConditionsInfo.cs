/*
 * Pairs medals with optional conditions and finds a condition by its class. Null conditions and
 * other classes are skipped, and a null list or a search without a match gives null.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed class MedalsConditionsInfo
{
    public List<MedalConditionData> MedalConditionDatas = [];

    /// <summary>The first condition of that class, whichever medal it belongs to.</summary>
    public T? GetCondition<T>() where T : BaseMedalCondition =>
        MedalConditionDatas?.Select(data => data.MedalCondition).OfType<T>().FirstOrDefault();
}

public sealed class MedalConditionData(MedalName medalName, BaseMedalCondition? medalCondition)
{
    public MedalName MedalName { get; set; } = medalName;
    public BaseMedalCondition? MedalCondition { get; set; } = medalCondition;
}
