namespace Qaro.Battle;

public class TAny
{
    public T As<T>() where T : TAny => (T)this;
}

/// <summary>What one node remembers about one hero between frames.</summary>
public class BTContext;

/// <summary>One hero's side of a tree: the memories of all its nodes, by node key.</summary>
public class BTWorkData : TAny
{
    internal Dictionary<int, BTContext> _context { get; } = [];
}
