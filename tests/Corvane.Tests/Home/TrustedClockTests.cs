/*
 * Checks where the game takes its time from: TrustedClock asks two addresses in turn, and the time
 * away is counted by that answer. The fetch runs against a local server whose replies each carry a
 * different hour, so the hour that comes back tells which reply, and which part of it, was used.
 * The last test plays a whole game with a device clock that is wrong.
 */
using System.Net;
using Corvane.Game.Home;
using Corvane.Platform.Network;
using static Corvane.Platform.Network.LoopbackServer;

namespace Corvane.Tests.Home;

public sealed class TrustedClockTests
{
    /// <summary>
    /// Noon at nine hours ahead of universal time is 03:00, hence the expected hour 3.
    /// </summary>
    private const string Json = """{"datetime":"2030-04-01T12:00:00.000000+09:00"}""";

    private static readonly Dictionary<string, string?> Answers = new()
    {
        ["/header-at-1"] = Reply(HttpStatusCode.NoContent, "", "Date: Mon, 01 Apr 2030 01:00:00 GMT"),
        ["/header-at-2-and-json"] = Reply(HttpStatusCode.OK, Json, "Date: Mon, 01 Apr 2030 02:00:00 GMT"),
        ["/json-at-3"] = Reply(HttpStatusCode.OK, Json),
        ["/redirect"] = Reply(HttpStatusCode.Found, "", "Location: /header-at-1", "Date: Mon, 01 Apr 2030 04:00:00 GMT"),
        ["/error"] = Reply(HttpStatusCode.InternalServerError, Json, "Date: Mon, 01 Apr 2030 05:00:00 GMT"),
        ["/garbage"] = Reply(HttpStatusCode.OK, """{"datetime":"teatime"}""", "Date: soon"),
        ["/not-http"] = "hello\r\n\r\n",
        ["/silence"] = null,
    };

    /// <summary>
    /// The Date header comes before the body, so the reply holding both gives 2. Redirects and
    /// errors do not count even with a date, or 1, 4 or 5 would appear. A body at the first address
    /// is not read: JSON there, followed by garbage, gives null.
    /// </summary>
    [Theory]
    [InlineData("header-at-1", "json-at-3", 1)]
    [InlineData("error", "header-at-2-and-json", 2)]
    [InlineData("garbage", "json-at-3", 3)]
    [InlineData("redirect", "json-at-3", 3)]
    [InlineData("silence", "json-at-3", 3)]
    [InlineData("json-at-3", "garbage", null)]
    [InlineData("not-http", "error", null)]
    public async Task TheFirstReadableAnswerGivesTheUniversalTime(string first, string second, int? hour)
    {
        using var server = new LoopbackServer(path => Answers[path]);
        using var http = new Http();
        var settings = new GameSettings
        {
            TimeCheckAddress = $"{server.Address}/{first}",
            WorldTimeAddress = $"{server.Address}/{second}",
        };

        var time = await TrustedClock.FetchAsync(http, settings);

        // The text form also checks the kind of the time, as the closing Z is written just for
        // universal time.
        Assert.Equal(hour is null ? null : $"2030-04-01T0{hour}:00:00.0000000Z", time?.ToString("o"));
    }

    [Fact]
    public void TimeAwayIsTheNetworksAndNeverTheDevicesClock()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithGroup(2, 0));
        game.World.DeviceClockAhead = TimeSpan.FromDays(3);
        game.Restart();
        // Three days on the device would have paid goods had they counted.
        Assert.False(game.Has("Goods 2"));

        game.Away(TimeSpan.FromHours(2));
        Assert.True(game.Has("Goods 2"));
        var applied = Store.GetTrustedTime(Keys.MapObjTimes)!.Value;
        // The saved time follows the network's, within seconds, although the device is days ahead.
        Assert.InRange((game.World.Now.UtcDateTime - applied).TotalSeconds, 0, 10);
    }
}
