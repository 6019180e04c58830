namespace Fichas.Engine.Prefs;

/// <summary>The profile file exists but is not a database we can use; it gets moved aside.</summary>
internal sealed class UnusableProfileException : Exception
{
    public UnusableProfileException(string message, Exception? inner = null) : base(message, inner) { }
}
