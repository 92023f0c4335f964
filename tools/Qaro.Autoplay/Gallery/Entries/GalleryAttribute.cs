namespace Qaro.Autoplay;

/// <summary>Marks a <c>static void Name(Studio studio)</c> that takes pictures for the gallery.</summary>
/// <param name="start">How far the entry's game is started before it is called.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute(StartUpStep start = StartUpStep.Documents) : Attribute
{
    public StartUpStep Start => start;
}

/// <summary>Marks a class whose entries show models, effects or samples of the kit, and no screen of the game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ArtworkAttribute : Attribute;
