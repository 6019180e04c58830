namespace Fichas.Game.Art.Sounds;

/// <summary>A second-order filter (the usual cookbook shapes). Sweeps retune it between samples.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double cutoff, double q = 0.707)
    {
        var f = default(Biquad);
        f.SetLowPass(cutoff, q);
        return f;
    }

    public static Biquad HighPass(double cutoff, double q = 0.707)
    {
        var f = default(Biquad);
        f.SetHighPass(cutoff, q);
        return f;
    }

    public static Biquad BandPass(double centre, double q)
    {
        var f = default(Biquad);
        f.SetBandPass(centre, q);
        return f;
    }

    public void SetLowPass(double cutoff, double q = 0.707)
    {
        var (cos, alpha) = Prepare(cutoff, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(double cutoff, double q = 0.707)
    {
        var (cos, alpha) = Prepare(cutoff, q);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with unity gain at the centre.</summary>
    public void SetBandPass(double centre, double q)
    {
        var (cos, alpha) = Prepare(centre, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private static (double Cos, double Alpha) Prepare(double freq, double q)
    {
        double w = 2 * Math.PI * Math.Clamp(freq, 10, Track.Rate * 0.45) / Track.Rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private void Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = (float)(b0 / a0);
        _b1 = (float)(b1 / a0);
        _b2 = (float)(b2 / a0);
        _a1 = (float)(a1 / a0);
        _a2 = (float)(a2 / a0);
    }
}
