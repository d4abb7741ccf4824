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
        var stop = stores.Grendal.RegisterIntIncreaseListener(GameKey.Saida, rise => told.Add($"+{rise}"));

        stores.Grendal.SetInt(GameKey.Saida, 10);
        stores.Grendal.SetInt(GameKey.Saida, 10);
        stores.Grendal.SetInt(GameKey.Saida, 7);
        stop();
        stores.Grendal.IncreaseInt(GameKey.Saida, 5);
        stores.Grendal.IncreaseInt(GameKey.Saida, int.MaxValue);
        stores.Grendal.SetFloat(Database.KeyOf(Reserve.IncLW, 5), 2.5f);
        stores.Grendal.SetFloat(Database.KeyOf(Reserve.IncLW, 5), 2.5f);

        Assert.Equal(["=10", "+10", "=7", "=12", $"={int.MaxValue}"], told);
        Assert.Equal((int.MaxValue, 2.5f), (values.GetInt("Grendal-Saida"), values.GetFloat("Grendal-IncLW5")));
        Assert.Equal(5, values.Saved);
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

        public IDisposable Together() => values.Together();
    }
}
