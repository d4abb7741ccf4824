using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorl.Shell;

/// <summary>The operator's settings file; docs/operating.md describes each value. Base addresses end in "/".</summary>
public sealed record Deployment
{
    private const int SaltLength = 40;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>Where clubs are looked up and updates are found. With none, the app runs the practice club.</summary>
    public string? ProductSite { get; init; }

    public string PassSalt { get; init; } = "";

    public ScreenOrientation Orientation { get; init; }

    /// <summary>Enables the keys that rig an outcome, make credit or change the level.</summary>
    public bool OperatorKeys { get; init; }

    public string ContactUrl { get; init; } = "";

    /// <summary>The page that a game menu's "more games" button opens.</summary>
    public string MoreGamesUrl { get; init; } = "";

    /// <summary>The page that a game menu's "follow us" button opens.</summary>
    public string FollowUsUrl { get; init; } = "";

    /// <summary>Where the games' content packages are fetched; with none, those in the app are used.</summary>
    public string? ContentSite { get; init; }

    /// <summary>Where a club's betting service is looked up; with none, at the product site.</summary>
    public string? BettingSite { get; init; }

    public string? WorldClockSite { get; init; }

    /// <summary>Receives the betting module's requests for deposits and pay-outs.</summary>
    public string OperatorPhone { get; init; } = "";

    /// <summary>Sent with the card purchases of the bingo client's C2 edition.</summary>
    public string BuyerPhone { get; init; } = "";

    /// <summary>The name on the movement record that the C2 edition files after a purchase.</summary>
    public string MovementName { get; init; } = "";

    /// <summary>The telephone on that record.</summary>
    public string MovementPhone { get; init; } = "";

    /// <summary>Through which the meter reader mails its readouts.</summary>
    public MailAccount? MeterMail { get; init; }

    /// <summary>The account that the login panels are filled in with; null with a real club.</summary>
    [JsonIgnore]
    public PracticeLogin? Practice { get; private init; }

    /// <exception cref="DeploymentException">The file cannot be read, or holds something wrong.</exception>
    public static Deployment Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (
            error is DeploymentException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DeploymentException($"Settings file {file}: {error.Message}");
        }
    }

    /// <exception cref="DeploymentException">The text holds something wrong.</exception>
    public static Deployment Parse(string json)
    {
        try
        {
            JsonDocument.Parse(json, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })
                .Dispose();
        }
        catch (JsonException error)
        {
            throw new DeploymentException($"line {error.LineNumber + 1} is not valid JSON.");
        }

        try
        {
            var deployment = JsonSerializer.Deserialize<Deployment>(json, Format) ?? throw new JsonException();
            deployment.Validate();
            return deployment;
        }
        catch (JsonException error)
        {
            throw new DeploymentException(error.Path is ['$', '.', .. var name]
                ? $"\"{name}\" is not a known setting, or its value is of the wrong kind."
                : "it must hold one JSON object of known settings.");
        }
    }

    /// <summary>The same settings, with every server replaced by the practice club.</summary>
    public Deployment ForPractice(string site, string salt, PracticeLogin login) =>
        this with { ProductSite = site, BettingSite = site, WorldClockSite = site, PassSalt = salt, Practice = login };

    private static void RequireBaseAddress(string name, string? address) => Require(
        address is null || (ClubAddress.IsWeb(address) && address.EndsWith('/')),
        $"\"{name}\" must be an http or https address that ends in \"/\".");

    // The system opens these pages as they stand, so anything but a web page would run another program.
    private static void RequireWebAddress(string name, string address) => Require(
        address.Length == 0 || ClubAddress.IsWeb(address), $"\"{name}\" must be an http or https address.");

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new DeploymentException(complaint);
        }
    }

    private void Validate()
    {
        RequireBaseAddress("productSite", ProductSite);
        RequireBaseAddress("contentSite", ContentSite);
        RequireBaseAddress("bettingSite", BettingSite);
        RequireBaseAddress("worldClockSite", WorldClockSite);
        Require(ProductSite is not null || PassSalt.Length == 0, "\"passSalt\" needs a \"productSite\".");
        Require(
            ProductSite is null || (PassSalt.Length == SaltLength && PassSalt.All(char.IsAsciiLetterOrDigit)),
            $"\"passSalt\" must be the club server's salt, {SaltLength} letters and digits.");
        RequireWebAddress("contactUrl", ContactUrl);
        RequireWebAddress("moreGamesUrl", MoreGamesUrl);
        RequireWebAddress("followUsUrl", FollowUsUrl);
        Require(OperatorPhone.All(char.IsAsciiDigit), "\"operatorPhone\" must hold digits only.");
        Require(BuyerPhone.All(char.IsAsciiDigit), "\"buyerPhone\" must hold digits only.");
        Require(MovementPhone.All(char.IsAsciiDigit), "\"movementPhone\" must hold digits only.");
        Require(MeterMail is null or { porta: > 0 and <= ushort.MaxValue }, "\"meterMail.porta\" must be a port.");
    }
}
