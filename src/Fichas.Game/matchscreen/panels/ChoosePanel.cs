using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The choice of a side's hidden character: the 24 cells as the panel's direct children, a pick tinting its
/// cell's rim red, and the confirm in the top-right corner once a card is picked. A cell raises
/// <see cref="CellTapped"/>, the confirm <see cref="ConfirmRequested"/>; quick-mode discards cannot be picked.
/// </summary>
public sealed class ChoosePanel() : MatchPanel("panelElegirFicha")
{
    private static readonly Color PickedTint = Color.FromBytes(225, 25, 25);

    private UiText? _description;
    private GameObject? _confirm;

    public event Action<int>? CellTapped;
    public event Action? ConfirmRequested;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        MatchUi.Backdrop(root).HidesScene = true;
        _description = UiKit.Text(s, root, "desc", Anchor.Top.At(0, 22, 900, 48), TextStyle.Heading.Shadowed);
        var size = CardCells.CellSize;
        // White cells with a dark inside: a pick tints the white rim. Room below for the quick-mode notice.
        CardCells.Build(s, root, top: 84, bottom: 80, Color.White, n => CellTapped?.Invoke(n),
            under: cell =>
            {
                var inner = UiKit.Node(s, cell, "inner", Anchor.Center.At(0, 0, size.X - 10, size.Y - 10));
                UiKit.Image(inner, Palette.PanelDark, 10).RaycastTarget = false;
            },
            over: cell =>
            {
                var quick = UiKit.Node(s, cell, "quickMode", Anchor.Center.At(0, 0, size.X, size.Y));
                UiKit.Image(quick, Palette.BackgroundBottom.WithAlpha(0.72f), 14).RaycastTarget = false;
                UiKit.Picture(s, quick, "cross", Anchor.Center.At(0, -14, 80), Icons.Cross).Color = Palette.Negative.WithAlpha(0.9f);
                quick.SetActive(false);
            });
        // The grid fills the height down to the banner strip, so the confirm sits in the top-right corner, where
        // the crossing-out grid keeps its own.
        var close = UiKit.RoundButton(s, root, "close", Anchor.TopRight.At(-24, 14, 64), Icons.Check, Palette.Primary, () => ConfirmRequested?.Invoke());
        close.GameObject.Add(new ScaleZoom { TargetScale = 6, Duration = 0.7f });
        close.FocusFirst = true;
        close.GameObject.SetActive(false);
        _confirm = close.GameObject;
    }

    /// <summary>Names cell <paramref name="n"/>, gives it its picture and marks it when quick mode discarded it.</summary>
    public void SetCard(int n, string name, Pixmap? picture, bool withPicture, bool discarded)
    {
        var cell = CardCells.Cell(Root, n);
        cell.Child("name").Require<UiText>().Text = name;
        cell.Child("quickMode").SetActive(discarded);
        // A quick-mode discard cannot be picked, so the keyboard's focus passes it by.
        if (cell.Get<UiButton>() is { } pick) pick.Focusable = !discarded;
        if (withPicture) cell.Child("pic").Require<UiImage>().Sprite = picture;
    }

    /// <summary>Opens the choice for a side with no card marked, under <paramref name="description"/>.</summary>
    public void Begin(string description)
    {
        // The second player must not see which card the first one marked on the shared screen.
        Tint(0);
        _description!.Text = description;
        Show();
    }

    /// <summary>Marks card <paramref name="n"/> as the pick and offers the confirm.</summary>
    public void Mark(int n)
    {
        Tint(n);
        _confirm!.SetActive(true);
    }

    public void HideConfirm()
    {
        _ = Root;
        _confirm!.SetActive(false);
    }

    private void Tint(int picked)
    {
        foreach (var child in Root.Children)
        {
            if (child.Name == "close" || child.Get<UiImage>() is not { } img) continue;
            img.Color = child.Name == picked.ToString(System.Globalization.CultureInfo.InvariantCulture) ? PickedTint : Color.White;
        }
    }
}
