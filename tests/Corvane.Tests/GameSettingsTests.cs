/*
 * Tests how GameSettings.Load treats its file: a missing one is written with defaults, an edited
 * one is laid over them, and a broken one is refused and left alone. The last test follows the two
 * clock addresses, which point to the internet until OnOwnClock swaps in those of a local service.
 * xUnit builds the class anew for each case, so each works in a temporary folder of its own.
 */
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

        // The file names only two settings, so the share page must keep its default. Dev stays
        // false although the file says true.
        File.WriteAllText(SettingsPath, """{ "outboundLinks": ["", "https://example.com/"], "dev": true }""");
        var edited = GameSettings.Load(folder.Path);
        Assert.Equal(new Uri("https://example.com/"), edited.OutboundLink(1));
        Assert.Equal((defaults.SharePageAddress, false), (edited.SharePageAddress, edited.Dev));
    }

    /// <summary>
    /// Lines count from 1, and the address is null unless an address is what is wrong. A misspelled
    /// name on the second line gives 2, and a text cut off on its third line gives 3.
    /// </summary>
    [Theory]
    [InlineData("", 1, null)]
    [InlineData("null", 1, null)]
    [InlineData("{\n  \"siteAdress\": \"\"\n}", 2, null)]
    [InlineData("{\n\n  \"outboundLinks\": null\n}", 3, null)]
    [InlineData("{\n  \"siteAddress\": \"\",\n  \"shareP", 3, null)]
    [InlineData("""{ "worldTimeAddress": "" }""", 1, "")]
    [InlineData("{\n  \"siteAddress\": \"\",\n  \"sharePageAddress\": \"file:///bin/sh\"\n}", 3, "file:///bin/sh")]
    public void ABrokenFileIsRefusedByItsLineAndKept(string text, int line, string? address)
    {
        File.WriteAllText(SettingsPath, text);
        var refusal = Assert.Throws<BrokenSettingsException>(() => GameSettings.Load(folder.Path));
        Assert.Equal((SettingsPath, line, address), (refusal.Path, refusal.Line, refusal.Address));
        // The refused file must keep its text, so that the player's edits are not overwritten by
        // defaults.
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void TheClocksAreOnTheInternetUnlessThePlayerChoosesTheOwn()
    {
        var defaults = new GameSettings();
        Assert.All([defaults.TimeCheckAddress, defaults.WorldTimeAddress], address =>
            Assert.False(new Uri(address).IsLoopback));
        Assert.EndsWith("/api/timezone/Etc/UTC", defaults.WorldTimeAddress);

        // An older file named the game's own service, which now stands in only when the player plays offline.
        File.WriteAllText(SettingsPath, """{ "timeCheckAddress": "built-in", "worldTimeAddress": "built-in" }""");
        var old = GameSettings.Load(folder.Path);
        // The old value "built-in" is read as the default address, not refused as a broken one.
        Assert.Equal((defaults.TimeCheckAddress, defaults.WorldTimeAddress), (old.TimeCheckAddress, old.WorldTimeAddress));

        using var service = new WorldTimeService(TimeProvider.System);
        var offline = defaults.OnOwnClock(service);
        // The addresses come from the service itself, so the settings made here are of use only
        // while it lives.
        Assert.Equal((service.CheckAddress, service.TimeAddress), (offline.TimeCheckAddress, offline.WorldTimeAddress));
    }
}
