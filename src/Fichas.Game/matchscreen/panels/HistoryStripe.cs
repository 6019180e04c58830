using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>A history row's background, drawn only while its row has a line, so an early log is not a column of empty bars.</summary>
internal sealed class HistoryStripe : Component
{
    /// <summary>The row this stripe lies under.</summary>
    public UiText? Text;

    private UiImage? _image;

    public override void Start() => _image = Get<UiImage>();

    public override void Update()
    {
        if (_image is not null) _image.Enabled = !string.IsNullOrEmpty(Text?.Text);
    }
}
