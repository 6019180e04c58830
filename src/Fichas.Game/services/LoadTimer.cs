namespace Fichas.Game.Services;

/// <summary>Counts a load down in real seconds.</summary>
internal struct LoadTimer
{
    // Frame times do not add up exactly; a load this close to done is done.
    private const float Slack = 1e-4f;
    private float _left;

    public void Start() => _left = Math.Max(0f, AdNetwork.Settings.LoadDelaySeconds);

    /// <summary>True on the tick that finishes the load.</summary>
    public bool Tick(float realSeconds)
    {
        _left -= realSeconds;
        return _left <= Slack;
    }
}
