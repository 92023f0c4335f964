using SkiaSharp;

namespace Qaro.Content;

/// <summary>A sprite that has not been drawn yet. It is drawn only when a fingerprint of its atlas has changed.</summary>
/// <param name="Draw">Called on any thread.</param>
internal sealed record SpriteSource(string Atlas, string Name, Place At, string Fingerprint, Func<SpriteImage> Draw);

/// <param name="Size">The native size in design units; the bitmap may be finer.</param>
internal sealed record SpriteImage(SKBitmap Bitmap, Vector2 Size, Edges Border = default);
