using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    /// <summary>
    /// Reveals one attribute of the opponent's hidden character, drawn among those that still tell apart
    /// the asking side's uncrossed cards, into the screen's hint panel.
    /// </summary>
    public void ObtenerPista()
    {
        var board = turnoDe == 2 ? tableroJugador2 : tableroJugador;
        var hidden = turnoDe == 2 ? personajePlayer : personajePlayer2;
        var fichas = board?.Child("fichas");
        if (fichas is null || hidden is null) return;

        var standing = new List<fichaAtributos>();
        for (int n = 1; n <= fichas.Children.Count; n++)
            if (fichas.Child("ficha" + n)?.Get<fichaAtributos>() is { descartadaPorPlayer: false } card) standing.Add(card);

        var listed = HintCategories.All.Where(c => c.Splits(standing)).ToList();
        if (listed.Count == 0) return;
        var category = listed[Game.Random.Next(listed.Count)];

        var ventana = CtrlUI?.panelRewarded?.Child("ventana");
        if (ventana is null) return;
        if (category.Word is { } word)
        {
            SetShown(ventana, category.Picture + word(hidden), true);
        }
        else
        {
            bool has = category.Flag!(hidden);
            SetShown(ventana, "si", has);
            SetShown(ventana, "no", !has);
            SetShown(ventana, category.Picture, true);
        }
        if (ventana.Child("pistaTitle") is { } title)
        {
            var text = title.Get<UiText>() ?? title.GetInChildren<UiText>().FirstOrDefault();
            if (text is not null) text.Text = category.Title(hidden);
        }
        SetShown(ventana, "confirm", false);
        SetShown(ventana, "cancel", false);
        SetShown(ventana, "video", false);
        SetShown(ventana, "closeRewarded", true);
        SetShown(ventana, "pistaTitle", true);
    }

    private static void SetShown(GameObject parent, string child, bool shown) => parent.Child(child)?.SetActive(shown);
}
