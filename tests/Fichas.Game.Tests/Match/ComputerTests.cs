using System.Diagnostics;
using Fichas.Game.Match;

namespace Fichas.Game.Tests.Match;

public sealed class ComputerTests(ITestOutputHelper output)
{
    private static readonly double MaxTurn = 6.2;

    /// <summary>Runs the computer's turn until it shows an answer or solves; true when it solved.</summary>
    private static bool ComputerTurn(MatchFixture m)
    {
        m.Screen.Calls.Clear();
        m.Ctrl.turnoDe = 2;
        m.Ctrl.IniciarTurnoCPU();
        Assert.True(m.Host.RunUntil(() => m.Screen.Calls.Contains("MostrarRespuesta") || m.Screen.Calls.Contains("ShowCPUResult"), MaxTurn, dt: 0.1f));
        return m.Screen.Calls.Contains("ShowCPUResult");
    }

    [Fact]
    public void The_computer_never_rules_out_side_1s_character_and_always_finishes()
    {
        var m = new MatchFixture();
        int turns = 0, matches = 0;
        var clock = Stopwatch.StartNew();
        for (int seed = 0; turns < 1000; seed++)
        {
            var rng = new Random(seed);
            m.Game.Random = new Random(seed + 1000);
            foreach (var c in m.Ctrl.allCharsCPU) c!.descartadaPorCPU = false;
            m.Ctrl.tiposPreguntas = QuestionCatalogue.Keys();
            m.Ctrl.fichasRestantesCPU = 24;
            m.Ctrl.logPreguntas.Clear();
            m.Pick(p1: rng.Next(1, 25), p2: rng.Next(1, 25));
            var hidden = m.Ctrl.personajePlayer!;

            int asked = 0;
            while (!ComputerTurn(m))
            {
                turns++;
                asked++;
                Assert.False(hidden.descartadaPorCPU);
                Assert.Equal(24 - m.Ctrl.allCharsCPU.Count(c => c!.descartadaPorCPU), m.Ctrl.fichasRestantesCPU);
                Assert.True(asked <= 18);
                // Side 1's scripted turn: a question of its own, then the turn goes back.
                m.Ctrl.turnoDe = 1;
                m.Ctrl.GuardarLog("q", m.Ctrl.CheckPreguntaCorrecta("accHat", null) ? "True" : "False");
            }
            turns++;
            matches++;
            Assert.False(hidden.descartadaPorCPU);
            Assert.Equal(asked * 4, m.Ctrl.logPreguntas.Count);
            Assert.True(m.Ctrl.fichasRestantesCPU == 1 || m.Ctrl.PreguntasRestantesCPU() == 0 || IndistinctCandidates(m));
        }
        output.WriteLine($"{matches} matches, {turns} computer turns in {clock.Elapsed.TotalSeconds:F2} s: {matches / clock.Elapsed.TotalSeconds:F1} matches per second");
    }

    // The stuck case: the candidates left answer every remaining question alike.
    private static bool IndistinctCandidates(MatchFixture m) => m.Ctrl.tiposPreguntas.All(m.Ctrl.PreguntaSinFichas);

    [Fact]
    public void A_turn_with_nothing_left_that_splits_solves_at_once()
    {
        var m = new MatchFixture();
        var a = m.Card(1, 1);
        var b = m.Card(1, 2);
        b.peloColor = a.peloColor; b.peloLongitud = a.peloLongitud; b.colorOjos = a.colorOjos; b.colorPiel = a.colorPiel;
        b.tieneGafas = a.tieneGafas; b.tienePendientes = a.tienePendientes; b.tieneBarba = a.tieneBarba;
        b.tieneBigote = a.tieneBigote; b.tieneSombrero = a.tieneSombrero; b.tieneAccesorioPelo = a.tieneAccesorioPelo;
        foreach (var c in m.Ctrl.allCharsCPU) c!.descartadaPorCPU = c != a && c != b;
        m.Ctrl.fichasRestantesCPU = 2;
        m.Pick(p1: 2, p2: 5);

        Assert.True(ComputerTurn(m));
        Assert.DoesNotContain("MostrarRespuesta", m.Screen.Calls);
        Assert.Empty(m.Ctrl.logPreguntas);
        Assert.Contains(m.Game.Log.Recent, l => l == "El personaje es " + a.nombre || l == "El personaje es " + b.nombre);
    }

    [Fact]
    public void Discards_flag_every_contradicting_card_and_count_earlier_flags()
    {
        var m = new MatchFixture();
        for (int i = 0; i < 12; i++) m.Ctrl.allCharsCPU[i]!.descartadaPorCPU = true;
        m.Ctrl.DescartarFichasCPU("hairBlack", false);
        foreach (var c in m.Ctrl.allCharsCPU.Skip(12))
            Assert.Equal(c!.peloColor == "negro", c.descartadaPorCPU);
        int black = m.Ctrl.allCharsCPU.Skip(12).Count(c => c!.peloColor == "negro");
        Assert.Equal(12 - black, m.Ctrl.fichasRestantesCPU);
    }

    [Fact]
    public void Useless_questions_are_those_every_candidate_or_no_candidate_matches()
    {
        var m = new MatchFixture();
        foreach (var c in m.Ctrl.allCharsCPU) c!.descartadaPorCPU = c.tieneGafas;
        Assert.True(m.Ctrl.PreguntaSinFichas("accGlasses"));
        Assert.True(m.Ctrl.PreguntaSinFichas(""));
        foreach (var c in m.Ctrl.allCharsCPU) c!.descartadaPorCPU = false;
        Assert.False(m.Ctrl.PreguntaSinFichas("accGlasses"));
    }
}
