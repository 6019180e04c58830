using Fichas.Engine.Audio;
using Fichas.Game.Art.Sounds;

namespace Fichas.Game.Tests.Art.Sounds;

public class SoundBankTests
{
    public static TheoryData<string> AllClips => new(SoundBank.Names);

    public static TheoryData<string> MusicLoops => new(nameof(SoundBank.MenuMusic), nameof(SoundBank.MatchMusic));

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Every_clip_is_audible_mono_44k_and_never_reaches_full_scale(string name)
    {
        var clip = SoundBank.Get(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.NotEmpty(clip.Samples);
        int peak = Peak(clip);
        Assert.True(peak < 32767, $"{name} reaches full scale");
        Assert.True(peak > 3277, $"{name} peaks below -20 dBFS");
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void A_clip_is_built_once_and_then_served_from_the_cache(string name) =>
        Assert.Same(SoundBank.Get(name), SoundBank.Get(name));

    [Fact]
    public void Named_properties_serve_the_clip_of_their_name()
    {
        Assert.Same(SoundBank.Get("Click"), SoundBank.Click);
        Assert.Same(SoundBank.Get("CardDown"), SoundBank.CardDown);
        Assert.Same(SoundBank.Get("AnswerNo"), SoundBank.AnswerNo);
        Assert.NotSame(SoundBank.AnswerYes, SoundBank.AnswerNo);
    }

    [Fact]
    public void The_bank_holds_twenty_one_effects_and_two_loops() =>
        Assert.Equal(23, SoundBank.Names.Count);

    [Fact]
    public void An_unknown_name_is_refused() =>
        Assert.Throws<ArgumentException>(() => SoundBank.Get("Kazoo"));

    [Theory]
    [MemberData(nameof(MusicLoops))]
    public void Music_loops_last_30_to_45_seconds_and_peak_near_minus_3_dBFS(string name)
    {
        var clip = SoundBank.Get(name);

        Assert.InRange(clip.Length, 30, 45);
        double peakDb = 20 * Math.Log10(Peak(clip) / 32767.0);
        Assert.InRange(peakDb, -3.5, -2.5);
    }

    [Theory]
    [MemberData(nameof(MusicLoops))]
    public void Music_loops_join_without_a_jump_at_the_loop_point(string name)
    {
        var s = SoundBank.Get(name).Samples;

        // Across the seam the wave should move no more than it does between neighbouring samples inside the loop.
        var steps = new int[s.Length - 1];
        for (int i = 0; i < steps.Length; i++) steps[i] = Math.Abs(s[i + 1] - s[i]);
        Array.Sort(steps);
        int typicalLargeStep = steps[(int)(steps.Length * 0.99)];
        int seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= typicalLargeStep, $"seam step {seam} exceeds {typicalLargeStep}");
        Assert.True(seam < 0.05 * 32767, $"seam step {seam} is over 5% of full scale");
    }

    private static int Peak(AudioClip clip)
    {
        int peak = 0;
        foreach (short v in clip.Samples) peak = Math.Max(peak, Math.Abs((int)v));
        return peak;
    }
}
