namespace Qaro.Battle;

/// <summary>Something that is stepped once a frame until it marks itself complete.</summary>
public abstract class BaseAction : UpdateAble
{
    public bool isStart;
    public bool isComplete;

    public abstract void frameUpdate(float delta);

    public virtual void secondUpdate()
    {
    }

    /// <summary>Readies the action for another use.</summary>
    public virtual void clear() => isStart = isComplete = false;
}
