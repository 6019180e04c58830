using Fichas.Engine.Platform;

namespace Fichas.Game.Services;

/// <summary>The store's package ids: this game's own page and the sibling edition's.</summary>
public sealed record StoreSettings
{
    public string AppPackageId { get; set; } = "com.fichas.game";
    public string SiblingPackageId { get; set; } = "com.fichas.game.second";

    internal StoreSettings Checked(Log log)
    {
        var d = new StoreSettings();
        return new StoreSettings
        {
            AppPackageId = SettingsCheck.Text(log, "store.appPackageId", AppPackageId, d.AppPackageId),
            SiblingPackageId = SettingsCheck.Text(log, "store.siblingPackageId", SiblingPackageId, d.SiblingPackageId),
        };
    }
}
