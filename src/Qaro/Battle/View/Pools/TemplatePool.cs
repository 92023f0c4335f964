namespace Qaro.Battle;

/// <summary>Hidden copies of one template, handed out in the order of their return. It makes more when it runs dry.</summary>
/// <typeparam name="T">The component on the template's root, or the root itself.</typeparam>
public class TemplatePool<T> where T : class, IPlaceable
{
    private readonly Queue<T> pool = [];
    private Template? template;
    private SceneObject? parant;

    public int FreeCount => pool.Count;

    /// <summary>Makes that many more items.</summary>
    public void Init(Template itemTemplate, SceneObject itemParent, int count)
    {
        (template, parant) = (itemTemplate, itemParent);
        for (var i = 0; i < count; i++)
            CreateItem();
    }

    /// <summary>A shown item, for the caller to place.</summary>
    public T Get()
    {
        if (pool.Count == 0)
            CreateItem();
        var item = pool.Dequeue();
        item.Node.Active = true;
        return item;
    }

    public void Release(T item)
    {
        item.Node.Active = false;
        if (item.Node.Parent != parant)
            item.Node.SetParent(parant);
        pool.Enqueue(item);
    }

    /// <summary>Forgets the free items. The scene owns them and destroys them.</summary>
    public void Destroy() => pool.Clear();

    // An item is hidden before it enters the scene, so nothing in it starts to run and a thousand are made in a blink.
    private void CreateItem()
    {
        var node = (template ?? throw new InvalidOperationException("The pool has no template.")).Build();
        if (node.Name.Length == 0)
            node.Name = template.Path;
        Release(node as T ?? node.Get<T>());
    }
}
