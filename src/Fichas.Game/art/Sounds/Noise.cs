namespace Fichas.Game.Art.Sounds;

/// <summary>White noise from a fixed seed, so every build of a clip is the same sound.</summary>
internal struct Noise
{
    private uint _state;

    public Noise(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next sample in -1..1.</summary>
    public float Next() => NextUnit() * 2f - 1f;

    /// <summary>Next value in 0..1.</summary>
    public float NextUnit()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
