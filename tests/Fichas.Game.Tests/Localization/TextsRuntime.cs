using Fichas.Engine.Core;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.Game.Tests.Localization;

/// <summary>A runtime on an in-memory store, made current, with the language and player count a test asks for.</summary>
internal sealed class TextsRuntime
{
    public TextsRuntime(string language = "", int players = 1)
    {
        Runtime = new Runtime(Prefs, new TestPlatform());
        Runtime.Current = Runtime;
        Use(language, players);
    }

    public MemoryPreferenceStore Prefs { get; } = new();
    public Runtime Runtime { get; }

    public void Use(string language, int players = 1)
    {
        Prefs.SetString("LANGUAGE", language);
        Prefs.SetInt("PLAYERS", players);
    }

    public static readonly string[] Codes =
        ["EN", "ES", "DE", "FR", "IT", "PT", "NL", "PL", "IN", "TR", "RS", "UC", "HU", "BL", "GR"];

    public static TheoryData<string> AllCodes() => new(Codes);
}
