using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// Which table card a pointer at a pixel means. A tipped card lies flat across part of its neighbour's place,
/// so a ray aimed at a standing card can meet a flat one on the way: a standing card the ray meets is the one
/// meant, and a flat card only when no standing card lies on the ray.
/// </summary>
public static class TableCardPick
{
    public static GameObject? At(Scene scene, Vector2 pixel)
    {
        if (Camera3D.Main(scene) is not { } cam || scene.Game.ScreenWidth <= 0 || scene.Game.ScreenHeight <= 0) return null;
        var ray = cam.ScreenPointToRay(pixel, scene.Game.ScreenWidth, scene.Game.ScreenHeight);
        return Choose(Picking.RaycastAll(scene, ray).Select(h => h.Hit!.GameObject));
    }

    /// <summary>From the objects a ray met, nearest first: the nearest standing card, else the nearest card.</summary>
    public static GameObject? Choose(IEnumerable<GameObject> hitsNearestFirst)
    {
        GameObject? flat = null;
        foreach (var go in hitsNearestFirst)
        {
            if (go.Get<TableCardClick>() is null) continue;
            if (go.Get<CardMover>() is not { IsTipped: true }) return go;
            flat ??= go;
        }
        return flat;
    }
}
