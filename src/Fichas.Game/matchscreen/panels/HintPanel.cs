using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The clue: first the offer — what it gives, "Not now" and the one button that plays the video (its round
/// video badge, "video", and the pill, "confirm", are one control to the eye) — then the clue itself under its
/// category, closed by the single check. The match fills the clue into the window; asking for the video raises
/// <see cref="VideoRequested"/>.
/// </summary>
public sealed class HintPanel() : MatchPanel("panelRewarded", UiKit.DialogDimOpacity)
{
    private const float FeatureX = -84, AnswerX = 104;

    private static readonly string[] OfferControls = ["video", "cancel", "confirm"];

    /// <summary>Value words of the hint pictures, by the prefix of their category.</summary>
    private static readonly (string Prefix, IReadOnlyList<string> Words)[] Values =
    [
        ("pelo", ValueWords.HairColours),
        ("pelostyle", ValueWords.HairLengths),
        ("ojos", ValueWords.EyeColours),
        ("skin", ValueWords.Skins),
    ];

    private static readonly string[] Features = ["gafas", "pendientes", "barba", "bigote", "sombrero", "accesoriopelo"];

    private GameObject? _window;
    private LocalizedText? _title;

    public event Action? VideoRequested;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        var card = UiKit.Panel(s, root, "fondo", Anchor.Center.At(0, 0, 620, 460));
        UiKit.Picture(s, card, "bulb", Anchor.Top.At(0, 18, 60), Icons.Bulb);
        _title = UiKit.Text(s, card, "title", Anchor.Top.At(0, 82, 560, 44), TextStyle.Heading, CurrentTexts.HelpTitle).GameObject.Get<LocalizedText>();
        var offer = UiKit.Node(s, card, "offer", Anchor.Top.At(0, 132, 560, 210));
        // Wrapped at full size rather than shrunk onto one line.
        UiKit.Text(s, offer, "text", Anchor.Top.At(0, 0, 540, 64), TextStyle.Body.Regular.In(Palette.TextOnDarkSecondary), CurrentTexts.ClueOffer).MinShrink = 1f;
        // Video, then clue: the trade at a glance.
        var trade = UiKit.Node(s, offer, "trade", Anchor.Top.At(0, 82, 300, 104));
        UiKit.Image(trade, Palette.Track, 22).RaycastTarget = false;
        UiKit.Picture(s, trade, "video", Anchor.Center.At(-86, 0, 72), Icons.Video);
        UiKit.Picture(s, trade, "arrow", Anchor.Center.At(0, 0, 34), Icons.Play).Color = Palette.TextOnDarkSecondary;
        UiKit.Picture(s, trade, "bulb", Anchor.Center.At(86, 0, 72), Icons.Bulb);

        // The window lies over the card; only its children change between the offer and the clue.
        var window = UiKit.Node(s, root, "ventana", Anchor.Center.At(0, 0, 620, 460));
        _window = window;
        var cancel = UiKit.Button(s, window, "cancel", Anchor.Bottom.At(-158, -28, 200, 66), Palette.Secondary, Hide, fontSize: TypeScale.Heading - 2);
        UiKit.Localize(cancel.Caption(), CurrentTexts.RatingLater);
        var confirm = UiKit.Button(s, window, "confirm", Anchor.Bottom.At(104, -28, 316, 66), Palette.Primary, () => VideoRequested?.Invoke(), fontSize: TypeScale.Heading - 2);
        confirm.GameObject.Child("Text").Require<UiRect>().Place(Anchor.Stretch.Inset(66, 4, 14, 4));
        UiKit.Localize(confirm.Caption(), CurrentTexts.WatchVideo);
        var video = UiKit.RoundButton(s, window, "video", Anchor.Bottom.At(104 - 158 + 36, -33, 56), Icons.Video, Palette.PrimaryPressed, () => VideoRequested?.Invoke());
        video.GameObject.Require<UiImage>().Shadow = false;
        UiKit.RoundButton(s, window, "closeRewarded", Anchor.Bottom.At(0, -26, 76), Icons.Check, Palette.Primary, Hide)
            .GameObject.SetActive(false);
        UiKit.Text(s, window, "pistaTitle", Anchor.Top.At(0, 140, 560, 56), TextStyle.Title.In(Palette.Coin)).GameObject.SetActive(false);

        foreach (var (prefix, words) in Values)
            foreach (var word in words) Picture(s, window, prefix + word, 0, 156);
        // A feature's picture with the answer beside it as a word; a "no" also strikes the picture through.
        foreach (var feature in Features) Picture(s, window, feature, FeatureX, 148);
        Answer(s, window, "si", Palette.Positive, Icons.Check, () => CurrentTexts.YesOrNo("true"));
        var no = Answer(s, window, "no", Palette.Negative, null, () => CurrentTexts.YesOrNo("false"));
        StrikeThrough(s, no, FeatureX - AnswerX);
    }

    private static void Picture(Scene s, GameObject window, string name, float x, float size) =>
        MatchUi.Blank(UiKit.Picture(s, window, name, Anchor.Center.At(x, 44, size), MatchUi.Picture(s, "match/hint/" + name))).GameObject.SetActive(false);

    /// <summary>The clue's yes or no: the word on a pill in the answer's colour, beside the feature.</summary>
    private static GameObject Answer(Scene s, GameObject window, string name, Color colour, Pixmap? icon, Func<string> word)
    {
        var answer = UiKit.Node(s, window, name, Anchor.Center.At(AnswerX, 44, 168, 72));
        var pill = UiKit.Image(answer, colour, 36, shadow: true);
        pill.GradientBottom = colour.Scale(0.85f);
        pill.RaycastTarget = false;
        float textLeft = 16;
        if (icon is not null)
        {
            UiKit.Picture(s, answer, "icon", Anchor.Left.At(14, 0, 40), icon);
            textLeft = 58;
        }
        UiKit.Text(s, answer, "word", Anchor.Stretch.Inset(textLeft, 4, 16, 4), TextStyle.Title.Plus(-6).Shadowed, word);
        answer.SetActive(false);
        return answer;
    }

    /// <summary>A red ring and bar over the feature's picture, <paramref name="dx"/> from the answer: "without".</summary>
    private static void StrikeThrough(Scene s, GameObject answer, float dx)
    {
        var ring = UiKit.Node(s, answer, "ring", Anchor.Center.At(dx, 0, 156));
        var r = UiKit.Image(ring, Color.Transparent);
        r.Ellipse = true;
        r.OutlineColor = Palette.Negative;
        r.OutlineWidth = 9;
        r.RaycastTarget = false;
        var bar = UiKit.Node(s, answer, "bar", Anchor.Center.At(dx, 0, 150, 10));
        UiKit.Image(bar, Palette.Negative, 5).RaycastTarget = false;
        bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4);
    }

    public override void Back() => Hide();

    /// <summary>Opens on the offer, the clue shown last time cleared; the video can be asked for only with a network.</summary>
    public void OpenOffer(bool networkReachable)
    {
        SetRequestsInteractable(networkReachable);
        Show();
        foreach (var child in _window!.Children) child.SetActive(OfferControls.Contains(child.Name));
        ShowOffer(true);
    }

    /// <summary>Whether the clue (rather than the offer) is on show.</summary>
    public bool ClueShown => IsBuilt && _window!.ChildOrNull("closeRewarded") is { ActiveSelf: true };

    /// <summary>The card under the panel asks while it offers, and titles the clue once it shows.</summary>
    public void ShowOffer(bool offering)
    {
        Root.ChildOrNull("fondo/offer")?.SetActive(offering);
        _title?.Source = offering ? CurrentTexts.HelpTitle : CurrentTexts.ClueTitle;
    }

    public void SetRequestsInteractable(bool interactable)
    {
        foreach (var name in new[] { "video", "confirm" })
            if (Root.Child("ventana/" + name).Get<UiButton>() is { } button) button.Interactable = interactable;
    }
}
