using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;

namespace Fichas.Game.MatchScreen;

// What each round of rock-paper-scissors shows on the versus screen: both throws, the winner's trophy and
// gold ring, the loser's throw and portrait faded, and, once decided, who plays first.
public sealed partial class MatchScreenUi
{
    private const float LoserOpacity = 0.45f;

    /// <summary>
    /// Shows a round's two throws. <paramref name="p1Wins"/> is null for a draw: both throws show, neither is
    /// marked, and the next round replaces them.
    /// </summary>
    public void ShowContestRound(int p1, int p2, bool? p1Wins)
    {
        ShowThrow(PPT_P1FinalSelection, p1, p1Wins is true, p1Wins is false);
        ShowThrow(PPT_P2FinalSelection, p2, p1Wins is false, p1Wins is true);
        PPT_P1Wins.Show(p1Wins is true);
        PPT_P2Wins.Show(p1Wins is false);
        Highlight("player1", p1Wins is false);
        Highlight("player2", p1Wins is true);
        var starter = panelVersus?.ChildOrNull("starter");
        if (p1Wins is { } won)
        {
            starter?.ChildOrNull("text")?.Get<UiText>()?.SetText(won ? Diccionario.CoinWin() : Diccionario.CoinLose());
            starter.Show();
        }
        else
        {
            starter.Hide();
        }
    }

    /// <summary>Clears the last round's throws, when a person starts the next one.</summary>
    public void HideContestRound()
    {
        PPT_P1FinalSelection?.GameObject.Parent.Hide();
        PPT_P2FinalSelection?.GameObject.Parent.Hide();
        PPT_P1Wins.Hide();
        PPT_P2Wins.Hide();
        Highlight("player1", false);
        Highlight("player2", false);
        panelVersus?.ChildOrNull("starter").Hide();
    }

    private void ShowThrow(UiImage? image, int value, bool won, bool lost)
    {
        if (image is null || image.GameObject.Parent is not { } holder) return;
        image.Sprite = value >= 1 && PPT_Pics.Length >= value ? PPT_Pics[value - 1] : null;
        float alpha = lost ? LoserOpacity : 1f;
        image.Opacity = alpha;
        if (holder.Get<UiImage>() is { } ring)
        {
            ring.OutlineColor = won ? Palette.Coin : Palette.Secondary;
            ring.OutlineWidth = won ? 6 : 4;
            ring.Opacity = alpha;
        }
        // Shown again each round, so each new pair of throws pops in.
        holder.Hide();
        holder.Show();
    }

    /// <summary>Fades the losing side's portrait; the frame keeps its gold edge for the other.</summary>
    private void Highlight(string portrait, bool lost)
    {
        if (panelVersus is null) return;
        float alpha = lost ? LoserOpacity : 1f;
        if (panelVersus.ChildOrNull(portrait)?.Get<UiImage>() is { } pic) pic.Opacity = alpha;
        if (panelVersus.ChildOrNull(portrait + "Frame")?.Get<UiImage>() is { } frame) frame.Opacity = alpha;
    }
}
