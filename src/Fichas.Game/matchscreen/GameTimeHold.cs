using Fichas.Engine.Core;

namespace Fichas.Game.MatchScreen;

/// <summary>Holds game time still while its object shows; lets go when it is hidden, destroyed or its scene unloads.</summary>
public sealed class GameTimeHold : Component
{
    public override void OnEnable() => Game.Clock.Hold(this);

    public override void OnDisable() => Game.Clock.Release(this);

    public override void OnDestroy() => Game.Clock.Release(this);
}
