using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vorl.Practice;

/// <summary>
/// The club's one SQLite connection. Statements name their arguments $1, $2, ... and are prepared once.
/// </summary>
public sealed class ClubDatabase : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>How many transactions are open, one inside the other.</summary>
    private int depth;

    /// <param name="file">The database's file; null keeps it in memory.</param>
    public ClubDatabase(string? file)
    {
        if (file is not null)
        {
            CreateForOwnerOnly(file);
        }

        var source = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();

        // The club answers a change only once it is on the disk: in WAL mode a lesser setting lets a power cut undo
        // changes that were answered. Each change writes a few pages to the log, which goes into the database every
        // 100 pages, so that the log holds less than half a megabyte of a small disk and cannot fill it by itself.
        Define("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            PRAGMA wal_autocheckpoint = 100;
            PRAGMA foreign_keys = ON;
            """);
    }

    /// <summary>How many rows the statements so far have changed, to tell whether some work wrote anything.</summary>
    public int Changes => raw.sqlite3_total_changes(connection.Handle);

    /// <summary>
    /// False when SQLite finds the file damaged. A file that is no database at all throws, as any statement would.
    /// </summary>
    public bool IsSound() => Query("PRAGMA quick_check", row => row.GetString(0)) is ["ok"];

    /// <summary>Runs a script that is needed once, such as a service's CREATE TABLE IF NOT EXISTS.</summary>
    public void Define(string script)
    {
        lock (gate)
        {
            using var command = new SqliteCommand(script, connection);
            command.ExecuteNonQuery();
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] arguments)
    {
        lock (gate)
        {
            return Bind(sql, arguments).ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] arguments)
    {
        lock (gate)
        {
            using var reader = Bind(sql, arguments).ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(read(reader));
            }

            return rows;
        }
    }

    /// <summary>The first column of the first row; 0 when there is none.</summary>
    public long Number(string sql, params object?[] arguments) =>
        Query(sql, row => row.IsDBNull(0) ? 0 : row.GetInt64(0), arguments).FirstOrDefault();

    /// <summary>
    /// Does all of the work or none of it, with no other thread in between. Transactions may nest. When the outermost
    /// cannot be written, as on a full disk, all of it is undone and the failure thrown, so that the next one starts
    /// afresh and is written.
    /// </summary>
    /// <param name="undone">Runs, still alone, when the outermost transaction has been undone.</param>
    public T InTransaction<T>(Func<T> work, Action? undone = null)
    {
        lock (gate)
        {
            var outermost = depth == 0;
            Execute("SAVEPOINT work");
            depth++;
            T done;
            try
            {
                done = work();
            }
            catch
            {
                depth--;
                Undo(outermost, undone);
                throw;
            }

            depth--;
            try
            {
                Execute("RELEASE work");
            }
            catch
            {
                // A commit that fails may leave the transaction open, and all that follows would nest in it unwritten.
                Undo(outermost, undone);
                throw;
            }

            return done;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var command in prepared.Values)
            {
                command.Dispose();
            }

            connection.Dispose();
        }
    }

    // The file holds the salt and every balance.
    private static void CreateForOwnerOnly(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        options.Access = FileAccess.ReadWrite;
        File.Open(file, options).Dispose();
    }

    private void Undo(bool outermost, Action? undone)
    {
        if (!outermost)
        {
            Execute("ROLLBACK TO work");
            Execute("RELEASE work");
            return;
        }

        if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            Execute("ROLLBACK");
        }

        undone?.Invoke();
    }

    private SqliteCommand Bind(string sql, object?[] arguments)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = new SqliteCommand(sql, connection);
            for (var number = 1; number <= arguments.Length; number++)
            {
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${number}" });
            }

            prepared.Add(sql, command);
        }

        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters[i].Value = arguments[i] ?? DBNull.Value;
        }

        return command;
    }
}
