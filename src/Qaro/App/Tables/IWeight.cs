namespace Qaro.App;

/// <summary>Something drawn at random, with a chance in proportion to its weight.</summary>
public interface IWeight
{
    int Weight { get; set; }
}
