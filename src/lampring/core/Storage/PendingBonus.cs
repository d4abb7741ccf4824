namespace Vorl.LampRing;

/// <summary>
/// A player's unfinished bonus of one game: only that player, at that club, resumes it and is paid. All games and
/// players keep it under the same keys, so its owner is stored beside it, and one who needs the keys first sets the
/// other's record aside, where it waits until its owner opens that game again.
/// </summary>
public sealed class PendingBonus : BonusRecord
{
    private const string GameKey = "lastBonusGame";

    /// <summary>The owner's club and user, as "club|user".</summary>
    private const string PlayerKey = "lastBonusPlayer";

    private readonly ShellServices services;
    private readonly string game;

    public PendingBonus(ShellServices services, string game)
        : base(services.Stage.Settings, "lastBonus")
    {
        this.services = services;
        this.game = game;
        Nested = new BonusRecord(Settings, "lastBonus_b");
    }

    /// <summary>The bonus under way inside free rounds.</summary>
    public BonusRecord Nested { get; }

    public override int Id => IsForeign ? None : base.Id;

    private SettingsStore Settings => services.Stage.Settings;

    private string Player => $"{services.Config.Server}|{services.Config.User}";

    private string OwnerGame => Settings.GetString(GameKey, game);

    /// <summary>The owner's club and user; null for a record kept before a bonus was its player's, the device's.</summary>
    private string? OwnerPlayer => Settings.HasKey(PlayerKey) ? Settings.GetString(PlayerKey) : null;

    private bool IsForeign => OwnerGame != game || OwnerPlayer != Player;

    /// <summary>
    /// Takes back this player's record of the game, if another has set it aside, once the player's bonus of the game
    /// under way, if any, has ended. A record of the game that was kept for the device is first taken over, when it is
    /// this player's (<see cref="TakeOverDevicesRecords"/>).
    /// </summary>
    public void Recall()
    {
        TakeOverDevicesRecords();
        var aside = AsideFor(Player, game);
        var keys = KeysFrom(aside);
        if (keys.Count > 0 && Id == None)
        {
            Mark(None);
            keys.ForEach(key => Settings.MoveKey(key, key[aside.Length..]));
            Save();
        }
    }

    public override void Mark(int bonusId)
    {
        if (IsForeign && base.Id != None)
        {
            var aside = OwnerPlayer is { } owner ? AsideFor(owner, OwnerGame) : DevicesAsideFor(OwnerGame);
            foreach (var key in Keys.Concat(Nested.Keys))
            {
                Settings.MoveKey(key, aside + key);
            }
        }

        Settings.SetString(GameKey, game);
        Settings.SetString(PlayerKey, Player);
        base.Mark(bonusId);
    }

    public override void Clear()
    {
        base.Clear();
        Nested.Clear();
    }

    /// <summary>Where a player's record of a game waits while another's is under way.</summary>
    private static string AsideFor(string player, string owner) => $"aside|{player}|{owner}|";

    /// <summary>Where a game's record that was kept for the device was set aside.</summary>
    private static string DevicesAsideFor(string owner) => $"aside.{owner}.";

    /// <summary>
    /// Sets aside for this player a record of the game that was kept for the device, the one under way or else the one
    /// that another game had set aside, unless the player has one waiting already. It is the player's whose record of
    /// the bonus names the stake that earned it: this player's, when it has that record or when no player has; else it
    /// waits for a player who has it.
    /// </summary>
    private void TakeOverDevicesRecords()
    {
        var devices = DevicesAsideFor(game);
        var setAside = KeysFrom(devices);
        var underWay = OwnerPlayer is null && OwnerGame == game && base.Id != None;
        var aside = AsideFor(Player, game);
        var named = StakedPlay.BonusKeyOf(game);
        if ((!underWay && setAside.Count == 0) || KeysFrom(aside).Count > 0
            || (services.PlayRecords.Load(named) is null && services.PlayRecords.AnyHolds(named)))
        {
            return;
        }

        if (underWay)
        {
            foreach (var key in Keys.Concat(Nested.Keys))
            {
                Settings.MoveKey(key, aside + key);
            }

            Settings.DeleteKey(GameKey);
        }
        else
        {
            setAside.ForEach(key => Settings.MoveKey(key, aside + key[devices.Length..]));
        }

        Save();
    }

    private List<string> KeysFrom(string prefix) =>
        [.. Settings.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];
}
