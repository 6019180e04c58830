using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Scenes;

public static partial class MatchScreenBuilder
{
    /// <summary>A history row's background, drawn only while its row has a line, so an early log is not a column of empty bars.</summary>
    private sealed class HistoryStripe : Component
    {
        public string Row = "";

        private UiImage? _image;
        private UiText? _text;

        public override void Start()
        {
            _image = Get<UiImage>();
            _text = GameObject.Parent?.Child(Row)?.Get<UiText>();
        }

        public override void Update()
        {
            if (_image is not null) _image.Enabled = !string.IsNullOrEmpty(_text?.Text);
        }
    }
}
