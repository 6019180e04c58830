using Fichas.Engine.Core;

namespace Fichas.Game.Scenes;

/// <summary>A placement's match scene: the 3D room around the table and the match screen over it.</summary>
public static class MatchSceneBuilder
{
    /// <summary>The placements that have a room; placement n is build index n + 1.</summary>
    public const int Placements = 4;

    public static void Build(Scene s, int placement)
    {
        MatchRoomBuilder.Build(s, placement);
        MatchScreenBuilder.Build(s);
    }
}
