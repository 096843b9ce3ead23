namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>A packet's block size and mapping.</summary>
internal readonly record struct Mode(bool IsLong, int Mapping);
