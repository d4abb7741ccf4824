/*
 * Keeps plays in one table over a single connection, opened in the constructor and held until
 * Dispose. Writes and table changes go through Execute, while GetJogadas runs its own query and
 * turns each row into a Jogada with Read. The column list is shared by the insert and the query,
 * so both work in one order.
 */
using Microsoft.Data.Sqlite;

namespace Vorl.LampRing;

/// <summary>
/// A log of plays in an SQLite file of the data folder, or in memory where that is no folder on disk.
/// </summary>
public sealed class DataService : IDisposable
{
    /// <summary>
    /// The order is a contract: the values in insertJogada and the ordinals in Read follow it
    /// position by position. A column added here must also go into CreateTable and both of those.
    /// </summary>
    private const string Columns =
        "Id, Credito, StartPos, StopPos, CoinIndex, isBonus, CreditoFinal, isFreePlay, Acum1, Acum2, Acum3, Acum4";

    /// <summary>
    /// IF NOT EXISTS keeps the plays of an existing file when it is opened again. Id has no unique
    /// constraint, so two plays may carry the same one.
    /// </summary>
    private const string CreateTable = """
        CREATE TABLE IF NOT EXISTS Jogada (
            Id INTEGER, Credito REAL, StartPos INTEGER, StopPos INTEGER, CoinIndex INTEGER, isBonus INTEGER,
            CreditoFinal INTEGER, isFreePlay INTEGER, Acum1 INTEGER, Acum2 INTEGER, Acum3 INTEGER, Acum4 INTEGER)
        """;

    private readonly SqliteConnection _connection;
    private readonly Log log;

    public DataService(DataFolder folder, Log log, string DatabaseName)
    {
        this.log = log;
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = folder.PathOf(DatabaseName) ?? ":memory:",
            Pooling = false,
        };
        // The connection stays open between calls because an in-memory database is lost once its
        // connection closes.
        _connection = new SqliteConnection(source.ToString());
        _connection.Open();
        Execute(CreateTable);
    }

    /// <summary>Empties the log.</summary>
    public void CreateDB() => Execute("DROP TABLE Jogada;" + CreateTable);

    public void insertJogada(Jogada jogada)
    {
        object[] values =
        [
            jogada.Id, jogada.Credito, jogada.StartPos, jogada.StopPos, jogada.CoinIndex, jogada.isBonus,
            jogada.CreditoFinal, jogada.isFreePlay, jogada.Acum1, jogada.Acum2, jogada.Acum3, jogada.Acum4,
        ];
        // The placeholders are numbered from the array, $v0 to $v11, and Execute gives its
        // parameters the same names, so values are bound and never written into the SQL.
        Execute(
            $"INSERT INTO Jogada ({Columns}) VALUES ({string.Join(',', values.Select((_, i) => $"$v{i}"))})", values);
        log.Info(jogada.ToString());
    }

    public List<Jogada> GetJogadas()
    {
        // Sorting by rowid returns plays in the order of insertion, whatever their Id; the sample
        // maker relies on the last one being the newest.
        using var command = new SqliteCommand($"SELECT {Columns} FROM Jogada ORDER BY rowid", _connection);
        using var row = command.ExecuteReader();
        List<Jogada> jogadas = [];
        while (row.Read())
        {
            jogadas.Add(Read(row));
        }

        return jogadas;
    }

    public void Dispose() => _connection.Dispose();

    private static Jogada Read(SqliteDataReader row) => new()
    {
        Id = row.GetInt32(0),
        Credito = row.GetFloat(1),
        StartPos = row.GetInt32(2),
        StopPos = row.GetInt32(3),
        CoinIndex = row.GetInt32(4),
        isBonus = row.GetInt32(5),
        CreditoFinal = row.GetInt32(6),
        isFreePlay = row.GetBoolean(7),
        Acum1 = row.GetInt32(8),
        Acum2 = row.GetInt32(9),
        Acum3 = row.GetInt32(10),
        Acum4 = row.GetInt32(11),
    };

    private void Execute(string sql, params object[] values)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"$v{i}", value)));
        command.ExecuteNonQuery();
    }
}
