using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Menu;

/// <summary>Fills its object's text from a dictionary operation each time it is shown, so it follows the language.</summary>
public sealed class LocalizedLabel : Component
{
    public Func<string>? Text { get; set; }

    public override void OnEnable()
    {
        if (Text is not null && Get<UiText>() is { } label) label.Text = Text();
    }
}
