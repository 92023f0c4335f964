namespace Qaro.Battle;

/// <summary>A node that does something. What it remembers about a hero lives in the work data, under its key.</summary>
public class BTAction : BTCompositeNode
{
    private static int sUNIQUEKEY;

    private readonly int _uniqueKey = genUniqueKey();
    private BTPrecondition? _precondition;

    /// <param name="name">Only for the reader of the code that builds a tree.</param>
    public BTAction(string name = "") => _ = name;

    public BTAction SetPrecondition(BTPrecondition precondition)
    {
        _precondition = precondition;
        return this;
    }

    public bool Evaluate(BTWorkData work) => (_precondition?.IsTrue(work) ?? true) && onEvaluate(work);

    public int Update(BTWorkData work) => onUpdate(work);

    public void Transition(BTWorkData work) => onTransition(work);

    /// <summary>One frame of the tree of which this is the root.</summary>
    public void Tick(BTWorkData work)
    {
        if (Evaluate(work))
            Update(work);
        else
            Transition(work);
    }

    public override int GetHashCode() => _uniqueKey;

    protected virtual bool onEvaluate(BTWorkData work) => true;

    protected virtual int onUpdate(BTWorkData work) => BTRunningStatus.FINISHED;

    protected virtual void onTransition(BTWorkData work)
    {
    }

    protected BTAction? Child(int index) => GetChild<BTAction>(index);

    protected T getContext<T>(BTWorkData work) where T : BTContext, new()
    {
        if (!work._context.TryGetValue(_uniqueKey, out var context))
            work._context[_uniqueKey] = context = new T();
        return (T)context;
    }

    private static int genUniqueKey() => sUNIQUEKEY = sUNIQUEKEY == int.MaxValue ? 0 : sUNIQUEKEY + 1;
}
