using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Match;

/// <summary>
/// Puts a card's picture on its renderer the first time the card runs. A match scene holds the boards of every
/// character board but shows one pair, so the pictures of the hidden ones are never drawn at all.
/// </summary>
public sealed class CardPicture : Component
{
    public string ResourcePath { get; set; } = "";

    public override void Start()
    {
        if (Get<MeshRenderer>() is not { } renderer || renderer.Material.Texture is not null) return;
        renderer.Material.Texture = Game.Resources.Load<Pixmap>(ResourcePath);
    }
}
