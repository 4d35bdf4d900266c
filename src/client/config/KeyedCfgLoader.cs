using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A table whose rows are kept by key, in table order. A repeated key replaces the earlier row in its place.</summary>
public abstract class KeyedCfgLoader<TKey, TRow>(Func<TRow, TKey> keyOf) : ConfigLoadingBasic
    where TKey : notnull
    where TRow : class
{
    protected readonly OrderedDictionary<TKey, TRow> m_data = [];

    public TKey KeyOf(TRow row) => keyOf(row);

    public override void OnLoad() => ReadBinary<TRow>(TableAttribute.KeyOf<TRow>(), OnReadRow);

    public override void OnUnload() => m_data.Clear();

    protected virtual void OnReadRow(TRow row) => m_data[keyOf(row)] = row;

    protected TRow? Find(TKey? key) => key is not null && m_data.TryGetValue(key, out var row) ? row : null;

    protected List<TRow> AllRows() => [.. m_data.Values];

    protected List<TRow> RowsWhere(Func<TRow, bool> test) => [.. m_data.Values.Where(test)];

    /// <summary>The first row with that value in a column. It allocates nothing, so screens may ask every frame.</summary>
    protected TRow? FirstWith<TCell>(Func<TRow, TCell> column, TCell value)
    {
        foreach (var row in m_data.Values)
        {
            if (EqualityComparer<TCell>.Default.Equals(column(row), value))
            {
                return row;
            }
        }

        return null;
    }
}
