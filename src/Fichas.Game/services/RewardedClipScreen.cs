using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Profile;

namespace Fichas.Game.Services;

/// <summary>The rewarded video as drawn: a short animated clip, its progress bar, the countdown and a close button.</summary>
internal sealed class RewardedClipScreen
{
    private static readonly Vector2 CardSize = new(110, 144);
    private const float TableLine = 140f;

    private static readonly string[] Captions = ["Ask yes or no.", "Tip every card it rules out.", "Name the hidden face to win."];

    private readonly GameObject _slot;
    private readonly UiText _countdown;
    private readonly UiImage _countdownPill;
    private readonly UiImage _progress;
    private readonly UiText _caption;
    private readonly UiRect[] _cards = new UiRect[3];
    private readonly UiRect[] _tipped = new UiRect[3];
    private readonly UiRect _coin;
    private RewardedVideoAd? _ad;

    public RewardedClipScreen(GameObject slot)
    {
        _slot = slot;
        var backdrop = AdLook.Box(slot, "backdrop", r => r.Stretch(), AdLook.BackgroundBottom);
        backdrop.RaycastTarget = true;

        var screen = AdLook.Box(slot, "screen", r => r.At(0.5f, 0.5f, 0, 20, 1000, 560), AdLook.BackgroundTop, 18f);
        screen.GradientBottom = AdLook.Panel;
        screen.Shadow = true;
        var go = screen.GameObject;
        AdLook.Box(go, "table", r => r.At(0.5f, 1f, 0, -40, 900, 150), AdLook.TableTop, 18f).GradientBottom = AdLook.TableBottom;
        AdLook.Label(go, "title", r => r.At(0.5f, 0f, 0, 36, 600, 56), "Fichas", 44f, AdLook.Text, bold: true);
        _caption = AdLook.Label(go, "caption", r => r.At(0.5f, 0f, 0, 96, 800, 40), Captions[0], 28f, AdLook.TextSecondary);
        int[] colours = [0, 1, 4];
        for (int i = 0; i < _cards.Length; i++)
        {
            var colour = GameOptions.BoardColors(colours[i]);
            var card = AdLook.Card(go, "card" + (i + 1), Vector2.Zero, CardSize, colour);
            var rect = card.Get<UiRect>()!;
            // Cards stand and tip on their base.
            rect.Pivot = new Vector2(0.5f, 1f);
            _cards[i] = rect;
            _tipped[i] = AdLook.TippedCard(go, "down" + (i + 1), Vector2.Zero, CardSize, colour).Get<UiRect>()!;
        }
        var coin = AdLook.Disc(go, "coin", Vector2.Zero, 64, AdLook.Coin);
        coin.OutlineColor = AdLook.CoinRim;
        coin.OutlineWidth = 5f;
        _coin = coin.Get<UiRect>()!;

        AdLook.Box(go, "track", r => r.At(0.5f, 1f, 0, -16, 940, 12), AdLook.Track, 6f);
        _progress = AdLook.Box(go, "progress", r => r.At(0.5f, 1f, 0, -16, 940, 12), AdLook.Primary, 6f);
        _progress.FillAmount = 0;

        _countdownPill = AdLook.Box(slot, "countdown", r => r.At(0f, 0f, 28, 28, 230, 52), AdLook.Panel, 26f);
        _countdownPill.Shadow = true;
        _countdown = AdLook.Label(_countdownPill.GameObject, "text", r => r.Stretch(), "", 22f, AdLook.Text, bold: true);

        AdLook.CloseButton(slot, () => _ad?.Close());
    }

    public void Show(RewardedVideoAd? ad)
    {
        _ad = ad;
        _slot.SetActive(ad is not null);
        if (ad is null) return;
        float t = ad.PlayedSeconds;
        _progress.FillAmount = Math.Clamp(t / ad.LengthSeconds, 0f, 1f);
        if (ad.RewardEarned)
        {
            _countdown.Text = "Reward earned";
            _countdownPill.Color = AdLook.Positive;
        }
        else
        {
            // Summed frame times drift by a hair; that must not hold a whole second on the counter.
            int whole = (int)MathF.Ceiling(ad.SecondsLeft - 1e-3f);
            _countdown.Text = "Reward in " + whole.ToString(CultureInfo.InvariantCulture);
            _countdownPill.Color = AdLook.Panel;
        }
        _caption.Text = Captions[(int)(t / 2f) % Captions.Length];
        for (int i = 0; i < _cards.Length; i++)
        {
            // Each card slides along the table and now and then tips over and stands up again.
            var spot = new Vector2(MathF.Sin(t * 1.1f + i * 2.1f) * 330f, TableLine);
            float tip = 0.2f + 0.8f * MathF.Abs(MathF.Cos(t * 1.6f + i));
            bool standing = tip >= 0.75f;
            _cards[i].Position = spot;
            _tipped[i].Position = spot;
            _cards[i].GameObject.SetActive(standing);
            _tipped[i].GameObject.SetActive(!standing);
            _tipped[i].Transform.LocalScale = new Vector3(1f, tip, 1f);
        }
        // The coin is tossed: it rises and falls while it spins.
        _coin.Position = new Vector2(0, 40f - MathF.Abs(MathF.Sin(t * 2.6f)) * 150f);
        _coin.Transform.LocalScale = new Vector3(Math.Max(0.12f, MathF.Abs(MathF.Cos(t * 6f))), 1f, 1f);
    }
}
