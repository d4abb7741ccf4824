/*
 * Checks the machine's and player's stores against values in memory: what a first start seeds,
 * when a change is saved and told, and which keys the owed record uses. Writes go through the
 * typed stores, and the results are read back by their raw text keys, so a renamed key fails here.
 * xUnit makes a new instance for each test, so the values and the save count start afresh.
 */
using GameKey = Vorl.Grendal.Database.IntKey;
using PlayerKey = Vorl.Grendal.PlayerDatabase.IntKey;

namespace Vorl.Grendal.Tests;

public class StoreTests
{
    private readonly Saves values = new();

    [Fact]
    public void TheFirstRunSeedsTheMeterFromTheSharedBalanceOnce()
    {
        var player = new Databases(values).Player;
        player.Start(250);
        player.SetInt(PlayerKey.Credits, 40);
        player.SetInt(PlayerKey.PerceConf, 0);
        // The second start leaves Credits at 40 and Entrada at 250, ignoring the 900, but puts
        // PerceConf back from 0 to 100.
        player.Start(900);

        Assert.Equal(
            (40, 250, 250, 1, 100),
            (values.GetInt("Credits"), values.GetInt("Entrada"), values.GetInt("LastCredits"),
                values.GetInt("FirstRun"), values.GetInt("PerceConf")));
    }

    [Fact]
    public void AChangedValueIsSavedAtOnceAndThenToldItsListeners()
    {
        var stores = new Databases(values);
        var told = new List<string>();
        stores.Grendal.RegisterIntUpdateListener(GameKey.Saida, value => told.Add($"={value}"));
        // The returned action ends this registration alone: after it is called, the rise of 5 is
        // told as =12 with no +5.
        var stop = stores.Grendal.RegisterIntIncreaseListener(GameKey.Saida, rise => told.Add($"+{rise}"));

        stores.Grendal.SetInt(GameKey.Saida, 10);
        stores.Grendal.SetInt(GameKey.Saida, 10);
        // A fall reaches the update listener only, and the repeated 10 before it reaches neither.
        stores.Grendal.SetInt(GameKey.Saida, 7);
        stop();
        stores.Grendal.IncreaseInt(GameKey.Saida, 5);
        // From 12 this sum would overflow; the value stops at int.MaxValue instead of wrapping to
        // a negative one.
        stores.Grendal.IncreaseInt(GameKey.Saida, int.MaxValue);
        stores.Grendal.SetFloat(Database.KeyOf(Reserve.IncLW, 5), 2.5f);
        stores.Grendal.SetFloat(Database.KeyOf(Reserve.IncLW, 5), 2.5f);

        Assert.Equal(["=10", "+10", "=7", "=12", $"={int.MaxValue}"], told);
        Assert.Equal((int.MaxValue, 2.5f), (values.GetInt("Grendal-Saida"), values.GetFloat("Grendal-IncLW5")));
        // Five saves: 10, 7, 12, int.MaxValue and 2.5. The repeated 10 and the repeated 2.5 write
        // nothing.
        Assert.Equal(5, values.Saved);
    }

    /// <summary>
    /// The record of what a play owes keeps each value under the key that the store has always held it in: a record
    /// saved by an earlier version of the machine loads in this one, and the reverse. Every value differs from the
    /// others, so that two of them swapped shows.
    /// </summary>
    [Fact]
    public void TheOwedRecordLoadsWhatItSavedUnderTheKeysThatTheStoreHasAlwaysHeld()
    {
        var record = new OwedRecord(
            Owed: 1_234,
            FreeRepetition: 3,
            FreeRepetitions: 15,
            FreeMultiplication: 4,
            FreeGain: 8_800,
            Due: DueBonus.Wheel | DueBonus.Jackpot,
            RepetitionsShown: 10,
            MultiplicationShown: 2);
        (string Key, int Value)[] layout =
        [
            ("Grendal-Owed", 1_234), ("Grendal-FreeRepetition", 3), ("Grendal-FreeRepetitions", 15),
            ("Grendal-FreeMultiplication", 4), ("Grendal-FreeGain", 8_800), ("Grendal-BonusesDue", 5),
            ("Grendal-FreeRepetitionsShown", 10), ("Grendal-FreeMultiplicationShown", 2),
        ];

        var store = new Databases(values).Grendal;
        record.Save(store);
        Assert.Equal(layout, layout.Select(kept => (kept.Key, values.GetInt(kept.Key))));
        Assert.Equal(record, OwedRecord.Load(store));

        // Filled by hand, without Save, so that loading is proved on its own against the fixed
        // keys.
        var earlier = new MemoryValues();
        foreach (var (key, value) in layout)
        {
            earlier.SaveInt(key, value);
        }

        Assert.Equal(record, OwedRecord.Load(new Databases(earlier).Grendal));
    }

    /// <summary>Values in memory that count their saves.</summary>
    private sealed class Saves : IValueStore
    {
        private readonly MemoryValues values = new();

        public int Saved { get; private set; }

        public int GetInt(string key) => values.GetInt(key);

        public float GetFloat(string key) => values.GetFloat(key);

        public void SaveInt(string key, int value)
        {
            Saved++;
            values.SaveInt(key, value);
        }

        public void SaveFloat(string key, float value)
        {
            Saved++;
            values.SaveFloat(key, value);
        }

        /// <summary>
        /// Passes the grouping on uncounted; only the single writes raise Saved.
        /// </summary>
        public IDisposable Together() => values.Together();
    }
}
