namespace Zenvar.Game.Foundation.Data;

/// <summary>The designers' list of one kind of definition, with a look-up by id that is built on first use.</summary>
public abstract class BaseRepository<T, TKey>(IReadOnlyList<T?> collection) where T : class, IIdentity<TKey> where TKey : notnull
{
    /// <summary>In the order of first appearance. Of two definitions with one id the later wins, in the earlier one's place.</summary>
    public IReadOnlyDictionary<TKey, T> Collection => field ??= ExtractListToDictionary();

    /// <summary>Null for an absent or unknown id.</summary>
    public T? Find(TKey? id) => id is null ? null : Collection.GetValueOrDefault(id);

    /// <summary>The definitions of the ids that are known, in the order of the ids.</summary>
    public List<T> FindAll(IEnumerable<TKey?> ids) => [.. ids.Select(Find).OfType<T>()];

    private Dictionary<TKey, T> ExtractListToDictionary()
    {
        var name = GetType().Name;
        var byId = new Dictionary<TKey, T>(collection.Count);
        foreach (var (index, definition) in collection.Index())
        {
            if (definition is null)
            {
                CustomDebug.LogWarning($"{name} has NULL items. Index {index}");
            }
            else if (definition.Id is not { } id)
            {
                CustomDebug.LogWarning($"{name} Null key. Index {index}");
            }
            else
            {
                if (byId.ContainsKey(id))
                    CustomDebug.LogWarning($"{name} Repeat of key {id}");
                byId[id] = definition;
            }
        }

        return byId;
    }
}
