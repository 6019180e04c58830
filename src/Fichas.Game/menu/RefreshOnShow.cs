using Fichas.Engine.Core;

namespace Fichas.Game.Menu;

/// <summary>Redraws a panel from the profile whenever it is shown, whoever shows it.</summary>
public sealed class RefreshOnShow : Component
{
    public Action? Refresh { get; set; }

    public override void OnEnable() => Refresh?.Invoke();
}
