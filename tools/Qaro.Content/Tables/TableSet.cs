namespace Qaro.Content;

/// <summary>The tables as read from their sources, with the place of every row.</summary>
internal sealed class TableSet
{
    private readonly Dictionary<object, Place> places = new(ReferenceEqualityComparer.Instance);

    public ConfigData Data { get; } = new();

    public List<Problem> Problems { get; } = [];

    public Place PlaceOf(object row) => places.GetValueOrDefault(row, new Place(TableReader.Folder, 1));

    public void Locate(object row, Place place) => places[row] = place;

    /// <summary>Fails the build at the row's file and line.</summary>
    public void Report(object row, string message) => Problems.Add(new(PlaceOf(row), message));
}
