using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.MatchArt;

namespace Fichas.Game.Match;

/// <summary>
/// Shows the crossed seal on a card's back only while the card is tipped: a standing back, which the other
/// side sees, keeps the plain emblem so it does not read as already crossed out.
/// </summary>
public sealed class CardBackFace : Component
{
    private CardMover? _mover;
    private MeshRenderer? _back;
    private bool? _shown;

    public override void Awake()
    {
        _mover = Get<CardMover>();
        _back = GameObject.ChildOrNull("body")?.Get<MeshRenderer>();
    }

    public override void Update()
    {
        if (_mover is null || _back is null || _shown == _mover.IsTipped) return;
        _shown = _mover.IsTipped;
        _back.Material.Texture = _mover.IsTipped ? CardBackArt.DrawTipped() : CardBackArt.Draw();
    }
}
