using Fichas.Engine.Prefs;

namespace Fichas.Engine.Tests.Prefs;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("Linux", null, null, "/home/ana/.local/share/fichas")]
    [InlineData("Linux", "/data/ana", null, "/data/ana/fichas")]
    [InlineData("Linux", "", null, "/home/ana/.local/share/fichas")]
    [InlineData("Linux", "relative/dir", null, "/home/ana/.local/share/fichas")]
    [InlineData("Windows", "/data/ana", "/roaming", "/roaming/Fichas")]
    [InlineData("Windows", null, "", "/home/ana/AppData/Roaming/Fichas")]
    [InlineData("MacOS", "/data/ana", "/roaming", "/home/ana/Library/Application Support/Fichas")]
    public void Each_system_uses_its_own_per_user_folder(string os, string? xdgDataHome, string? appData, string expected)
    {
        var host = Enum.Parse<DataFolder.HostOs>(os);
        Assert.Equal(expected, DataFolder.Locate(host, "/home/ana", xdgDataHome, appData).Replace('\\', '/'));
    }

    [Fact]
    public void An_override_is_made_absolute_and_created_and_holds_the_profile_and_log()
    {
        using var temp = new TempFolder();
        string folder = DataFolder.Resolve(Path.Combine(temp.Path, "a", "..", "nested", "data"));

        Assert.Equal(Path.Combine(temp.Path, "nested", "data"), folder);
        Assert.True(Directory.Exists(folder));
        Assert.Equal(Path.Combine(folder, "profile.db"), DataFolder.ProfilePath(folder));
        Assert.Equal(Path.Combine(folder, "fichas.log"), DataFolder.LogPath(folder));
    }
}
