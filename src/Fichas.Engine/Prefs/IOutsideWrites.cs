namespace Fichas.Engine.Prefs;

/// <summary>A store that can tell, cheaply, that another process has written the same file since it last looked.</summary>
public interface IOutsideWrites
{
    /// <summary>A number that moves whenever another connection has committed a change; its value means nothing else.</summary>
    long OutsideVersion { get; }
}
