namespace Fichas.Engine.Tests.Prefs;

/// <summary>A clock stopped at one instant, so moved-aside names can be predicted.</summary>
internal sealed class FixedTime(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}
