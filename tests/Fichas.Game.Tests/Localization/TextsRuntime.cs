using Fichas.Engine.Core;
using Fichas.Engine.Prefs;
using Fichas.Testing;

namespace Fichas.Game.Tests.Localization;

/// <summary>A runtime on an in-memory store, made current, with the language and player count a test asks for.</summary>
internal sealed class TextsRuntime
{
    public TextsRuntime(string language = "", int players = 1)
    {
        _game = new TestGame();
        Use(language, players);
    }

    private readonly TestGame _game;

    public MemoryPreferenceStore Prefs => _game.Store;
    public Runtime Runtime => _game.Game;

    public void Use(string language, int players = 1)
    {
        Prefs.SetString("LANGUAGE", language);
        Prefs.SetInt("PLAYERS", players);
    }

    public static readonly string[] Codes =
        ["EN", "ES", "DE", "FR", "IT", "PT", "NL", "PL", "IN", "TR", "RS", "UC", "HU", "BL", "GR"];

    public static TheoryData<string> AllCodes() => new(Codes);
}
