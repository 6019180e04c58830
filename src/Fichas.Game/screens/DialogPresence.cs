using Fichas.Engine.Core;

namespace Fichas.Game.Screens;

/// <summary>Tells a dialog and its stack when its root is shown or hidden, by whatever code shows it.</summary>
internal sealed class DialogPresence(Dialog dialog) : Component
{
    public Dialog Dialog { get; } = dialog;

    public override void OnEnable() => Dialog.NoteShown();

    public override void OnDisable() => Dialog.NoteHidden();
}
