namespace Qaro.Progression;

/// <summary>
/// Counts an event toward the daily tasks. Arguments: its <see cref="TaskConditionType"/>, parameter and amount.
/// </summary>
public sealed class UpdateTaskCmd(GameApp app) : LocalCmd(app)
{
    public static void Count(GameApp app, TaskConditionType type, int parameter = 0, int amount = 1) =>
        new UpdateTaskCmd(app).Send(type, parameter, amount);

    public override string GetMain() => "api/doSgin";

    protected override void Run(object?[] args)
    {
        var (type, parameter, amount) = ((TaskConditionType)args[0]!, (int)args[1]!, (int)args[2]!);
        var tasks = app.appData.taskData;
        foreach (var task in tasks.taskInfos)
            task.Count(type, parameter, amount);
        tasks.TaskListChange();
        tasks.commit();
        new SaveTaskDataCmd(app).Send();
    }
}
