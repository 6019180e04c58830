using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;

namespace Fichas.Game.Art.MatchArt;

/// <summary>
/// The match screen's named pictures under "match/": the versus silhouette, the rock-paper-scissors hands,
/// the hint panel's icons and the result logos, stars and confetti.
/// </summary>
public static class MatchPictures
{
    public const string ResourcePrefix = "match/";
    public const string HintPrefix = "hint/";

    private static readonly Dictionary<string, Func<Pixmap>> Makers = new(StringComparer.Ordinal)
    {
        ["versus"] = VersusArt.Silhouette,
        ["ppt1"] = () => HandArt.Draw(1),
        ["ppt2"] = () => HandArt.Draw(2),
        ["ppt3"] = () => HandArt.Draw(3),
        ["win"] = ResultArt.Win,
        ["lose"] = ResultArt.Lose,
        ["star"] = () => ResultArt.Star(filled: true),
        ["starEmpty"] = () => ResultArt.Star(filled: false),
        ["confetti"] = ResultArt.Confetti,
    };

    /// <summary>Every name below "match/" there is a picture for.</summary>
    public static IEnumerable<string> Names =>
        Makers.Keys.Concat(HintArt.Names.Select(n => HintPrefix + n));

    public static void Register(ResourceCache cache) => cache.Register(ResourcePrefix, Resolve);

    /// <summary>The picture for a "match/" path, or null when the path names none.</summary>
    public static Pixmap? Resolve(string path)
    {
        if (!path.StartsWith(ResourcePrefix, StringComparison.Ordinal)) return null;
        var name = path[ResourcePrefix.Length..];
        if (name.StartsWith(HintPrefix, StringComparison.Ordinal)) return HintArt.Draw(name[HintPrefix.Length..]);
        return Makers.TryGetValue(name, out var make) ? make() : null;
    }
}
