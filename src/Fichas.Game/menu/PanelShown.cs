using Fichas.Engine.Core;

namespace Fichas.Game.Menu;

/// <summary>Whether a menu panel is shown; a missing one counts as hidden.</summary>
internal static class PanelShown
{
    public static bool IsShown(this GameObject? go) => go is not null && go.ActiveSelf;
}
