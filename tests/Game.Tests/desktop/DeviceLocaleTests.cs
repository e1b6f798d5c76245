/*
 * Checks how language and region are derived from the locale variables of the environment. The
 * rows show that LC_ALL goes before LC_MESSAGES and that before LANG, that the character set is
 * dropped, that an @ modifier joins the language in capitals, and that the region is US where no
 * country is named.
 */
using Skidfray.Desktop.Launch;

namespace Skidfray.Tests.Desktop;

public sealed class DeviceLocaleTests
{
    /// <summary>
    /// What the runtime itself reports, with its culture data, for each locale's variables; for "fr@euro", where it fails,
    /// the language.
    /// </summary>
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", "de-DE", "DE")]
    [InlineData("LANG=pt_BR", "pt-BR", "BR")]
    [InlineData("LANG=zh_CN.GB18030", "zh-CN", "CN")]
    [InlineData("LANG=DE_de", "de-DE", "DE")]
    [InlineData("LANG=de-DE", "de-DE", "DE")]
    [InlineData("LANG=sr_RS@latin", "sr-RS-LATIN", "RS")]
    [InlineData("LANG=de_DE.utf8@euro", "de-DE-EURO", "DE")]
    [InlineData("LANG=zh_Hans_CN", "zh-Hans-CN", "CN")]
    [InlineData("LANG=kok_IN", "kok-IN", "IN")]
    [InlineData("LANG=fr", "fr", "US")]
    [InlineData("LANG=fr@euro", "fr-EURO", "US")]
    [InlineData("LANG=es_419", "es-419", "US")]
    [InlineData("LANG=C", "", "US")]
    [InlineData("LANG=C.UTF-8", "", "US")]
    [InlineData("LANG=POSIX", "", "US")]
    [InlineData("LANG=", "", "US")]
    [InlineData("LANG=../../etc", "", "US")]
    [InlineData("", "", "US")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=fr_FR.UTF-8", "fr-FR", "FR")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=fr_FR LC_ALL=ja_JP.UTF-8", "ja-JP", "JP")]
    [InlineData("LANG=de_DE.UTF-8 LC_ALL=C", "", "US")]
    [InlineData("LANG=de_DE.UTF-8 LC_ALL=", "", "US")]
    public void TheLocaleIsReadAsTheRuntimeReadsIt(string variables, string language, string region)
    {
        // Splitting at the first equals sign only keeps "LANG=" as a variable with an empty value,
        // while one not listed gives null. The difference matters: an empty LC_ALL still overrides
        // LANG.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal((language, region), DeviceLocale.FromVariables(set.GetValueOrDefault));
    }
}
