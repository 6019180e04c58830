using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.UI;
using Fichas.Game.Art.MatchArt;
using Fichas.Game.Art.Portraits;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

public static partial class MatchRoomBuilder
{
    // Cards: thickness (local x), height (y), width (z). They stand in four stepped rows of six.
    private static readonly Vector3 CardSize = new(0.006f, 0.115f, 0.085f);
    private const int Columns = 6;
    private const int Rows = 4;
    private const float ColumnPitch = 0.098f;
    private const float RowPitch = 0.128f;
    private const float RowRise = 0.03f;
    private const float BaseHeight = 0.022f;
    private const float FrontRowX = 0.19f;
    private const float OwnCardX = 0.12f;

    // A card lies down by turning -90 degrees about its own z axis: 0 standing, 270 lying. The half-degree
    // margins keep the stop tests clear of rounding.
    private const float CardUp = 0.5f;
    private const float CardDown = 270.5f;

    private static readonly Mesh CardFace = FaceMesh(0.894f, 0.826f, 0.03f, 0.56f);
    private static readonly Mesh CardBorder = FaceMesh(0.96f, 0.95f, 0.005f, 0.53f);
    private static readonly Mesh BackBorder = Mirrored(CardBorder);
    private static readonly Mesh BackFace = Mirrored(FaceMesh(0.8f, 0.8f, 0.005f, 0.56f));

    // Pieces of one colour go into one mesh each: a board shows 24 cards, and every draw call counts.
    private static readonly Mesh BodyAndBack = WithBackPicture(Mesh.Merge(Mesh.Box(1, 1, 1), BackFace), boxVertices: 36);
    private static readonly Mesh Borders = Mesh.Merge(CardBorder, BackBorder);

    // The control dump's word for a table card, and "pointed" on the card the pointer means, on either board.
    private static string CardState(GameObject card, CardMover mover)
    {
        string state = mover.IsTipped ? "tipped" : "standing";
        return card.Scene.FindAll<TableCardHover>().FirstOrDefault()?.Under == card ? state + "\tpointed" : state;
    }

    /// <summary>One side's board of one character board: a stepped base, 24 cards and the side's own card.</summary>
    private static GameObject BuildBoard(Scene s, GameObject room, int boardIndex, int side, float top, Editor.PlayedBoard? custom = null)
    {
        bool player1 = side == 1;
        var board = Props.Empty(s, room, $"board{boardIndex}_p{side}", new Vector3(player1 ? BoardOffsetX : -BoardOffsetX, top, 0f),
            player1 ? null : new Vector3(0, 180, 0));
        string colorify = player1 ? "player1Colorify" : "player2Colorify";
        var baseColor = player1 ? Color.Hex("#1F3FC4") : Color.Hex("#C42F2F");

        // Each step runs from the back of the board to just behind the row in front of it.
        float back = FrontRowX - (Rows - 1) * RowPitch - 0.05f;
        for (int r = 0; r < Rows; r++)
        {
            // The front step holds the front row's cards when they tip towards the seat; from the seat its lip
            // lies under the control row.
            float front = r == 0 ? FrontStepEdge : FrontRowX - (r - 1) * RowPitch - 0.006f;
            float height = BaseHeight + r * RowRise;
            var step = Props.Box(s, board, "step" + r, new Vector3(front - back, height, Columns * ColumnPitch + 0.05f), baseColor,
                new Vector3((front + back) / 2, height / 2, 0f), gloss: 0.3f);
            step.Tag = colorify;
        }
        // The front step's open top is where the front row comes to rest: cream outlines mark each card's
        // place and a rail finishes the lip, so the step reads as part of the board while the cards stand.
        Props.Mesh(s, board, "frontTrim", FrontTrim, Color.Hex("#FBF7EE"), new Vector3(0f, BaseHeight, 0f), gloss: 0.2f);

        var fichas = Props.Empty(s, board, "fichas", Vector3.Zero);
        var characters = CharacterBoards.Get(boardIndex);
        var (folder, cast) = custom is null ? (characters.Folder, characters.Characters) : (custom.Folder, custom.Board.Characters);
        for (int n = 1; n <= CharacterBoard.CardCount; n++)
        {
            int fromBack = (n - 1) / Columns, column = (n - 1) % Columns;
            int r = Rows - 1 - fromBack;
            var at = new Vector3(FrontRowX - r * RowPitch, BaseHeight + r * RowRise + CardSize.Y / 2,
                (Columns - 1) * ColumnPitch / 2 - column * ColumnPitch);
            var card = BuildCard(s, fichas, "ficha" + n, at, CardSize, null, baseColor, colorify);
            card.Add(new CardPicture { ResourcePath = "chars/" + folder + "/" + PortraitArt.TableFolder + "/" + n });
            card.Add(CardCharacter.From(cast[n - 1]));
            var mover = card.Add(new CardMover { StepDegrees = 1f, StepTime = 0.01f, DownAngle = CardDown, UpAngle = CardUp, IsSideOne = player1 });
            card.Add(new BoxCollider { Size = Vector3.One });
            card.Add(new DumpedBox { Kind = "card3d", Name = (player1 ? "1/" : "2/") + n.ToString(CultureInfo.InvariantCulture), State = () => CardState(card, mover) });
            card.Add<TableCardClick>();
            card.Add<CardBackFace>();
        }

        // The side's own card stands beside the board, to the right of its owner, turned towards the seat.
        var ownAt = new Vector3(OwnCardX, 0.0845f, -0.405f);
        var own = BuildCard(s, board, "fichaPropia", ownAt, new Vector3(0.006f, 0.145f, 0.11f),
            s.Game.Resources.Load<Pixmap>("chars/ask"), baseColor, colorify);
        own.Transform.LocalEulerAngles = new Vector3(0, -24, 0);
        Props.Box(s, board, "stand", new Vector3(0.07f, 0.016f, 0.15f), Color.Hex("#3A2A1E"), ownAt with { Y = 0.008f }, new Vector3(0, -24, 0));
        return board;
    }

    // How far the front step reaches towards the seat: the front row's fallen cards and the rail.
    private const float FrontStepEdge = FrontRowX + 0.14f;
    private const float RailDepth = 0.012f, RailHeight = 0.007f, Line = 0.0025f;

    /// <summary>
    /// The front step's markings in one mesh, from its top surface up: an outline where each front-row card
    /// lies once tipped, and a rail along the lip with its front and ends.
    /// </summary>
    private static readonly Mesh FrontTrim = BuildFrontTrim();

    private static Mesh BuildFrontTrim()
    {
        var p = new List<Vector3>();
        const float lift = 0.0006f;
        float halfWidth = (Columns * ColumnPitch + 0.05f) / 2;
        // A tipped card lies from its row's line to one card height towards the seat.
        float near = FrontRowX - 0.004f, far = FrontRowX + CardSize.Y + 0.004f;
        float half = CardSize.Z / 2 + 0.004f;
        for (int c = 0; c < Columns; c++)
        {
            float z = (Columns - 1) * ColumnPitch / 2 - c * ColumnPitch;
            Flat(p, near, far, z - half, z - half + Line, lift);
            Flat(p, near, far, z + half - Line, z + half, lift);
            Flat(p, near, near + Line, z - half + Line, z + half - Line, lift);
            Flat(p, far - Line, far, z - half + Line, z + half - Line, lift);
        }
        float back = FrontStepEdge - RailDepth;
        Flat(p, back, FrontStepEdge, -halfWidth, halfWidth, RailHeight);
        // Its seat-side face, its inner face and its two ends.
        Quad(p, new(FrontStepEdge + 0.0005f, 0, halfWidth), new(FrontStepEdge + 0.0005f, 0, -halfWidth),
            new(FrontStepEdge + 0.0005f, RailHeight, -halfWidth), new(FrontStepEdge + 0.0005f, RailHeight, halfWidth));
        Quad(p, new(back, 0, -halfWidth), new(back, 0, halfWidth), new(back, RailHeight, halfWidth), new(back, RailHeight, -halfWidth));
        Quad(p, new(back, 0, halfWidth), new(FrontStepEdge, 0, halfWidth), new(FrontStepEdge, RailHeight, halfWidth), new(back, RailHeight, halfWidth));
        Quad(p, new(FrontStepEdge, 0, -halfWidth), new(back, 0, -halfWidth), new(back, RailHeight, -halfWidth), new(FrontStepEdge, RailHeight, -halfWidth));
        return Mesh.FromTriangles([.. p]);
    }

    /// <summary>An upward-facing rectangle at height <paramref name="y"/>.</summary>
    private static void Flat(List<Vector3> p, float x0, float x1, float z0, float z1, float y) =>
        Quad(p, new(x0, y, z0), new(x0, y, z1), new(x1, y, z1), new(x1, y, z0));

    /// <summary>Two triangles a, b, c and a, c, d, facing the side the corners turn anticlockwise towards.</summary>
    private static void Quad(List<Vector3> p, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        p.Add(a); p.Add(b); p.Add(c);
        p.Add(a); p.Add(c); p.Add(d);
    }

    /// <summary>A card: its own renderer is the portrait face, with a white border and a body in the side's colour.</summary>
    internal static GameObject BuildCard(Scene s, GameObject parent, string name, Vector3 at, Vector3 size, Pixmap? portrait, Color body, string colorify)
    {
        var card = s.Create(name, parent);
        card.Transform.LocalPosition = at;
        card.Transform.LocalScale = size;
        // Hardly glossy: a highlight over the face washes the portrait out from the seat.
        card.Add(new MeshRenderer { Mesh = CardFace, Material = new Material { Color = Color.White, Texture = portrait, Gloss = 0.05f } });
        // The body carries the back panel; the border frames both faces, so a lowered card reads as a card
        // on its step, not as part of the step.
        var slab = Props.Mesh(s, card, "body", BodyAndBack, body, Vector3.Zero, gloss: 0.3f);
        slab.Tag = colorify;
        slab.Require<MeshRenderer>().Material.Texture = CardBackArt.Draw();
        Props.Mesh(s, card, "border", Borders, Color.Hex("#FBF7EE"), Vector3.Zero, gloss: 0.2f);
        return card;
    }


    /// <summary>
    /// The body's box takes a plain corner of the back picture, so only the back panel shows its pattern.
    /// </summary>
    private static Mesh WithBackPicture(Mesh merged, int boxVertices)
    {
        var uv = (Vector2[])merged.TexCoords.Clone();
        for (int i = 0; i < boxVertices; i++) uv[i] = new Vector2(0.02f, 0.02f);
        return Mesh.FromTriangles(merged.Positions, uv, merged.Normals);
    }

    /// <summary>The same rectangle on the card's back (-x), facing out from it.</summary>
    private static Mesh Mirrored(Mesh face)
    {
        var p = face.Positions;
        var t = face.TexCoords;
        var mirrored = new Vector3[p.Length];
        var uv = new Vector2[p.Length];
        for (int i = 0; i < p.Length; i += 3)
        {
            // Reflecting through x = 0 flips the winding; swapping two corners turns it back outwards.
            mirrored[i] = p[i] with { X = -p[i].X };
            mirrored[i + 1] = p[i + 2] with { X = -p[i + 2].X };
            mirrored[i + 2] = p[i + 1] with { X = -p[i + 1].X };
            uv[i] = t[i];
            uv[i + 1] = t[i + 2];
            uv[i + 2] = t[i + 1];
        }
        return Mesh.FromTriangles(mirrored, uv);
    }

    /// <summary>
    /// A rectangle on the card's front (+x in card space, which the card's scale turns into metres), the
    /// picture's left edge towards +z so that it reads unmirrored from the seat the card faces.
    /// </summary>
    private static Mesh FaceMesh(float width, float height, float raise, float x)
    {
        float hw = width / 2, y0 = raise - height / 2, y1 = raise + height / 2;
        var bl = new Vector3(x, y0, hw);
        var br = new Vector3(x, y0, -hw);
        var tr = new Vector3(x, y1, -hw);
        var tl = new Vector3(x, y1, hw);
        return Mesh.FromTriangles(
            [bl, br, tr, bl, tr, tl],
            [new(0, 1), new(1, 1), new(1, 0), new(0, 1), new(1, 0), new(0, 0)]);
    }
}
