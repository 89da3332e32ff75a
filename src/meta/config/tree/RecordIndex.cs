namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>Finds a record by key: by searching its list at first, through a dictionary once that is built.</summary>
internal sealed class RecordIndex<TKey, TRecord>(Func<IList<TRecord>> records, Func<TRecord, TKey> keyOf, Func<TKey, string> describe)
    where TKey : notnull
    where TRecord : class
{
    private Dictionary<TKey, TRecord>? _lookup;

    public void Build() => _lookup = records().ToDictionary(keyOf);

    public TRecord Get(TKey key)
    {
        var record = _lookup is null
            ? records().SingleOrDefault(candidate => EqualityComparer<TKey>.Default.Equals(keyOf(candidate), key))
            : _lookup.GetValueOrDefault(key);
        return record ?? throw new ConfigurationException($"Can't find {describe(key)}");
    }
}
