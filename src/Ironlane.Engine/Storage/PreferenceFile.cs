using System.Text.Json;

namespace Ironlane.Engine.Storage;

/// <summary>
/// The store on disk, in a folder that it holds against other copies of the game. Every snapshot is written twice,
/// each time whole and by an atomic rename, so that neither a kill nor damage to one file loses anything.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string Name = "prefs.json";
    public const string BackupName = Name + ".bak";
    public const string TemporaryName = Name + ".tmp";
    private const string LockName = "prefs.lock";

    private readonly string _folder;

    // The system lets go of the lock when the process ends, however it ends.
    private readonly FileStream _lock;

    /// <exception cref="SaveFolderException">The folder cannot be written, or another copy holds it.</exception>
    public PreferenceFile(string folder)
    {
        _folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            _lock = File.Open(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsLockHeld(error))
        {
            throw new SaveFolderException($"The game is already running with the save folder {folder}.", error);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            throw new SaveFolderException($"The save folder {folder} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>Whether an error is the disk's doing, and not a fault of the program.</summary>
    public static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The save, or else its backup; null when there is neither. A damaged file is set aside with a warning.</summary>
    /// <exception cref="SaveFolderException">A file is there but cannot be read or set aside.</exception>
    public PreferenceSnapshot? Read(Action<string> warn)
    {
        try
        {
            return Read(Name, warn) ?? Read(BackupName, warn);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            throw new SaveFolderException($"The save in {_folder} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Returns once the snapshot is on the disk. When it throws, both files are still whole.</summary>
    public void Write(PreferenceSnapshot snapshot)
    {
        var json = snapshot.ToJson();
        Replace(Name, json);
        Replace(BackupName, json);
    }

    public void Dispose() => _lock.Dispose();

    private static bool IsLockHeld(IOException error)
    {
        const int linux = 11;
        const int macOs = 35;
        const int windows = unchecked((int)0x80070020);
        return error.HResult is linux or macOs or windows;
    }

    private PreferenceSnapshot? Read(string name, Action<string> warn)
    {
        if (!Path.Exists(PathOf(name)))
            return null;

        try
        {
            return PreferenceSnapshot.FromJson(File.ReadAllBytes(PathOf(name)));
        }
        catch (JsonException)
        {
            warn($"{name} is damaged and has been set aside as {SetAside(name)}.");
            return null;
        }
    }

    private string SetAside(string name)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{name}.damaged-{number}";
            if (Path.Exists(PathOf(aside)))
                continue;

            File.Move(PathOf(name), PathOf(aside));
            return aside;
        }
    }

    private void Replace(string name, byte[] json)
    {
        using (var temporary = File.Create(PathOf(TemporaryName)))
        {
            temporary.Write(json);
            temporary.Flush(flushToDisk: true);
        }

        File.Move(PathOf(TemporaryName), PathOf(name), overwrite: true);
    }

    private string PathOf(string name) => Path.Combine(_folder, name);
}
