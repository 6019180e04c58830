using Fichas.Engine.Graphics;

namespace Fichas.Game.Art;

/// <summary>The interface colours every screen shares.</summary>
public static class Palette
{
    public static readonly Color BackgroundTop = Color.Hex("#1B2340");
    public static readonly Color BackgroundBottom = Color.Hex("#0E1426");
    public static readonly Color PanelLight = Color.Hex("#FFFFFF").WithAlpha(0.96f);
    public static readonly Color PanelDark = Color.Hex("#26304F");
    public static readonly Color PanelDarkEdge = Color.Hex("#3A4670");
    public static readonly Color Primary = Color.Hex("#FF8A1F");
    public static readonly Color PrimaryPressed = Color.Hex("#E06F00");
    public static readonly Color Secondary = Color.Hex("#5B6785");
    public static readonly Color Positive = Color.Hex("#2FBF71");
    public static readonly Color Negative = Color.Hex("#E5484D");
    public static readonly Color Coin = Color.Hex("#FFC83D");
    public static readonly Color CoinRim = Color.Hex("#C98A00");
    public static readonly Color Gem = Color.Hex("#3FD5FF");
    public static readonly Color TextOnLight = Color.Hex("#1E2433");
    public static readonly Color TextOnLightSecondary = Color.Hex("#5A6275");
    public static readonly Color TextOnDark = Color.Hex("#FFFFFF");
    public static readonly Color TextOnDarkSecondary = Color.Hex("#B8C0D9");
    public static readonly Color Track = Color.Hex("#141A30");
}

/// <summary>The type scale.</summary>
public static class TypeScale
{
    public const float Title = 40;
    public const float Heading = 28;
    public const float Body = 22;
    public const float Small = 17;
    public const float Tiny = 14;
}
