using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Promo;

namespace Fichas.Game.Services;

/// <summary>The banner as drawn: a full-width strip with a small house ad naming one place of the game.</summary>
internal sealed class BannerStrip
{
    private readonly GameObject _slot;
    private readonly UiRect _strip;
    private readonly UiText _tag;
    private readonly UiText _title;
    private readonly UiText _line;
    private readonly GameObject _art;
    private BannerView? _pictured;

    private static readonly Vector2 ArtSize = new(146, 50);

    public BannerStrip(GameObject slot)
    {
        _slot = slot;
        var strip = AdLook.Box(slot, "strip", r => r.Stretch(), AdLook.Panel);
        strip.GradientBottom = AdLook.BackgroundTop;
        // The strip takes the pointer so a press on the ad does not reach the table below it.
        strip.RaycastTarget = true;
        _strip = strip.Get<UiRect>()!;
        var go = strip.GameObject;
        AdLook.Box(go, "edge", r => { r.AnchorMin = Vector2.Zero; r.AnchorMax = new Vector2(1, 0); r.Pivot = new Vector2(0.5f, 0); r.Size = new Vector2(0, 2); }, AdLook.PanelEdge);

        var tag = AdLook.Box(go, "adTag", r => r.At(0f, 0.5f, 16, 0, 90, 22), AdLook.Coin, 6f);
        _tag = AdLook.Label(tag.GameObject, "text", r => r.Stretch(), "", 12f, AdLook.Track, bold: true);

        // Where the promo's pictures go, between the tag and the title.
        _art = AdLook.Node(go, "art", r => r.At(0f, 0.5f, 114, 0, ArtSize.X, ArtSize.Y));
        _title = AdLook.Label(go, "title", r => r.At(0f, 0.5f, 270, 0, 250, 40), "", 24f, AdLook.Text, bold: true, align: TextAlign.Start);
        _line = AdLook.Label(go, "text", r => { r.AnchorMin = new Vector2(0, 0); r.AnchorMax = new Vector2(1, 1); r.Pivot = new Vector2(0, 0.5f); r.Position = new Vector2(530, 0); r.Size = new Vector2(-546, 0); },
            "", 18f, AdLook.TextSecondary, align: TextAlign.Start);
    }

    public void Show(BannerView? banner)
    {
        _slot.SetActive(banner is not null);
        if (banner is null)
        {
            if (_pictured is not null) PromoArt.Clear(_art);
            _pictured = null;
            return;
        }
        if (_pictured != banner)
        {
            PromoArt.Show(_art, ArtSize, banner.Promotes, AdLook.PromoSubject(_slot.Scene.Game));
            _pictured = banner;
        }
        // Informational only: the strip names a place but pressing it keeps the player in the match.
        _tag.Text = CurrentTexts.PromoAdTag();
        _title.Text = CurrentTexts.PromoTitle(banner.Promotes);
        _line.Text = CurrentTexts.PromoLine(banner.Promotes);
        bool top = banner.Position == AdPosition.Top;
        _strip.AnchorMin = new Vector2(0, top ? 0 : 1);
        _strip.AnchorMax = new Vector2(1, top ? 0 : 1);
        _strip.Pivot = new Vector2(0.5f, top ? 0 : 1);
        _strip.Position = Vector2.Zero;
        _strip.Size = new Vector2(0, BannerView.Height);
    }
}
