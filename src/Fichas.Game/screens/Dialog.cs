using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Ui;

namespace Fichas.Game.Screens;

/// <summary>
/// One dialog of a <see cref="PanelStack"/>. The stack gives every dialog the same chrome — the full-window
/// dimmer that swallows clicks (the object named <see cref="Name"/>), the window in its middle, the close
/// button in the window's top-right corner and the pop-in — and sends it the back key while it is on top.
/// A dialog builds only what goes inside its window, keeps its own logic and tells the screen what happened
/// through events; it never reaches into other panels.
/// <code>
/// public sealed class ResetDialog() : Dialog("panelReset", new Vector2(480, 260))
/// {
///     public event Action? Confirmed;
///
///     protected override void Build(GameObject window)
///     {
///         UiKit.Text(Scene, window, "question", Anchor.Top.At(0, 40, 400, 60), TextStyle.Heading, CurrentTexts.ResetQuestion);
///         UiKit.Button(Scene, window, "confirm", Anchor.Bottom.At(0, -26, 200, 60), Palette.Negative, () => { Close(); Confirmed?.Invoke(); });
///     }
/// }
///
/// // Where it opens: one line. The stack adds it the first time it is asked for and builds it then.
/// stack.Show&lt;ResetDialog&gt;();
///
/// // A screen that listens to it puts it on its stack once, when the screen is built:
/// var reset = stack.Add(new ResetDialog());
/// reset.Confirmed += ResetProgress;
/// // ... and opens it with reset.Open().
/// </code>
/// The close button and the back key call <see cref="Back"/>, which closes the dialog unless it does otherwise.
/// </summary>
public abstract class Dialog
{
    private PanelStack? _stack;
    private GameObject? _root;
    private GameObject? _window;
    private bool _built;
    private readonly List<(UiText Text, Func<string> Source)> _texts = new();

    protected Dialog(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    /// <summary>The name of the dialog's root, the dimmer: the first step of every path inside it.</summary>
    public string Name { get; }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size { get; }

    public event Action? Opened;
    public event Action? Closed;

    public PanelStack Stack => _stack ?? throw new InvalidOperationException($"The dialog {Name} is on no panel stack.");

    /// <summary>The dimmer holding the window; built on first use.</summary>
    public GameObject Root
    {
        get
        {
            EnsureBuilt();
            return _root!;
        }
    }

    /// <summary>The window the dialog's own controls go in (the root itself for a dialog without one).</summary>
    public GameObject Window
    {
        get
        {
            EnsureBuilt();
            return _window!;
        }
    }

    public bool IsBuilt => _built;

    /// <summary>Shown, whoever showed it.</summary>
    public bool IsOpen => _root is { Destroyed: false, ActiveSelf: true };

    protected Scene Scene => Stack.Scene;
    protected Runtime Game => Stack.Game;

    /// <summary>The name of the window object. Dialogs whose paths players' tools already know keep their older one.</summary>
    protected virtual string WindowName => "Panel";

    /// <summary>False for a cover that fills the window by itself: no window, no close button, no pop-in.</summary>
    protected virtual bool HasWindow => true;

    /// <summary>False for a dialog whose own buttons are the way out (a question with no and yes).</summary>
    protected virtual bool HasCloseButton => true;

    /// <summary>True to build the subtree when the dialog first opens instead of when it joins the stack.</summary>
    protected internal virtual bool BuildsOnFirstOpen => BuildLazily;

    /// <summary>Set by the stack for a dialog it adds when first asked for.</summary>
    internal bool BuildLazily { get; set; }

    /// <summary>Builds what goes inside <paramref name="window"/>; <see cref="Scene"/> and <see cref="Game"/> are set.</summary>
    protected abstract void Build(GameObject window);

    /// <summary>Each time the dialog comes up, before it is drawn: fill what shows the current state.</summary>
    protected virtual void OnShown() { }

    /// <summary>Each time the dialog goes away, by whatever way.</summary>
    protected virtual void OnHidden() { }

    /// <summary>The close button, and the back key while this dialog is on top; it closes the dialog unless a dialog does otherwise.</summary>
    public virtual void Back() => Close();

    public void Open() => Root.SetActive(true);

    public void Close()
    {
        if (_root is { Destroyed: false } root) root.SetActive(false);
    }

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    internal void Attach(PanelStack stack)
    {
        if (_stack is not null) throw new InvalidOperationException($"The dialog {Name} is already on a panel stack.");
        _stack = stack;
    }

    /// <summary>
    /// Fills <paramref name="text"/> from <paramref name="source"/> now and each time the dialog comes up. A
    /// language chosen while the dialog is open shows from the next scene on, in that language's font, as
    /// every text on screen does; unlike a text kept live, it never shows in a font that lacks its letters.
    /// </summary>
    protected UiText Fetch(UiText text, Func<string> source)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(source);
        text.Text = source();
        _texts.Add((text, source));
        return text;
    }

    /// <summary>Takes a panel that other code built as this dialog's root, as it stands, instead of building one.</summary>
    private protected void Adopt(GameObject root)
    {
        _root = root;
        _window = root;
    }

    internal void EnsureBuilt()
    {
        if (_built) return;
        _built = true;
        var s = Scene;
        if (_root is null && HasWindow) (_root, _window) = DialogChrome.Build(s, Stack.Layer, Name, Size, WindowName, HasCloseButton ? Back : null);
        else if (_root is null)
        {
            _root = UiKit.Fill(s, Stack.Layer, Name);
            _root.SetActive(false);
            _window = _root;
        }
        _root.Add(new DialogPresence(this));
        Build(_window!);
        // The screen switched its texts' font when it was built; a dialog built since follows it.
        if (BuildsOnFirstOpen) FontSwitch.Apply(_root);
    }

    internal void NoteShown()
    {
        foreach (var (text, source) in _texts) text.Text = source();
        Stack.NoteShown(this);
        OnShown();
        Opened?.Invoke();
    }

    internal void NoteHidden()
    {
        _stack?.NoteHidden(this);
        OnHidden();
        Closed?.Invoke();
    }
}
