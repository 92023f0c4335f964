namespace Qaro.Desktop;

/// <summary>How the jagged edges of the main view are smoothed.</summary>
internal enum Smoothing
{
    /// <summary>By an <see cref="EdgeFilter"/>, since software GL cannot afford multisampling.</summary>
    Filtered,

    Multisampled,
}
