using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Tests.Match;

public sealed class HintTests
{
    private static readonly string[] Values = ["pelomarron", "pelonegro", "peloamarillo", "pelonaranja", "pelostylelargo", "pelostylecorto",
        "pelostylecalvo", "ojosmarron", "ojosverde", "ojosazul", "skinblanco", "skinnegro"];
    private static readonly string[] Features = ["gafas", "pendientes", "barba", "bigote", "sombrero", "accesoriopelo"];
    private static readonly string[] Controls = ["video", "cancel", "confirm"];

    private static MatchFixture WithPanel(int seed = 3) => new(seed, extra: s =>
    {
        var panel = s.Create("panelRewarded");
        var ventana = s.Create("ventana", panel);
        foreach (var name in Values.Concat(Features).Concat(Controls).Concat(["si", "no", "closeRewarded"])) s.Create(name, ventana);
        s.Create("pistaTitle", ventana).Add<UiText>();
    });

    private static GameObject Ventana(MatchFixture m) => m.Host.Find("panelRewarded/ventana");

    private static void Reset(MatchFixture m)
    {
        m.Screen.HintRoot = m.Host.Find("panelRewarded");
        foreach (var c in Ventana(m).Children) c.SetActive(Controls.Contains(c.Name));
    }

    private static string[] Shown(MatchFixture m) => Ventana(m).Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();

    [Fact]
    public void A_hint_names_only_attributes_that_still_split_the_standing_cards_and_is_true()
    {
        var m = WithPanel();
        m.Play(p1: 4, p2: 11, starter: Side.One);
        var model = m.Ctrl.Model!;
        for (int card = 0; card < 24; card++)
            if (model.Board.Characters[card].Glasses) model.SetCrossed(Side.One, card, crossed: true);
        var standing = model.Standing(Side.One);
        var hidden = m.Card(2, 11).Character!;

        for (int i = 0; i < 60; i++)
        {
            Reset(m);
            m.Ctrl.DrawHint();
            var shown = Shown(m);
            Assert.DoesNotContain("gafas", shown);
            Assert.Contains("closeRewarded", shown);
            Assert.DoesNotContain("video", shown);
            var picture = shown.Single(n => Values.Contains(n) || Features.Contains(n));
            var category = HintCategories.All.Single(c => picture == (c.Word is { } w ? c.Picture + w(hidden) : c.Picture));
            Assert.True(category.Attribute.Splits(standing, model.Board.Characters), category.Attribute.ToString());
            Assert.NotEqual(HintAttribute.Glasses, category.Attribute);
            if (category.Flag is { } flag) Assert.Contains(flag(hidden) ? "si" : "no", shown);
            Assert.Equal(category.Title(hidden), Ventana(m).Child("pistaTitle")!.Require<UiText>().Text);
        }
    }

    [Fact]
    public void Two_standing_cards_give_only_hints_on_what_tells_them_apart_and_one_card_gives_none()
    {
        var m = WithPanel();
        m.Play(p1: 6, p2: 2, starter: Side.One);
        m.Ctrl.PassTurn(); // side 2 asks for the hint, about side 1's hidden card 6
        var model = m.Ctrl.Model!;
        var hidden = m.Card(1, 6).Character!;
        var other = model.Board.Characters[15];
        for (int card = 0; card < 24; card++)
            if (card != 5 && card != 15) model.SetCrossed(Side.Two, card, crossed: true);
        var apart = HintCategories.All.Where(c => c.Attribute.ValueOf(hidden) != c.Attribute.ValueOf(other)).Select(c => c.Attribute).ToHashSet();
        Assert.NotEmpty(apart);

        var given = new HashSet<HintAttribute>();
        for (int i = 0; i < 60; i++)
        {
            Reset(m);
            m.Ctrl.DrawHint();
            var picture = Shown(m).Single(n => Values.Contains(n) || Features.Contains(n));
            var category = HintCategories.All.Single(c => picture == (c.Word is { } w ? c.Picture + w(hidden) : c.Picture));
            given.Add(category.Attribute);
        }
        Assert.Subset(apart, given);
        Assert.Equal(apart, given);

        model.SetCrossed(Side.Two, 15, crossed: true);
        Reset(m);
        m.Ctrl.DrawHint();
        Assert.Equal(Controls, Shown(m));
    }
}
