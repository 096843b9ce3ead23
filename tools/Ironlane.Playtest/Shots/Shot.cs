using SkiaSharp;

namespace Ironlane.Playtest.Shots;

/// <summary>One picture: its file's name, without the extension, and how to take it.</summary>
public sealed record Shot(string Name, Func<Studio, SKBitmap> Take);
