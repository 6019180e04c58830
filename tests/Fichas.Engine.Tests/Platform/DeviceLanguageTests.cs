using Fichas.Engine.Platform;

namespace Fichas.Engine.Tests.Platform;

public sealed class DeviceLanguageTests
{
    // LC_ALL, LC_MESSAGES, LANG, LANGUAGE, then the language the machine reports (null: ask the runtime).
    [Theory]
    [InlineData("C", null, "el_GR.UTF-8", null, "en")]
    [InlineData("POSIX", null, "el_GR.UTF-8", "el", "en")]
    [InlineData("C.UTF-8", null, "de_DE.UTF-8", null, "en")]
    [InlineData(null, "es_ES.UTF-8", "el_GR.UTF-8", null, "es")]
    [InlineData("", "", "el_GR.UTF-8", null, "el")]
    [InlineData("uk_UA.UTF-8", null, "el_GR.UTF-8", null, "uk")]
    [InlineData(null, null, "en_US.UTF-8", "pt_BR:pt", "pt")]
    [InlineData(null, null, "ca_ES@valencia", null, "ca")]
    [InlineData(null, null, null, "de", null)]
    [InlineData(null, null, null, null, null)]
    public void The_posix_variables_choose_in_their_order(string? lcAll, string? lcMessages, string? lang, string? language, string? expected)
    {
        var vars = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang, ["LANGUAGE"] = language };
        Assert.Equal(expected, DesktopPlatform.LanguageFromEnvironment(n => vars.GetValueOrDefault(n)));
    }
}
