using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Match;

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
        m.Screen.panelRewarded = m.Host.Find("panelRewarded");
        foreach (var c in Ventana(m).Children) c.SetActive(Controls.Contains(c.Name));
    }

    private static string[] Shown(MatchFixture m) => Ventana(m).Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();

    [Fact]
    public void A_hint_names_only_attributes_that_still_split_the_standing_cards_and_is_true()
    {
        var m = WithPanel();
        m.Pick(p1: 4, p2: 11);
        m.Ctrl.turnoDe = 1;
        var standing = Enumerable.Range(1, 24).Select(n => m.Card(1, n)).Where(c => !c.tieneGafas).ToList();
        foreach (var c in Enumerable.Range(1, 24).Select(n => m.Card(1, n))) c.descartadaPorPlayer = c.tieneGafas;
        var hidden = m.Card(2, 11);

        for (int i = 0; i < 60; i++)
        {
            Reset(m);
            m.Ctrl.ObtenerPista();
            var shown = Shown(m);
            Assert.DoesNotContain("gafas", shown);
            Assert.Contains("closeRewarded", shown);
            Assert.DoesNotContain("video", shown);
            var picture = shown.Single(n => Values.Contains(n) || Features.Contains(n));
            var category = HintCategories.All.Single(c => picture == (c.Word is { } w ? c.Picture + w(hidden) : c.Picture));
            Assert.True(category.Splits(standing), category.Name);
            if (category.Flag is { } flag) Assert.Contains(flag(hidden) ? "si" : "no", shown);
            Assert.Equal(category.Title(hidden), Ventana(m).Child("pistaTitle")!.Require<UiText>().Text);
        }
    }

    [Fact]
    public void Cards_that_differ_only_in_eye_colour_always_give_the_eye_hint()
    {
        var m = WithPanel();
        var template = m.Card(2, 1);
        string[] eyes = ["marron", "verde", "azul"];
        for (int n = 1; n <= 24; n++)
        {
            var c = m.Card(2, n);
            c.peloColor = template.peloColor; c.peloLongitud = template.peloLongitud; c.colorPiel = template.colorPiel;
            c.tieneGafas = c.tienePendientes = c.tieneBarba = c.tieneBigote = c.tieneSombrero = c.tieneAccesorioPelo = false;
            c.colorOjos = eyes[n % 3];
        }
        m.Pick(p1: 6, p2: 2);
        m.Ctrl.turnoDe = 2;
        for (int i = 0; i < 10; i++)
        {
            Reset(m);
            m.Ctrl.ObtenerPista();
            Assert.Contains("ojos" + m.Card(1, 6).colorOjos, Shown(m));
            Assert.Equal(Diccionario.PistaResolver(m.Card(1, 6).colorOjos), Ventana(m).Child("pistaTitle")!.Require<UiText>().Text);
        }

        foreach (var c in Enumerable.Range(1, 24).Select(n => m.Card(2, n))) c.descartadaPorPlayer = c.colorOjos != "verde";
        Reset(m);
        m.Ctrl.ObtenerPista();
        Assert.Equal(Controls, Shown(m));
    }
}
