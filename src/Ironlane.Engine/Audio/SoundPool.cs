namespace Ironlane.Engine.Audio;

/// <summary>Plays short sounds by number on a fixed count of streams; when all are busy the oldest gives way.</summary>
public sealed class SoundPool(Runtime runtime, int mostStreams)
{
    /// <summary>The id of no file and of no stream. Every operation accepts it and does nothing.</summary>
    public const int None = 0;

    private readonly List<AudioClip> _files = [];
    private readonly List<(int Id, int FileId, Voice Voice)> _streams = [];
    private int _lastStreamId = None;

    /// <summary>Loads a file from the asset folder and gives its id.</summary>
    public int Load(string path)
    {
        if (AudioClip.Find(Path.Combine(runtime.Resources.AssetFolder, path)) is not { } clip)
        {
            runtime.Log.Warn($"The sound {path} is missing.");
            return None;
        }
        runtime.Mixer.Prepare(clip);
        _files.Add(clip);
        return _files.Count;
    }

    /// <summary>Plays a file once and gives the id of its stream.</summary>
    public int Play(int fileId, float volume)
    {
        if (fileId == None)
            return None;
        _streams.RemoveAll(static stream => stream.Voice.IsOver);
        if (_streams.Count == mostStreams)
            Stop(_streams[0].Id);
        _streams.Add((++_lastStreamId, fileId, runtime.Mixer.Start(_files[fileId - 1], volume)));
        return _lastStreamId;
    }

    public void Pause(int streamId)
    {
        foreach (var stream in _streams)
            if (stream.Id == streamId)
                stream.Voice.Pause();
    }

    /// <summary>Lets every paused stream play on.</summary>
    public void ResumeAll()
    {
        foreach (var stream in _streams)
            stream.Voice.Resume();
    }

    public void Stop(int streamId)
    {
        for (var i = _streams.Count - 1; i >= 0; i--)
        {
            if (_streams[i].Id != streamId)
                continue;
            _streams[i].Voice.Stop();
            _streams.RemoveAt(i);
        }
    }

    /// <summary>Makes the streams that are playing a file repeat for ever, or play to its end.</summary>
    public void SetLoop(int fileId, bool loop)
    {
        foreach (var stream in _streams)
            if (stream.FileId == fileId)
                stream.Voice.IsLooping = loop;
    }
}
