using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Corvane.Platform.Network;

namespace Corvane.Game;

/// <summary>The addresses that the game uses, from a file in the data folder. A link left empty has no button.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>In place of an address: the game's own privacy page.</summary>
    public const string BuiltIn = "built-in";

    public const int OutboundLinkCount = 4;

    private const string PrivacyPage = "privacy.html";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The running game's settings.</summary>
    public static GameSettings Current { get; set; } = new();

    /// <summary>Asked for the time first: answers 204 with a Date header.</summary>
    public string TimeCheckAddress { get; init; } = "https://cp.cloudflare.com/generate_204";

    /// <summary>Asked for the time second: answers JSON with a "datetime" field.</summary>
    public string WorldTimeAddress { get; init; } = "https://worldtimeapi.org/api/timezone/Etc/UTC";

    /// <summary>A social network's compose page, which takes the post in the query key "text".</summary>
    public string SharePageAddress { get; init; } = "https://bsky.app/intent/compose";

    /// <summary>The game's site, appended to the Japanese share text.</summary>
    public string SiteAddress { get; init; } = "";

    /// <summary>Three store pages of other games and the page that lists them all.</summary>
    public IReadOnlyList<string> OutboundLinks { get; init; } = ["", "", "", ""];

    public string PrivacyPolicyAddress { get; init; } = BuiltIn;

    /// <summary>Whether the developer menu exists. Set on the command line, never in the file.</summary>
    [JsonIgnore]
    public bool Dev { get; init; }

    /// <summary>Reads the file; a missing one is written with the defaults. A missing entry has its default.</summary>
    /// <exception cref="BrokenSettingsException">The file is broken, and is left as it is.</exception>
    public static GameSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            var draft = path + ".new";
            File.WriteAllText(draft, JsonSerializer.Serialize(new GameSettings(), Json) + "\n");
            File.Move(draft, path);
        }
        var text = File.ReadAllText(path);
        GameSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<GameSettings>(text, Json);
        }
        catch (JsonException error)
        {
            throw new BrokenSettingsException(path, (int)(error.LineNumber ?? 0) + 1, address: null, error);
        }
        if (settings is null)
        {
            throw new BrokenSettingsException(path, line: 1, address: null);
        }
        if (settings.NotAnAddress() is { } wrong)
        {
            throw new BrokenSettingsException(path, LineOf(text, wrong), wrong);
        }
        return settings.WithoutOldClock();
    }

    /// <summary>Takes the time from the game's own service, which tells this computer's clock: for play offline.</summary>
    public GameSettings OnOwnClock(WorldTimeService service) => this with
    {
        TimeCheckAddress = service.CheckAddress,
        WorldTimeAddress = service.TimeAddress,
    };

    /// <summary>Null where the link has no address.</summary>
    public Uri? OutboundLink(int index) =>
        WebAddress.TryParse(OutboundLinks.ElementAtOrDefault(index), out var link) ? link : null;

    /// <summary>The privacy policy to open, null if there is none. The game's own page is written out for the browser.</summary>
    public Uri? PrivacyPolicy(string dataFolder)
    {
        if (PrivacyPolicyAddress != BuiltIn)
        {
            return WebAddress.TryParse(PrivacyPolicyAddress, out var link) ? link : null;
        }
        var path = Path.GetFullPath(Path.Combine(dataFolder, PrivacyPage));
        File.WriteAllText(path, Content.ReadText(PrivacyPage));
        return new Uri(path);
    }

    // Files written by earlier versions name the game's own service here, which now answers only when playing offline.
    private GameSettings WithoutOldClock()
    {
        var defaults = new GameSettings();
        return this with
        {
            TimeCheckAddress = TimeCheckAddress == BuiltIn ? defaults.TimeCheckAddress : TimeCheckAddress,
            WorldTimeAddress = WorldTimeAddress == BuiltIn ? defaults.WorldTimeAddress : WorldTimeAddress,
        };
    }

    /// <summary>The first entry that should be an address and is not; null if there is none.</summary>
    private string? NotAnAddress()
    {
        var policy = PrivacyPolicyAddress == BuiltIn ? "" : PrivacyPolicyAddress;
        string[] links = [SharePageAddress, SiteAddress, policy, .. OutboundLinks];
        string[] clocks = [TimeCheckAddress, WorldTimeAddress];
        return links.Where(link => link != "").Concat(clocks.Where(clock => clock != BuiltIn))
            .FirstOrDefault(address => !WebAddress.TryParse(address, out _));
    }

    /// <summary>The line, counted from 1, of the first string in the file with this value.</summary>
    private static int LineOf(string text, string value)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true });
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.String && reader.ValueTextEquals(value))
            {
                return 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
            }
        }
        return 1;
    }
}
