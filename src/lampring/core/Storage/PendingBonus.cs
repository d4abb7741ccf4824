namespace Vorl.LampRing;

/// <summary>
/// A game's own unfinished bonus. All games keep it under the same keys, so the owner is stored beside it, and a game
/// that needs the keys first sets the other's record aside, where it waits for its owner.
/// </summary>
public sealed class PendingBonus : BonusRecord
{
    private const string OwnerKey = "lastBonusGame";

    private readonly SettingsStore settings;
    private readonly string game;

    public PendingBonus(SettingsStore settings, string game)
        : base(settings, "lastBonus")
    {
        this.settings = settings;
        this.game = game;
        Nested = new BonusRecord(settings, "lastBonus_b");
    }

    /// <summary>The bonus under way inside free rounds.</summary>
    public BonusRecord Nested { get; }

    public override int Id => IsForeign ? None : base.Id;

    private string Owner => settings.GetString(OwnerKey, game);

    private bool IsForeign => Owner != game;

    /// <summary>Takes back this game's record, if another game has set it aside.</summary>
    public void Recall()
    {
        var aside = AsideFor(game);
        var keys = settings.Keys.Where(key => key.StartsWith(aside, StringComparison.Ordinal)).ToList();
        if (keys.Count > 0)
        {
            Mark(None);
            keys.ForEach(key => settings.MoveKey(key, key[aside.Length..]));
            Save();
        }
    }

    public override void Mark(int bonusId)
    {
        if (IsForeign && base.Id != None)
        {
            foreach (var key in Keys.Concat(Nested.Keys))
            {
                settings.MoveKey(key, AsideFor(Owner) + key);
            }
        }

        settings.SetString(OwnerKey, game);
        base.Mark(bonusId);
    }

    public override void Clear()
    {
        base.Clear();
        Nested.Clear();
    }

    private static string AsideFor(string owner) => $"aside.{owner}.";
}
