namespace Qaro.Desktop;

internal enum SaveEvent
{
    Restored,
    StartedAnew,
    NoBackup,
    Failing,
    Resumed,
}

/// <param name="Detail">One line for the terminal, with the file and the cause.</param>
internal sealed record SaveNotice(SaveEvent Event, string Detail)
{
    public string TextId => $"save_{Event}";
}
