namespace Qaro.Battle;

/// <summary>Marks a component of an entity.</summary>
public interface IComp;

/// <summary>An object of the battle, or a hero or item record, made of components. Entities may share a component.</summary>
public class BaseEntity : IData
{
    public string? unique;
    public string? nick;

    private readonly List<IComp> components = [];

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class, IComp
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>; there must be one.</summary>
    public T Require<T>() where T : class, IComp =>
        GetComponent<T>() ?? throw new InvalidOperationException($"A {GetType().Name} has no {typeof(T).Name}.");

    /// <summary>Appends the component and returns it.</summary>
    public T AddComponent<T>(T component) where T : IComp
    {
        components.Add(component);
        return component;
    }

    /// <summary>Stops whatever the entity is doing.</summary>
    public virtual void CleanAction()
    {
    }
}
