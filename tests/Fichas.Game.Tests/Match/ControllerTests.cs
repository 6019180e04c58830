using System.Numerics;
using Fichas.Engine.Physics;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Tests.Match;

public sealed class ControllerTests
{
    [Fact]
    public void Set_up_makes_the_model_of_the_boards_cards_and_opens_the_choice_after_the_approach()
    {
        var m = new MatchFixture(board: 2);
        Assert.Same(CharacterBoards.Get(2), m.Ctrl.Model!.Board);
        Assert.Equal(MatchPhase.Choosing, m.Ctrl.Model.Phase);
        for (int n = 1; n <= 24; n++)
        {
            Assert.Same(m.Ctrl.Model.Board.Characters[n - 1], m.Card(1, n).Character);
            Assert.Same(m.Ctrl.Model.Board.Characters[n - 1], m.Card(2, n).Character);
        }
        Assert.Equal(m.Card(1, 7).Name, m.Card(2, 7).Name);
        Assert.False(m.Host.Find("coin").ActiveSelf);
        m.Host.Step(2.5);
        Assert.Equal(["BeginChoice1"], m.Screen.Calls);
    }

    [Fact]
    public void A_forced_board_is_written_to_the_profile_and_only_its_two_boards_stay()
    {
        var m = new MatchFixture(extra: s => s.FindFirst<MatchController>()!.ForcedBoardIndex = 3);
        Assert.Equal(3, m.Prefs.GetInt("BOARD"));
        for (int i = 0; i < m.Ctrl.SideOneBoards.Count; i++)
        {
            Assert.Equal(i == 3, m.Ctrl.SideOneBoards[i].ActiveSelf);
            Assert.Equal(i == 3, m.Ctrl.SideTwoBoards[i].ActiveSelf);
        }
        Assert.Same(m.Ctrl.SideTwoBoards[3], m.Ctrl.SideTwoBoard);
    }

    [Fact]
    public void Questions_are_about_the_side_not_on_turn_unless_a_card_is_given()
    {
        var m = new MatchFixture();
        var glasses = Enumerable.Range(1, 24).First(n => m.Card(1, n).Character!.Glasses);
        var plain = Enumerable.Range(1, 24).First(n => !m.Card(1, n).Character!.Glasses);
        m.Play(p1: glasses, p2: plain, starter: Side.One);

        Assert.False(m.Ctrl.MatchesQuestion("accGlasses", null));
        m.Ctrl.PassTurn();
        Assert.Equal(2, m.Ctrl.Turn);
        Assert.True(m.Ctrl.MatchesQuestion("accGlasses", null));
        for (int turn = 0; turn < 2; turn++, m.Ctrl.PassTurn())
        {
            Assert.True(m.Ctrl.MatchesQuestion("accGlasses", m.Card(2, glasses)));
            Assert.False(m.Ctrl.MatchesQuestion("", m.Card(2, glasses)));
            Assert.False(m.Ctrl.MatchesQuestion("AccGlasses", m.Card(2, glasses)));
        }
    }

    [Theory]
    [InlineData(Side.One, 2, true)]
    [InlineData(Side.One, 1, false)]
    [InlineData(Side.Two, 2, false)]
    [InlineData(Side.Two, 1, true)]
    public void A_solve_names_the_opponents_character_without_letter_case_and_ends_the_match(Side solver, int namedSide, bool right)
    {
        var m = new MatchFixture();
        m.Play(p1: 3, p2: 9, starter: solver);
        string name = namedSide == 2 ? m.Card(2, 9).Name.ToUpperInvariant() : m.Card(1, 3).Name.ToLowerInvariant();

        Assert.Equal(right, m.Ctrl.SolveByName(name));
        Assert.Equal(MatchPhase.Ended, m.Ctrl.Model!.Phase);
        Assert.Equal(right ? solver : solver.Other(), m.Ctrl.Model.Result!.Value.Winner);
        Assert.False(m.Ctrl.SolveByName(m.Card(2, 9).Name)); // nothing more to solve
    }

    [Fact]
    public void The_history_keeps_forty_exchanges_in_order_with_each_askers_prefix()
    {
        var m = new MatchFixture();
        m.Play(p1: 1, p2: 2, starter: Side.One);
        for (int k = 0; k < 40; k++)
        {
            if (m.Ctrl.Turn != (k % 3 == 0 ? 2 : 1)) m.Ctrl.PassTurn();
            m.Ctrl.LogQuestion("question " + k, k % 2 == 0 ? "True" : "False");
        }
        Assert.Equal(80, m.Ctrl.QuestionLog.Count);
        for (int k = 0; k < 40; k++)
        {
            int side = k % 3 == 0 ? 2 : 1;
            Assert.Equal(CurrentTexts.AskerPrefix(side) + "question " + k, m.Ctrl.QuestionLog[2 * k]);
            Assert.Equal(CurrentTexts.YesOrNo(k % 2 == 0 ? "true" : "false"), m.Ctrl.QuestionLog[2 * k + 1]);
        }
        Assert.Equal(2, m.Ctrl.LastLoggedSide);
    }

    [Fact]
    public void Turn_changes_flip_and_count_on_the_screen()
    {
        var m = new MatchFixture();
        Assert.Equal(0, m.Ctrl.Turn); // no side is on turn before play starts
        m.Play(p1: 1, p2: 2, starter: Side.One);
        Assert.Equal(1, m.Ctrl.Turn);
        Assert.True(m.Ctrl.PersonOnTurn());
        m.Ctrl.PassTurn();
        Assert.Equal(2, m.Ctrl.Turn);
        Assert.False(m.Ctrl.PersonOnTurn());
        m.Ctrl.PassTurn();
        Assert.Equal(1, m.Ctrl.Turn);
        Assert.Equal(2, m.Screen.TurnsPassed);
    }

    [Fact]
    public void The_two_player_opening_hand_over_names_the_starter_and_its_tap_gives_the_turn_back()
    {
        var m = new MatchFixture(players: 2);
        m.Pick(p1: 1, p2: 2);
        m.Prefs.SetInt("WHOSTARTS", 2);
        m.Ctrl.StartPlay(Side.Two);
        Assert.Equal(2, m.Ctrl.Turn);

        m.Host.Step(1.3);
        Assert.Contains("ToggleHandOver", m.Screen.Calls);
        Assert.Equal(1, m.Ctrl.Turn); // the hand-over names the side not on turn: the starter
        Assert.Equal(Side.Two, m.Ctrl.Model!.Turn);

        m.Ctrl.PassTurn(); // its tap
        Assert.Equal(2, m.Ctrl.Turn);
        Assert.Equal(Side.Two, m.Ctrl.Model.Turn);
        m.Ctrl.PassTurn(); // a later hand-over passes the turn on
        Assert.Equal(Side.One, m.Ctrl.Model.Turn);
    }

    [Theory]
    [InlineData(180f, "cruz", 1)]
    [InlineData(175f, "cruz", 1)]
    [InlineData(0f, "cruz", 2)]
    [InlineData(169.9f, "cara", 1)]
    [InlineData(190.5f, "cara", 1)]
    public void The_coin_reads_tails_only_inside_the_z_angle_window(float z, string chosen, int starter)
    {
        var m = new MatchFixture();
        var coin = m.Ctrl.Coin!;
        coin.SetActive(true);
        coin.Require<RigidBody>().IsKinematic = true;
        coin.Transform.EulerAngles = new Vector3(0, 0, z);
        m.Pick(p1: 1, p2: 2);
        m.Ctrl.ChosenFace = chosen;
        m.Ctrl.FinishCoinToss(1.5f);
        m.Host.Step(1.4);
        Assert.Equal(0, m.Prefs.GetInt("WHOSTARTS"));
        m.Host.Step(0.2);
        Assert.Equal(starter, m.Prefs.GetInt("WHOSTARTS"));
        Assert.Equal(starter, m.Ctrl.Turn);
        Assert.Equal((Side)starter, m.Ctrl.Model!.Starter);
    }

    [Fact]
    public void A_tossed_coin_lands_and_the_start_follows_its_face()
    {
        var m = new MatchFixture(seed: 5);
        m.Host.Step(2.5);
        m.Pick(p1: 1, p2: 2);
        m.Ctrl.ChosenFace = "cara";
        m.Ctrl.TossCoin();
        var body = m.Ctrl.Coin!.Require<RigidBody>();
        Assert.InRange(body.MaxAngularVelocity, 25, 49);
        m.Host.Step(0.1);
        Assert.True(m.Ctrl.Coin.Transform.Position.Y > 0.77f);
        m.Host.Step(1.5);
        int expected = m.Ctrl.CoinFace() == "cara" ? 1 : 2;
        Assert.Equal(expected, m.Prefs.GetInt("WHOSTARTS"));
        m.Host.Step(2.2);
        Assert.True(m.Ctrl.PlayStarted);
        Assert.True(Vector3.Distance(m.Host.Find("Main Camera").Transform.Position, m.Ctrl.SideOneSeat!.Transform.Position) < 1e-3f);
    }
}
