using Fichas.Game.Promo;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Services;

/// <summary>The interstitial as drawn: a full-window house ad for one place in the game, its button opening it, and a close button that waits.</summary>
internal sealed class HouseAdScreen
{
    private readonly GameObject _slot;
    private readonly GameObject _closeButton;
    private readonly GameObject _timer;
    private readonly UiImage _timerRing;
    private readonly UiText _timerText;
    private readonly Transform _bubble;
    private InterstitialAd? _ad;
    private UiText? _tag;
    private UiText? _title;
    private UiText? _line;
    private UiText? _open;

    public HouseAdScreen(GameObject slot)
    {
        _slot = slot;
        var backdrop = AdLook.Box(slot, "backdrop", r => r.Stretch(), AdLook.BackgroundTop);
        backdrop.GradientBottom = AdLook.BackgroundBottom;
        backdrop.RaycastTarget = true;

        var card = AdLook.Box(slot, "card", r => r.At(0.5f, 0.5f, 0, 10, 940, 540), AdLook.Panel, 18f);
        card.Shadow = true;
        _bubble = BuildArt(card.GameObject);
        BuildCopy(card.GameObject);

        _timer = AdLook.Node(slot, "closeTimer", r => r.At(1f, 0f, -28f, 28f, 56f, 56f));
        var back = _timer.Add<UiImage>();
        back.Color = AdLook.Track;
        back.Ellipse = true;
        back.RaycastTarget = false;
        _timerRing = AdLook.Box(_timer, "ring", r => r.Stretch(), AdLook.Secondary);
        _timerRing.Ellipse = true;
        _timerRing.FillDirection = FillDirection.Radial;
        _timerText = AdLook.Label(_timer, "seconds", r => r.Stretch(), "", 22f, AdLook.Text, bold: true);

        _closeButton = AdLook.CloseButton(slot, () => _ad?.CloseByPlayer()).GameObject;
    }

    public void Show(InterstitialAd? ad)
    {
        _ad = ad;
        _slot.SetActive(ad is not null);
        if (ad is null) return;
        ShowCopy(ad.Promotes);
        float delay = Math.Max(0f, AdNetwork.Settings.CloseButtonDelaySeconds);
        float left = Math.Max(0f, delay - ad.ShownSeconds);
        _closeButton.SetActive(ad.CanClose);
        _timer.SetActive(!ad.CanClose);
        _timerText.Text = ((int)MathF.Ceiling(left - 1e-3f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _timerRing.FillAmount = delay <= 0 ? 0 : left / delay;
        float pulse = 1f + 0.06f * MathF.Sin(ad.ShownSeconds * 4f);
        _bubble.LocalScale = new Vector3(pulse, pulse, 1f);
    }

    // A small board on a table: six cards, two tipped over, a coin and a question.
    private static Transform BuildArt(GameObject card)
    {
        var art = AdLook.Box(card, "art", r => r.At(0f, 0.5f, 30, 0, 400, 460), AdLook.BackgroundTop, 18f);
        art.GradientBottom = AdLook.Track;
        var go = art.GameObject;
        var size = new Vector2(92, 120);
        int[] colours = [0, 1, 4, 9, 2, 6];
        for (int i = 0; i < 6; i++)
        {
            int col = i % 3, row = i / 3;
            var centre = new Vector2(-110 + col * 110, -50 + row * 140);
            var colour = GameOptions.BoardColors(colours[i]);
            // Two cards an answer has ruled out lie flat on the board.
            if (i is 1 or 5) AdLook.TippedCard(go, "card" + (i + 1), centre + new Vector2(0, size.Y / 2), new Vector2(size.X, 30), colour);
            else AdLook.Card(go, "card" + (i + 1), centre, size, colour);
        }
        var coin = AdLook.Disc(go, "coin", new Vector2(-130, 178), 70, AdLook.Coin);
        coin.OutlineColor = AdLook.CoinRim;
        coin.OutlineWidth = 5f;
        coin.Shadow = true;
        AdLook.Label(coin.GameObject, "mark", r => r.Stretch(), "F", 34f, AdLook.CoinRim, bold: true);

        var bubble = AdLook.Disc(go, "question", new Vector2(126, -172), 104, AdLook.Primary);
        bubble.Shadow = true;
        AdLook.Label(bubble.GameObject, "mark", r => r.Stretch(), "?", 64f, AdLook.Text, bold: true);
        return bubble.Transform;
    }

    private void BuildCopy(GameObject card)
    {
        const float left = 460;
        var tag = AdLook.Box(card, "adTag", r => r.At(0f, 0f, left, 40, 120, 24), AdLook.Coin, 6f);
        _tag = AdLook.Label(tag.GameObject, "text", r => r.Stretch(), "", 14f, AdLook.Track, bold: true);
        _title = AdLook.Label(card, "title", r => r.At(0f, 0f, left, 78, 440, 90), "", 60f, AdLook.Text, bold: true, align: TextAlign.Start);
        _line = AdLook.Label(card, "tagline", r => r.At(0f, 0f, left, 186, 440, 120), "", 30f, AdLook.TextSecondary, align: TextAlign.Start);
        var go = AdLook.Node(card, "adOpen", r => r.At(0f, 1f, left, -40, 280, 64));
        var badge = go.Add<UiImage>();
        badge.Color = AdLook.Primary;
        badge.CornerRadius = 32f;
        badge.Shadow = true;
        go.Add<UiButton>().OnClick = () => _ad?.OpenByPlayer();
        _open = AdLook.Label(go, "text", r => r.Stretch(), "", 26f, AdLook.Text, bold: true);
    }

    private void ShowCopy(PromoTarget target)
    {
        _tag!.Text = Diccionario.PromoAdTag();
        _title!.Text = Diccionario.PromoTitle(target);
        _line!.Text = Diccionario.PromoLine(target);
        _open!.Text = Diccionario.PromoOpen();
    }
}
