namespace Qaro.Desktop;

/// <summary>How the jagged edges of the main view are smoothed.</summary>
internal enum Smoothing
{
    None,

    /// <summary>By an <see cref="EdgeFilter"/>, which software GL can afford when it has cores to spare.</summary>
    Filtered,

    Multisampled,
}
