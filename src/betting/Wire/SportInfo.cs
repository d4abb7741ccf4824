namespace Vorl.Betting;

public sealed record SportInfo(int Id, string Name)
{
    public static List<SportInfo>? arrayFromJson(JsonElement o) =>
        Json.Try(() => o.Records(sport => new SportInfo(sport.Need("id").IntText(), sport.Need("name").Text())));
}
