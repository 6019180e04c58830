using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Services;

/// <summary>
/// An account screen over the whole window: the backdrop and header (badge, title, the account's name and the
/// close button), then a scrolling list with one row per entry. A screen says what its rows are and builds one.
/// </summary>
internal abstract class AccountScreen(string name, Pixmap icon, float rowHeight, float rowGap)
{
    /// <summary>The screen's object name under the account overlay.</summary>
    public string Name { get; } = name;

    public float RowHeight { get; } = rowHeight;

    /// <summary>From the top of one row to the top of the next.</summary>
    public float RowPitch { get; } = rowHeight + rowGap;

    protected abstract string Title();

    protected abstract int RowCount { get; }

    /// <summary>Builds row <paramref name="index"/> in the list's <paramref name="content"/>, <paramref name="y"/> from its top.</summary>
    protected abstract void Row(GameObject content, int index, float y);

    /// <summary>Anything the screen shows in its header beside the title.</summary>
    protected virtual void Header(GameObject screen) { }

    public void Build(GameObject screen, Action close)
    {
        AccountLook.Header(screen, icon, Title(), close);
        Header(screen);
        int count = RowCount;
        var content = AccountLook.List(screen, count * RowPitch - (RowPitch - RowHeight));
        for (int i = 0; i < count; i++) Row(content, i, i * RowPitch);
    }
}
