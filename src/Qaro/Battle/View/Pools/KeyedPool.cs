/*
 * Sorts pooled items by a string key, with one pool behind each. Init creates a key's pool and
 * fills it, after which Get and Release pass items through it.
 */
namespace Qaro.Battle;

/// <summary>A <see cref="TemplatePool{T}"/> for each key.</summary>
public class KeyedPool<T> where T : class, IPlaceable
{
    private readonly Dictionary<string, TemplatePool<T>> pool = [];

    /// <summary>
    /// An unknown key counts as zero here, whereas Get throws for it.
    /// </summary>
    public int FreeCount(string key) => pool.GetValueOrDefault(key)?.FreeCount ?? 0;

    /// <summary>Makes that many more items of the key.</summary>
    public virtual void Init(string key, Template template, SceneObject parent, int count) =>
        IfNullAddList(key).Init(template, parent, count);

    /// <inheritdoc cref="TemplatePool{T}.Get"/>
    public T Get(string key) =>
        pool.TryGetValue(key, out var items) ? items.Get() : throw new KeyNotFoundException($"No template is pooled as {key}.");

    public void Release(string key, T item) => IfNullAddList(key).Release(item);

    /// <inheritdoc cref="TemplatePool{T}.Destroy"/>
    public void Destroy()
    {
        // Keys and templates remain, so a later Get builds a new item.
        foreach (var items in pool.Values)
            items.Destroy();
    }

    private TemplatePool<T> IfNullAddList(string key) => pool.TryGetValue(key, out var items) ? items : pool[key] = new();
}
