namespace Fichas.Game.Art.Sounds;

/// <summary>
/// Renders each distinct note once and stamps copies of it. A loop plays the same few dozen notes hundreds of
/// times, so this turns most of the synthesis into plain mixing.
/// </summary>
internal sealed class NoteCache
{
    private readonly Dictionary<(char Kind, int Pitch, int Variant), float[]> _notes = new();

    /// <summary>
    /// Mixes the note named by <paramref name="key"/> into <paramref name="track"/> at <paramref name="start"/>
    /// seconds, scaled by <paramref name="gain"/>; <paramref name="render"/> makes it the first time.
    /// </summary>
    public void Play(Track track, double start, float gain, (char Kind, int Pitch, int Variant) key,
        Func<float[]> render)
    {
        if (!_notes.TryGetValue(key, out var note))
        {
            note = render();
            _notes[key] = note;
        }
        track.Stamp(start, note, gain);
    }
}
