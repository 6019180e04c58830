using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Game.Profile;

namespace Fichas.Game.Screens;

/// <summary>
/// The dialogs of one screen. It builds each dialog's chrome (see <see cref="Dialog"/>) under
/// <see cref="Layer"/>, keeps the order they came up in, and owns the back key: the dialog shown last gets it,
/// and with none shown the screen hears <see cref="BackWithNothingOpen"/>. The focus ring keeps to the top
/// dialog by itself, since its dimmer covers the window.
/// </summary>
public sealed class PanelStack : Component
{
    private readonly List<Dialog> _dialogs = new();
    private readonly List<Dialog> _shown = new();
    private GameObject? _layer;

    /// <summary>Where the dialogs' roots go: the screen's canvas. A dialog added later draws over one added earlier.</summary>
    public GameObject Layer
    {
        get => _layer ?? GameObject;
        set => _layer = value;
    }

    /// <summary>Played when the back key does something.</summary>
    public AudioClip? BackSound { get; set; }

    /// <summary>While this holds, the back key belongs to something else (a text being typed, a full-window ad).</summary>
    public Func<bool>? BackKeyHeld { get; set; }

    /// <summary>The back key with no dialog shown.</summary>
    public event Action? BackWithNothingOpen;

    public IReadOnlyList<Dialog> Dialogs => _dialogs;

    /// <summary>The dialog shown last of those still shown.</summary>
    public Dialog? Top => _shown.Count > 0 ? _shown[^1] : null;

    /// <summary>Puts <paramref name="dialog"/> on this stack and, unless it waits for its first opening, builds it.</summary>
    public T Add<T>(T dialog) where T : Dialog
    {
        ArgumentNullException.ThrowIfNull(dialog);
        dialog.Attach(this);
        _dialogs.Add(dialog);
        if (!dialog.BuildsOnFirstOpen) dialog.EnsureBuilt();
        return dialog;
    }

    /// <summary>
    /// The stack's dialog of type <typeparamref name="T"/>, put on it (to be built on its first opening) the first
    /// time it is asked for: a dialog that needs nothing from the screen is opened in one line,
    /// <c>Panels.Show&lt;HowToDialog&gt;()</c>, with no field and no set-up anywhere else.
    /// </summary>
    public T Find<T>() where T : Dialog, new()
    {
        foreach (var dialog in _dialogs)
            if (dialog is T found) return found;
        var added = new T();
        added.BuildLazily = true;
        return Add(added);
    }

    /// <summary>Opens the stack's dialog of type <typeparamref name="T"/>; see <see cref="Find{T}"/>.</summary>
    public T Show<T>() where T : Dialog, new()
    {
        var dialog = Find<T>();
        dialog.Open();
        return dialog;
    }

    /// <summary>
    /// Puts a panel that the screen builds and shows by itself on the stack: while it is the one shown last,
    /// the back key calls <paramref name="back"/>. For screens whose panels are not dialog classes yet.
    /// </summary>
    public void Track(GameObject? panel, Action back)
    {
        if (panel is not null) Add(new TrackedPanel(panel, back));
    }

    public override void Update()
    {
        if (Game.Input.BackPressed) Back();
    }

    /// <summary>What the back key does: the top dialog's <see cref="Dialog.Back"/>, or <see cref="BackWithNothingOpen"/>.</summary>
    public void Back()
    {
        if (BackKeyHeld?.Invoke() == true) return;
        GameOptions.PlayClip(BackSound);
        if (Top is { } top) top.Back();
        else BackWithNothingOpen?.Invoke();
    }

    internal void NoteShown(Dialog dialog)
    {
        _shown.Remove(dialog);
        _shown.Add(dialog);
    }

    internal void NoteHidden(Dialog dialog) => _shown.Remove(dialog);
}
