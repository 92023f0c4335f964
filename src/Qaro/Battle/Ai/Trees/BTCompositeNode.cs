/*
 * Holds the ordered child list that actions and preconditions share.
 */
namespace Qaro.Battle;

public abstract class BTCompositeNode
{
    private readonly List<BTCompositeNode> _children = [];

    public BTCompositeNode AddChild(BTCompositeNode node)
    {
        _children.Add(node);
        return this;
    }

    public int GetChildCount() => _children.Count;

    public bool IsIndexValid(int index) => index >= 0 && index < _children.Count;

    /// <summary>
    /// An index out of range gives null, which loops over the children use as their end.
    /// </summary>
    public T? GetChild<T>(int index) where T : BTCompositeNode => IsIndexValid(index) ? (T)_children[index] : null;
}
