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

    /// <summary>How tall row <paramref name="index"/> is; rows of one kind share <see cref="RowHeight"/>.</summary>
    protected virtual float HeightOf(int index) => RowHeight;

    /// <summary>Anything the screen shows in its header beside the title.</summary>
    protected virtual void Header(GameObject screen) { }

    public void Build(GameObject screen, Action close)
    {
        AccountLook.Header(screen, icon, Title(), close);
        Header(screen);
        BuildList(screen);
    }

    /// <summary>Builds the list again from what the screen says now (its rows changed while it showed).</summary>
    protected void RebuildList(GameObject screen)
    {
        if (screen.ChildOrNull("panel") is { } old)
        {
            old.SetActive(false);
            screen.Scene.Destroy(old);
        }
        BuildList(screen);
        AccountScreens.MatchFont(screen);
    }

    private void BuildList(GameObject screen)
    {
        int count = RowCount;
        float gap = RowPitch - RowHeight, height = 0f;
        for (int i = 0; i < count; i++) height += HeightOf(i) + (i > 0 ? gap : 0f);
        var content = AccountLook.List(screen, height);
        float y = 0f;
        for (int i = 0; i < count; i++)
        {
            Row(content, i, y);
            y += HeightOf(i) + gap;
        }
    }
}
