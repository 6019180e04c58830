using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art.Menu;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>The rating panel's stars: every star up to the one under the pointer lights up.</summary>
public sealed class RatingStars : Component
{
    public List<UiImage> Stars { get; } = new();

    public override void Update()
    {
        int lit = 0;
        for (int i = 0; i < Stars.Count; i++)
            if (Stars[i].Get<UiButton>() is { State: ButtonState.Hover or ButtonState.Pressed }) lit = i + 1;
        for (int i = 0; i < Stars.Count; i++) Stars[i].Sprite = MenuIcons.Star(i < lit);
    }
}
