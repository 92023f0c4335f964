namespace Qaro.App;

/// <summary>A mediator that the game loop ticks from its start until it stops.</summary>
public abstract class TickedMediator : BaseMediator, UpdateAble
{
    public override Promise DoStart()
    {
        app.updateSystem.regist(this);
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        app.updateSystem.unregist(this);
        return base.DoStop();
    }

    public virtual void frameUpdate(float dt)
    {
    }

    public virtual void secondUpdate()
    {
    }
}
