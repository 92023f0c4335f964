namespace Qaro.Engine;

/// <summary>A sound or a tune, known by its name. Only the sound output reads its file.</summary>
public sealed record AudioClip(string Name);
