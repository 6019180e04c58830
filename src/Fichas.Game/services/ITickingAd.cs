namespace Fichas.Game.Services;

/// <summary>An ad that has something to time: a load in progress or a screen on show.</summary>
internal interface ITickingAd
{
    void Tick(float realSeconds);
}
