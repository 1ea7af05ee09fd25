namespace Tavimo.Content.Sound.Synthesis;

/// <summary>A second-order filter. It remembers its last samples, so each sound needs its own.</summary>
internal sealed class Filter
{
    private const double Flat = 0.707;

    private readonly Kind _kind;
    private double _warp, _damping, _band, _low;

    private Filter(Kind kind, double hertz, double sharpness)
    {
        _kind = kind;
        Tune(hertz, sharpness);
    }

    private enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
    }

    public static Filter LowPass(double hertz) => new(Kind.LowPass, hertz, Flat);

    public static Filter HighPass(double hertz) => new(Kind.HighPass, hertz, Flat);

    public static Filter BandPass(double hertz, double sharpness) => new(Kind.BandPass, hertz, sharpness);

    /// <summary>Moves the filter; this state-variable form stays smooth when that is done on every sample.</summary>
    public Filter Tune(double hertz, double sharpness)
    {
        _warp = Math.Tan(Math.PI * hertz / Wave.Rate);
        _damping = 1 / sharpness;
        return this;
    }

    public double Next(double sample)
    {
        var high = (sample - (_damping + _warp) * _band - _low) / (1 + _warp * (_damping + _warp));
        var band = _warp * high + _band;
        var low = _warp * band + _low;
        _band = _warp * high + band;
        _low = _warp * band + low;
        return _kind switch
        {
            Kind.LowPass => low,
            Kind.HighPass => high,
            _ => band * _damping,
        };
    }
}
