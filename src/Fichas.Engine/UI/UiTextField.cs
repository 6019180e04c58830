using Fichas.Engine.Core;
using Fichas.Engine.Text;

namespace Fichas.Engine.UI;

/// <summary>
/// Typed text entry standing in for an on-screen keyboard: focus it and type; Enter submits and
/// Escape cancels. Shows its text through a <see cref="UiText"/> on the same object. Only characters the
/// game's fonts are loaded with are taken, so what is typed can always be drawn.
/// </summary>
public sealed class UiTextField : Component
{
    private string _before = "";

    public string Value { get; set; } = "";
    public int MaxLength { get; set; } = 16;
    public bool Focused { get; private set; }
    public string Placeholder { get; set; } = "";
    public Action<string>? OnSubmit { get; set; }
    public Action? OnCancel { get; set; }

    public void Focus()
    {
        _before = Value;
        Focused = true;
    }

    public void Submit()
    {
        if (!Focused) return;
        Focused = false;
        OnSubmit?.Invoke(Value);
    }

    public void Cancel()
    {
        if (!Focused) return;
        Focused = false;
        Value = _before;
        OnCancel?.Invoke();
    }

    public override void Update()
    {
        if (Focused)
        {
            var input = Game.Input;
            foreach (var c in input.Typed)
                if (!char.IsControl(c) && FontCatalog.IsLoadedCodepoint(c) && Value.Length < MaxLength) Value += c;
            if (input.WasPressed(Input.Key.Backspace) && Value.Length > 0) Value = Value[..^1];
            if (input.WasPressed(Input.Key.Enter)) Submit();
            else if (input.WasPressed(Input.Key.Escape)) Cancel();
        }
        if (Get<UiText>() is { } t)
        {
            bool caret = Focused && (int)(Game.Clock.RealTime * 2) % 2 == 0;
            t.Text = Value.Length == 0 && !Focused ? Placeholder : Value + (caret ? "|" : "");
        }
    }

    /// <summary>True while a field has the keyboard: the back key then belongs to it.</summary>
    public static bool AnyFocused(Scene scene) => scene.FindAll<UiTextField>().Any(f => f.Focused && f.IsActiveAndEnabled);
}
