using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The grid's close button says what closing does: a check and "OK" keeps the crosses, while in solve mode
/// a slate back arrow and "Cancel" leave without naming anyone.
/// </summary>
public sealed class GridCloseLook : Component
{
    public void Show(bool solving)
    {
        if (Get<UiImage>() is { } back)
        {
            var colour = solving ? Palette.Secondary : Palette.Primary;
            back.Color = colour;
            back.GradientBottom = colour.Scale(0.88f);
        }
        if (GameObject.ChildOrNull("Icon")?.Get<UiImage>() is { } icon) icon.Sprite = solving ? Icons.Back : Icons.Check;
        if (GameObject.ChildOrNull("Text")?.Get<LocalizedText>() is { } label)
            label.Source = solving ? CurrentTexts.CancelSolve : CurrentTexts.ButtonOk;
    }
}
