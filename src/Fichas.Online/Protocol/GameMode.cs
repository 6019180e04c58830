namespace Fichas.Online.Protocol;

/// <summary>Classic starts with all 24 cards standing; quick starts each board with 12 already crossed out.</summary>
public enum GameMode
{
    Classic = 0,
    Quick = 1,
}
