namespace BassFishing.Engine.Audio;

/// <summary>Plays, stops and tests cues by name. It keeps time by itself, so the rules need no sound device.</summary>
public sealed class CuePlayer(Faults faults)
{
    readonly OrderedDictionary<string, Cue> cues = [];
    readonly List<Voice> voices = [];

    public event Action<Voice>? Started;

    public IEnumerable<Cue> Cues => cues.Values;

    /// <summary>Where cues played at a place are heard from.</summary>
    public Node? Listener { get; set; }

    public void Add(IEnumerable<Cue> more)
    {
        foreach (var cue in more)
            cues.Add(cue.Name, cue);
    }

    /// <summary>Starts a cue; one that loops is never doubled. Given a node, the sound moves and ends with it.</summary>
    public void Play(string name, Node? at = null)
    {
        if (at is not null || Find(name) is not { Cue.Loops: true })
            Start(name, at);
    }

    public void Stop(string name)
    {
        while (Find(name) is { } voice)
            voice.Stop();
    }

    public bool IsPlaying(string name) => Find(name) is not null;

    internal Voice? Start(string name, Node? at)
    {
        if (!cues.TryGetValue(name, out var cue))
        {
            faults.Missing("cue", name);
            return null;
        }

        var voice = new Voice(cue, at);
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void Advance()
    {
        foreach (var voice in voices)
            voice.Advance(Listener);
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    internal void StopLoops()
    {
        foreach (var voice in voices)
            if (voice.Cue.Loops)
                voice.Stop();
    }

    Voice? Find(string name)
    {
        foreach (var voice in voices)
            if (voice.IsPlaying && voice.Cue.Name == name)
                return voice;
        return null;
    }
}
