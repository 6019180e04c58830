using Fichas.Game.Promo;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;

namespace Fichas.Game.Services;

/// <summary>The interstitial as drawn: a full-window house ad for one place in the game, its button opening it, and a close button that waits.</summary>
internal sealed class HouseAdScreen
{
    private readonly GameObject _slot;
    private readonly GameObject _closeButton;
    private readonly GameObject _timer;
    private readonly UiImage _timerRing;
    private readonly UiText _timerText;
    private readonly GameObject _art;
    private InterstitialAd? _ad;
    private PromoTarget? _pictured;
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
        _art = BuildArt(card.GameObject);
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
        if (ad is null)
        {
            // Closed: its pictures go with it, and the next showing lays its own out again.
            if (_pictured is not null) PromoArt.Clear(_art);
            _pictured = null;
            return;
        }
        ShowCopy(ad.Promotes);
        if (_pictured != ad.Promotes)
        {
            var used = PromoArt.Show(_art, ArtSize - new Vector2(Margin * 2, Margin * 2), ad.Promotes, AdLook.PromoSubject(_slot.Scene.Game));
            // A wide picture (a room) sits on a backdrop its own height rather than in an empty tall box.
            _art.Require<UiRect>().Size = new Vector2(ArtSize.X, Math.Min(ArtSize.Y, used.Y + Margin * 2));
            _pictured = ad.Promotes;
        }
        float delay = Math.Max(0f, AdNetwork.Settings.CloseButtonDelaySeconds);
        float left = Math.Max(0f, delay - ad.ShownSeconds);
        _closeButton.SetActive(ad.CanClose);
        _timer.SetActive(!ad.CanClose);
        _timerText.Text = ((int)MathF.Ceiling(left - 1e-3f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _timerRing.FillAmount = delay <= 0 ? 0 : left / delay;
    }

    private static readonly Vector2 ArtSize = new(400, 460);
    private const float Margin = 20;

    // The box the promo's pictures are laid out in, on a soft backdrop of its own.
    private static GameObject BuildArt(GameObject card)
    {
        var art = AdLook.Box(card, "art", r => r.At(0f, 0.5f, 30, 0, ArtSize.X, ArtSize.Y), AdLook.BackgroundTop, 18f);
        art.GradientBottom = AdLook.Track;
        return art.GameObject;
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
        _tag!.Text = CurrentTexts.PromoAdTag();
        _title!.Text = CurrentTexts.PromoTitle(target);
        _line!.Text = CurrentTexts.PromoLine(target);
        _open!.Text = CurrentTexts.PromoOpen();
    }
}
