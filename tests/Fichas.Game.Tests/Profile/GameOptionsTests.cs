/*
 * Checks the music and effects switches of GameOptions and its palette of board colours.
 * SoundScene builds the options object and, on request, a music and an effects source carrying the
 * tags that GameOptions looks for. The switch tests set MUSIC or SFX in the preferences and then
 * watch the sources: music shows its state by Mute, effects by how many one-shots were played.
 */
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Game.Profile;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

public sealed class GameOptionsTests
{
    private static readonly AudioClip Click = new("click", new short[441]);

    private static void SoundScene(Scene s, bool withSources)
    {
        s.Create("options").Add<GameOptions>();
        // Stops here for the case where no tagged source exists and GameOptions has nothing to act
        // on.
        if (!withSources) return;
        var music = s.Create("music");
        music.Tag = GameOptions.MusicTag;
        music.Add(new AudioSource { Clip = new AudioClip("theme", new short[44100]), Loop = true, PlayOnAwake = true });
        var sfx = s.Create("sfx");
        sfx.Tag = GameOptions.SfxTag;
        sfx.Add<AudioSource>();
    }

    // The toggle rule: exactly 1 becomes 0, anything else (a missing key included) becomes 1.
    [Theory]
    [InlineData("MUSIC", 1, 0)]
    [InlineData("MUSIC", 0, 1)]
    [InlineData("MUSIC", null, 1)]
    [InlineData("MUSIC", 5, 1)]
    [InlineData("SFX", 1, 0)]
    [InlineData("SFX", 0, 1)]
    [InlineData("SFX", null, 1)]
    public void ASwitchFlipsItsKeyAndTakesEffect(string key, int? stored, int expected)
    {
        using var t = new TestGame(scene: s => SoundScene(s, withSources: true));
        // Stored before Start so that the scene wakes up with it; a null row leaves the key
        // missing.
        if (stored is { } v) t.Prefs.SetInt(key, v);
        t.RequireHost.Start();
        var buttons = t.Scene.Find("options")!.Require<GameOptions>();
        var music = t.Scene.Find("music")!.Require<AudioSource>();
        var sfx = t.Scene.Find("sfx")!.Require<AudioSource>();

        if (key == "MUSIC") buttons.TurnOnOffMusic();
        else buttons.TurnOnOffSfx();
        Assert.Equal(expected, t.Prefs.GetInt(key));

        if (key == "MUSIC")
        {
            // Muted, never stopped: the music is heard again the moment it is unmuted.
            Assert.Equal(expected == 0, music.Mute);
            Assert.True(music.IsPlaying);
        }
        else
        {
            GameOptions.PlayClip(Click);
            // The new setting doubles as the count: 1 means the clip was played once, 0 that it
            // was held back.
            Assert.Equal(expected, sfx.OneShotCount);
        }
    }

    [Fact]
    public void TheEffectsSwitchDecidesAtEveryPlay()
    {
        using var t = new TestGame(scene: s => SoundScene(s, withSources: true));
        // Effects are off when the scene starts, then switched on in the preferences alone, with
        // no button call. The second clip is heard all the same, so PlayClip has to read the key
        // each time and not keep an earlier value.
        t.Prefs.SetInt("SFX", 0);
        t.RequireHost.Start();
        var sfx = t.Scene.Find("sfx")!.Require<AudioSource>();
        GameOptions.PlayClip(Click);
        Assert.Equal(0, sfx.OneShotCount);
        t.Prefs.SetInt("SFX", 1);
        GameOptions.PlayClip(Click);
        // A null clip is ignored even with effects on, so the count stays at 1.
        GameOptions.PlayClip(null);
        Assert.Equal(1, sfx.OneShotCount);
    }

    [Fact]
    public void WithoutTheTaggedSourcesNothingPlaysAndNothingFails()
    {
        using var t = new TestGame(scene: s => SoundScene(s, withSources: false));
        t.Prefs.SetInt("MUSIC", 1);
        t.Prefs.SetInt("SFX", 1);
        t.RequireHost.Start();
        var buttons = t.Scene.Find("options")!.Require<GameOptions>();
        // The key still flips from 1 to 0 although there is no music source to mute.
        buttons.TurnOnOffMusic();
        GameOptions.LoadMusicStatus();
        GameOptions.PlayClip(Click);
        buttons.ChangeLanguage("GR");
        Assert.Equal(0, t.Prefs.GetInt("MUSIC"));
        Assert.Equal("GR", t.Prefs.GetString("LANGUAGE"));
        // The test game's audio backend records what it is given, so an empty list proves that the
        // clip went nowhere.
        Assert.Empty(((SilentAudio)t.Game.Audio).Played);
    }

    [Theory]
    [InlineData(0, 0.08f, 0.12f, 0.78f)]
    [InlineData(1, 0.88f, 0f, 0f)]
    [InlineData(7, 1f, 0.63f, 0.82f)]
    [InlineData(10, 0.7f, 0.6f, 0.4f)]
    [InlineData(13, 0.25f, 0.25f, 0.25f)]
    [InlineData(14, 0.08f, 0.12f, 0.78f)]
    [InlineData(-1, 0.08f, 0.12f, 0.78f)]
    [InlineData(int.MinValue, 0.08f, 0.12f, 0.78f)]
    public void BoardColoursComeFromThePaletteAndFallBackToBlue(int index, float r, float g, float b)
    {
        // The palette runs from 0 to 13. Numbers past either end give colour 0, and int.MinValue
        // is among them because it has no positive counterpart, which breaks code that relies on
        // an absolute value.
        Assert.Equal(new Color(r, g, b, 1f), GameOptions.BoardColors(index));
    }
}
