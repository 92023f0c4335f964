namespace Qaro.App;

/// <summary>The life of a stage, a system or a mediator. Each step may take frames.</summary>
public interface ILifeCycle
{
    bool isStarted { get; set; }

    Promise DoInit();

    Promise DoStart();

    Promise DoStop();
}
