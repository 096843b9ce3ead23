using Ironlane.Sounds;

// Rewrites the game's sound files: all of them, or only those named. Run it from the repository's root.
const string ClipFolder = "assets/Sound/Cilp";
const string PoolFolder = "assets/NativeAudio";

// A track takes a few hundred megabytes while it is mixed.
const int ClipsAtOnce = 3;

if (!File.Exists("Ironlane.slnx"))
{
    Console.Error.WriteLine("Run this from the repository's root.");
    return 1;
}
if (args.Except(Catalogue.Clips.Select(clip => clip.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no sound named {unknown}.");
    return 1;
}

var wanted = Catalogue.Clips.Where(clip => args.Length == 0 || args.Contains(clip.Name));
Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = ClipsAtOnce }, Write);
return 0;

static void Write(Clip clip)
{
    var signal = clip.Render();
    var file = OggFile.Encode(signal);
    foreach (var folder in clip.Pooled ? [ClipFolder, PoolFolder] : new[] { ClipFolder })
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, clip.Name + ".ogg"), file);
    }
    Console.WriteLine($"{clip.Name, -20}{signal.Duration, 6:F2} s{file.Length / 1024, 6} KB");
}
