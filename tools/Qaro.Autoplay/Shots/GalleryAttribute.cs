namespace Qaro.Autoplay;

/// <summary>Marks a <c>static void Name(Studio studio)</c> that takes pictures for the gallery.</summary>
/// <param name="start">How far the entry's game is started before it is called.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute(StartUpStep start = StartUpStep.Documents) : Attribute
{
    public StartUpStep Start => start;
}
