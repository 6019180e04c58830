using Fichas.Engine.Resources;
using Fichas.Game.Art.Flags;
using Fichas.Game.Art.MatchArt;
using Fichas.Game.Art.Portraits;
using Fichas.Game.Art.Rewards;

namespace Fichas.Game.Art;

/// <summary>Registers the game's picture generators with the resource cache.</summary>
public static class ArtResources
{
    public static void Register(ResourceCache resources)
    {
        FlagArt.Register(resources);
        PortraitArt.Register(resources);
        MatchPictures.Register(resources);
        RewardPictures.Register(resources);
    }
}
