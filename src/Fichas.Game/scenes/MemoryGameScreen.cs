using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Rewards;
using Fichas.Game.Screens;

namespace Fichas.Game.Scenes;

/// <summary>
/// The academy's memory game over the whole window. The back key pauses a running game, resumes a paused one
/// and otherwise leaves for the academy.
/// </summary>
public sealed class MemoryGameScreen(AcademyController academy) : Dialog("panelMemoryGame", Vector2.Zero)
{
    private MiniGameController? _game;

    public MiniGameController MemoryGame => _game ?? throw new InvalidOperationException("The memory game is not built yet.");

    protected override bool HasWindow => false;

    protected override void Build(GameObject window)
    {
        _game = RewardPanels.BuildMemoryGame(Scene, window, academy);
        academy.PanelMemoryGame = window;
        academy.MC = _game;
    }

    public override void Back() => MemoryGame.HandleBack();
}
