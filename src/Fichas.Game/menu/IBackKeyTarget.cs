namespace Fichas.Game.Menu;

/// <summary>A screen with panels of its own that the back key should close before the menu's dialogs.</summary>
public interface IBackKeyTarget
{
    /// <summary>Closes the innermost thing open; false when nothing of this screen is open.</summary>
    bool HandleBack();
}
