using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// Keeps the <see cref="UiText"/> on its object filled from a text source (the game's dictionary, say):
/// at once when the source is set, again when it first runs (after every object of the scene has been
/// created, so a language set while the scene starts is seen), and whenever <see cref="Runtime.TextsVersion"/>
/// has moved — at once while shown, or when it is next shown. Add it after the text.
/// </summary>
public sealed class LocalizedText : Component
{
    private Func<string>? _source;
    private int _version = -1;

    public Func<string>? Source
    {
        get => _source;
        set
        {
            _source = value;
            Refresh();
        }
    }

    /// <summary>Fetches the text now.</summary>
    public void Refresh()
    {
        if (_source is null || GameObject is null || Get<UiText>() is not { } text) return;
        text.Text = _source();
        _version = Game.TextsVersion;
    }

    public override void Start() => Refresh();

    public override void OnEnable()
    {
        if (_version != Game.TextsVersion) Refresh();
    }

    public override void Update()
    {
        if (_version != Game.TextsVersion) Refresh();
    }
}
