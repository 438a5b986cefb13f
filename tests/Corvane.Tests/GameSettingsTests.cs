using Corvane.Game;
using Corvane.Platform.Network;

namespace Corvane.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SettingsPath => folder.File(GameSettings.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AMissingFileIsWrittenAndAnEditedOneIsRead()
    {
        var defaults = GameSettings.Load(folder.Path);
        Assert.Contains(defaults.TimeCheckAddress, File.ReadAllText(SettingsPath));
        Assert.Null(defaults.OutboundLink(1));
        Assert.True(File.Exists(defaults.PrivacyPolicy(folder.Path)!.LocalPath));

        File.WriteAllText(SettingsPath, """{ "outboundLinks": ["", "https://example.com/"], "dev": true }""");
        var edited = GameSettings.Load(folder.Path);
        Assert.Equal(new Uri("https://example.com/"), edited.OutboundLink(1));
        Assert.Equal((defaults.SharePageAddress, false), (edited.SharePageAddress, edited.Dev));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "siteAdress": "" }""")]
    [InlineData("""{ "outboundLinks": null }""")]
    [InlineData("""{ "worldTimeAddress": "" }""")]
    [InlineData("""{ "sharePageAddress": "file:///bin/sh" }""")]
    public void ABrokenFileIsRefusedAndKept(string text)
    {
        File.WriteAllText(SettingsPath, text);
        Assert.Throws<InvalidDataException>(() => GameSettings.Load(folder.Path));
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void TheOwnTimeServiceStandsInOnlyWhereAskedFor()
    {
        using var service = new WorldTimeService(TimeProvider.System);
        var defaults = new GameSettings();
        var outside = defaults with { WorldTimeAddress = "https://example.com/time" };

        Assert.Equal(defaults with { WorldTimeAddress = service.TimeAddress }, defaults.WithTimeService(service, offline: false));
        Assert.Equal(outside, outside.WithTimeService(service, offline: false));
        var offline = outside.WithTimeService(service, offline: true);
        Assert.Equal((service.CheckAddress, service.TimeAddress), (offline.TimeCheckAddress, offline.WorldTimeAddress));
    }
}
