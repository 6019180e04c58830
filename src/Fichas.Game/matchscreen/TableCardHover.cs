using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// Shows which card a click on the table would cross out or restore: the card under the pointer gets a gold
/// frame while the click would count, so the table reads as something to play on.
/// </summary>
public sealed class TableCardHover : Component
{
    // A ray through the scene walks every collider: cast one only when the pointer moves, and now and then
    // for cards that tipped under a still pointer.
    private const float RecastSeconds = 0.25f;

    private MatchScreenUi? _screen;
    private MeshRenderer? _lit;
    private Color _litWas;
    private GameObject? _under;
    private System.Numerics.Vector2 _castAt = new(float.NaN);
    private float _sinceCast;

    /// <summary>The card the pointer means now, on either board, whether or not a click on it would count.</summary>
    public GameObject? Under => _under;

    /// <summary>The card whose frame is lit now, if any.</summary>
    public GameObject? Lit => _lit?.GameObject.Parent;

    public override void Start() => _screen = Scene.FindWithTag("UIController")?.Get<MatchScreenUi>();

    public override void Update()
    {
        var pointer = Game.Input.MousePosition;
        _sinceCast += Game.Clock.DeltaTime;
        if (pointer != _castAt || _sinceCast >= RecastSeconds)
        {
            _under = CardUnderPointer();
            _castAt = pointer;
            _sinceCast = 0;
        }
        var card = Game.Input.PointerOverUi ? null : _under;
        var border = card is not null && _screen is not null && _screen.CanCrossOnTable(card, out _)
            ? card.ChildOrNull("border")?.Get<MeshRenderer>()
            : null;
        if (border == _lit) return;
        if (_lit is not null) _lit.Material.Color = _litWas;
        _lit = border;
        if (border is null) return;
        _litWas = border.Material.Color;
        border.Material.Color = Palette.Coin;
    }

    public override void OnDisable()
    {
        if (_lit is not null) _lit.Material.Color = _litWas;
        _lit = null;
    }

    private GameObject? CardUnderPointer()
    {
        return TableCardPick.At(Scene, Game.Input.MousePosition);
    }
}
