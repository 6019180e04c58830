using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.Sequences;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.Menu;

/// <summary>
/// The table behind the menu: both sides' boards of the selected character board in the sides' colours.
/// The first side's cards show their portraits to the camera; now and then one of them tips down and up.
/// </summary>
public sealed class MenuBackdrop : Component
{
    public List<BackdropCard> Cards { get; } = new();
    public List<MeshRenderer> Faces { get; } = new();
    public List<CardCharacter> Characters { get; } = new();
    public List<MeshRenderer> Side1Bodies { get; } = new();
    public List<MeshRenderer> Side2Bodies { get; } = new();

    public int ShownBoard { get; private set; } = -1;

    public override void Start() => StartSequence(Idle());

    /// <summary>Stands the board's characters and portraits on the cards and paints both sides.</summary>
    public void Show(int board, int colour1, int colour2)
    {
        Paint(Side1Bodies, GameOptions.BoardColors(colour1));
        Paint(Side2Bodies, GameOptions.BoardColors(colour2));
        if (board == ShownBoard) return;
        ShownBoard = board;
        var characters = CharacterBoards.Get(board);
        for (int i = 0; i < Faces.Count; i++)
            Faces[i].Material.Texture = Game.Resources.Load<Pixmap>("chars/" + characters.Folder + "/Materials/" + (i + 1));
        Pixmap.PaintAll(Faces.Select(f => f.Material.Texture));
        for (int i = 0; i < Characters.Count; i++) Characters[i].Character = characters.Card(i + 1);
    }

    private static void Paint(List<MeshRenderer> parts, Color c)
    {
        foreach (var r in parts)
            if (r.Material.Color != c) r.Material.Color = c;
    }

    /// <summary>Every few seconds a standing card tips down, and one that lies stands up again.</summary>
    private IEnumerator Idle()
    {
        var random = Game.Random;
        while (Cards.Count > 0)
        {
            yield return Wait.RealSeconds(2.5 + random.NextDouble() * 2.5);
            var down = Cards.Where(c => c.Down).ToList();
            if (down.Count >= 3 || (down.Count > 0 && random.Next(2) == 0)) down[random.Next(down.Count)].Tip(false);
            else
            {
                var up = Cards.Where(c => !c.Down).ToList();
                if (up.Count > 0) up[random.Next(up.Count)].Tip(true);
            }
        }
    }
}
