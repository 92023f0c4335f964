/*
 * Loads and saves the day's tasks under one storage key. Install publishes the data in appData and
 * joins each task to its config, which is not stored; CreateDefault makes a task for each
 * configured id.
 */
namespace Qaro.Progression;

public sealed class GetTaskDataCmd(GameApp app) : LoadDocumentCmd<TaskData>(app, TaskData.StorageKey)
{
    protected override string LogLine => "加载任务数据";

    protected override string EventKey => "2013";

    protected override void CreateDefault()
    {
        Install(new TaskData { taskInfos = [.. app.configData.taskConfigs.Keys.Select(id => new TaskInfo { Id = id })] });
        // Has to follow Install: TaskInfo.Reset sizes progress by config.Conditions, and config is
        // null until Install sets it.
        app.appData.taskData.Reset();
        new SaveTaskDataCmd(app).Send();
    }

    protected override void Install(TaskData stored)
    {
        app.appData.taskData = stored;
        foreach (var task in stored.taskInfos)
        {
            task.config = app.configData.taskConfigs[task.Id];
            task.commit();
        }
        stored.commit();
    }
}

public sealed class SaveTaskDataCmd(GameApp app) : SaveDocumentCmd(app, TaskData.StorageKey, indented: false)
{
    protected override object Document => app.appData.taskData;

    protected override string LogLine => "保存任务数据";
}
