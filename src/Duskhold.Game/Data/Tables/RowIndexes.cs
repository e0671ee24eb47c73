/*
 * Turns table rows into ordered dictionaries with one key or two nested ones. KeyedBy holds one
 * row per key, while GroupedBy collects the rows that share a key. The nested forms group by the
 * outer key, then apply the single-key form to each group.
 */
namespace Duskhold.Game.Data;

/// <summary>Builds lookups that keep table order. An absent or repeated key throws, which stops the load.</summary>
internal static class RowIndexes
{
    public static OrderedDictionary<TKey, T> KeyedBy<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> key)
        where TKey : notnull => new(rows.Select(row => KeyValuePair.Create(key(row), row)));

    /// <summary>
    /// Only the pair must be unique: rows (1,1), (2,1), (1,2) give 1 holding 1 and 2, then 2
    /// holding 1.
    /// </summary>
    public static OrderedDictionary<TOuter, OrderedDictionary<TInner, T>> KeyedBy<T, TOuter, TInner>(
        this IEnumerable<T> rows,
        Func<T, TOuter> outer,
        Func<T, TInner> inner
    )
        where TOuter : notnull
        where TInner : notnull =>
        new(rows.GroupBy(outer).Select(group => KeyValuePair.Create(group.Key, group.KeyedBy(inner))));

    public static OrderedDictionary<TKey, List<T>> GroupedBy<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> key)
        where TKey : notnull => new(rows.GroupBy(key).Select(group => KeyValuePair.Create(group.Key, group.ToList())));

    public static OrderedDictionary<TOuter, OrderedDictionary<TInner, List<T>>> GroupedBy<T, TOuter, TInner>(
        this IEnumerable<T> rows,
        Func<T, TOuter> outer,
        Func<T, TInner> inner
    )
        where TOuter : notnull
        where TInner : notnull =>
        new(rows.GroupBy(outer).Select(group => KeyValuePair.Create(group.Key, group.GroupedBy(inner))));
}
