using Ironlane.Engine.Logging;

namespace Ironlane.Engine.Storage;

/// <summary>
/// Keeps a store's file up to date. Snapshots are taken only between frames, so a payment and what it bought land
/// together, and are written on another thread, so a slow disk never costs a frame.
/// </summary>
public sealed class PreferenceKeeper : IDisposable
{
    /// <summary>How long changes gather before they are written unasked, and how long a failed write rests.</summary>
    private const double GatherSeconds = 0.5;

    /// <summary>No store has this revision. A start always writes, which replaces a file that was set aside.</summary>
    private const long NothingSaved = -1;

    private readonly PreferenceFile _file;
    private readonly Log _log;
    private Task<Exception?>? _write;
    private long _writingRevision;
    private long _savedRevision = NothingSaved;
    private double _secondsBehind;
    private bool _isFlushAsked;
    private bool _isFailing;

    /// <summary>Takes the folder for this process and loads the save in it.</summary>
    /// <exception cref="SaveFolderException">The folder cannot keep a save.</exception>
    public PreferenceKeeper(string folder, Log log)
    {
        _log = log;
        _file = new PreferenceFile(folder);
        try
        {
            Store = new PreferenceStore(_file.Read(log.Warn));
        }
        catch
        {
            _file.Dispose();
            throw;
        }

        Store.FlushRequested += () => _isFlushAsked = true;
    }

    public PreferenceStore Store { get; }

    /// <summary>Whether the disk is known to hold every change.</summary>
    public bool IsSaved => _savedRevision == Store.Revision;

    /// <summary>The host calls this after each frame, with the real time that has passed.</summary>
    public void BetweenFrames(double seconds)
    {
        if (_write is { IsCompleted: true })
            EndWrite();
        if (IsSaved)
        {
            _isFlushAsked = false;
            return;
        }

        _secondsBehind += seconds;
        if (_write is null && (_isFlushAsked || _secondsBehind >= GatherSeconds))
            BeginWrite();
    }

    /// <summary>Writes what is left, waits for the disk and lets go of the folder.</summary>
    public void Dispose()
    {
        EndWrite();
        if (!IsSaved)
        {
            BeginWrite();
            EndWrite();
        }

        _file.Dispose();
    }

    private void BeginWrite()
    {
        var snapshot = Store.Snapshot();
        (_writingRevision, _secondsBehind, _isFlushAsked) = (Store.Revision, 0, false);
        _write = Task.Run(() => TryWrite(snapshot));
    }

    private Exception? TryWrite(PreferenceSnapshot snapshot)
    {
        try
        {
            _file.Write(snapshot);
            return null;
        }
        catch (Exception error) when (PreferenceFile.IsDiskFault(error))
        {
            return error;
        }
    }

    /// <summary>Waits for the write under way, if any. A run of failures is logged once, and so is its end.</summary>
    private void EndWrite()
    {
        if (_write is null)
            return;

        var failure = _write.Result;
        _write = null;
        if (failure is null)
            _savedRevision = _writingRevision;

        if (failure is not null && !_isFailing)
            _log.Error($"The game could not be saved, and keeps trying: {failure.Message}");
        else if (failure is null && _isFailing)
            _log.Info("The game is being saved again.");
        _isFailing = failure is not null;
    }
}
