using Fichas.Engine.Graphics;
using Fichas.Game.Art.IconArt;

namespace Fichas.Game.Art.Rewards;

/// <summary>Icons of the reward screens that the shared set lacks, on the shared 128 × 128 canvas.</summary>
public static class RewardIcons
{
    public static Pixmap Pause => IconCanvas.Make("pause", p =>
    {
        p.FillRoundedRect(30, 22, 24, 84, 7, Color.White);
        p.FillRoundedRect(74, 22, 24, 84, 7, Color.White);
    });
}
