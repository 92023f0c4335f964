namespace Qaro.Battle;

/// <summary>A test that guards an action. Some change the work data, so the order of evaluation matters.</summary>
public abstract class BTPrecondition : BTCompositeNode
{
    public BTPrecondition AddChild(BTPrecondition node) => (BTPrecondition)base.AddChild(node);

    public abstract bool IsTrue(BTWorkData work);

    /// <summary>Asks the children in order and stops at the first that gives this answer.</summary>
    protected bool AnyChildIs(bool answer, BTWorkData work)
    {
        for (var i = 0; GetChild<BTPrecondition>(i) is { } child; i++)
        {
            if (child.IsTrue(work) == answer)
                return true;
        }
        return false;
    }
}

public sealed class BTPreconditionAND : BTPrecondition
{
    public override bool IsTrue(BTWorkData work) => !AnyChildIs(false, work);
}

public sealed class BTPreconditionOR : BTPrecondition
{
    public override bool IsTrue(BTWorkData work) => AnyChildIs(true, work);
}

public sealed class BTPreconditionNOT : BTPrecondition
{
    public override bool IsTrue(BTWorkData work) => !GetChild<BTPrecondition>(0)!.IsTrue(work);
}

public sealed class BTPreconditionNone : BTPrecondition
{
    public override bool IsTrue(BTWorkData work) => true;
}
