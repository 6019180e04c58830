using Fichas.Engine.Core;
using Fichas.Engine.Prefs;

namespace Fichas.Game.Profile;

/// <summary>
/// The profile and ad service, static as every screen reaches it. It keeps no profile state of its own:
/// each operation reads and writes the running game's store at the moment it runs. The ad objects it holds
/// are the only thing that lives on across scenes.
/// </summary>
public static partial class Core
{
    private static PlayerProfile Store => PlayerProfile.Of(Runtime.Current!);

    private static bool IsDevelopment => Runtime.Current!.Platform.IsDevelopment;
}
