using System.Text;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Storage;

namespace Ironlane.Desktop.Settings;

/// <summary>
/// Keeps the log in the save folder, and repeats errors on the console. A full file replaces the older one, so the
/// two hold the latest lines and never grow. A line that the disk refuses is dropped: the game matters more.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "ironlane.log";
    public const string OlderName = "ironlane.older.log";
    public const int MostBytes = 512 * 1024;

    private readonly string _folder;
    private readonly Log _log;
    private readonly TextWriter _errors;
    private readonly Lock _turn = new();
    private FileStream? _file;
    private string? _lastError;

    /// <summary>Starts listening. The file is opened by the first line.</summary>
    public LogFile(string folder, Log log, TextWriter errors)
    {
        (_folder, _log, _errors) = (folder, log, errors);
        log.Written += Write;
    }

    public void Dispose()
    {
        _log.Written -= Write;
        lock (_turn)
            Close();
    }

    private void Write(LogLevel level, string message)
    {
        lock (_turn)
        {
            // An error in a hook comes back on every frame; the console needs it once.
            if (level == LogLevel.Error && message != _lastError)
                _errors.WriteLine(_lastError = message);

            try
            {
                Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level, -7} {message}\n"));
            }
            catch (Exception error) when (PreferenceFile.IsDiskFault(error))
            {
                Close();
            }
        }
    }

    private void Append(byte[] line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > MostBytes)
        {
            Close();
            File.Move(Path.Combine(_folder, Name), Path.Combine(_folder, OlderName), overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    private FileStream Open() =>
        new(Path.Combine(_folder, Name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
