using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Profile;

/// <summary>
/// The music and sound switches and the language setter that option buttons call, the one player of
/// sound effects, and the board colour palette. The scene provides the audio sources on objects tagged
/// "music" and "audioSourceSfx"; without them nothing plays.
/// </summary>
public sealed class GameOptions : Component
{
    public const string MusicTag = "music";
    public const string SfxTag = "audioSourceSfx";

    private static readonly Color[] Palette =
    [
        new(0.08f, 0.12f, 0.78f),
        new(0.88f, 0f, 0f),
        new(0.88f, 0.63f, 0f),
        new(0.95f, 0.95f, 0.16f),
        new(0f, 0.76f, 0f),
        new(0f, 0.75f, 0.75f),
        new(0.82f, 0f, 0.82f),
        new(1f, 0.63f, 0.82f),
        new(0.55f, 0f, 0f),
        new(0f, 0.6f, 1f),
        new(0.7f, 0.6f, 0.4f),
        new(0.9f, 0.9f, 0.9f),
        new(0.65f, 0.65f, 0.65f),
        new(0.25f, 0.25f, 0.25f),
    ];

    public void TurnOnOffMusic()
    {
        var profile = PlayerProfile.Of(Game);
        profile.Music = !profile.Music;
        LoadMusicStatus();
    }

    /// <summary>Flips the effects switch; sounds already playing carry on.</summary>
    public void TurnOnOffSfx()
    {
        var profile = PlayerProfile.Of(Game);
        profile.Sfx = !profile.Sfx;
    }

    /// <summary>Sets the interface language; the texts on screen that name their dictionary text follow at once.</summary>
    public void ChangeLanguage(string language)
    {
        PlayerProfile.Of(Game).Language = language;
        Game.TextsChanged();
    }

    /// <summary>Mutes or unmutes the music; muting keeps it playing silently so it comes back at once.</summary>
    public static void LoadMusicStatus()
    {
        var game = Runtime.Current!;
        if (game.ActiveScene?.FindWithTag(MusicTag)?.Get<AudioSource>() is not { } music) return;
        music.Mute = !PlayerProfile.Of(game).Music;
    }

    /// <summary>Plays a sound effect once, over whatever is playing, when effects are on.</summary>
    public static void PlayClip(AudioClip? audioToRun)
    {
        var game = Runtime.Current!;
        if (audioToRun is null) return;
        if (game.ActiveScene?.FindWithTag(SfxTag)?.Get<AudioSource>() is not { } source) return;
        if (!PlayerProfile.Of(game).Sfx) return;
        source.PlayOneShot(audioToRun);
    }

    /// <summary>The palette colour of a board colour index; any index outside 0–13 gives colour 0.</summary>
    public static Color BoardColors(int index) => index >= 0 && index < Palette.Length ? Palette[index] : Palette[0];
}
