using Microsoft.Data.Sqlite;

namespace Vorl.Practice;

/// <summary>
/// The club's one SQLite connection. Statements name their arguments $1, $2, ... and are prepared once.
/// </summary>
public sealed class ClubDatabase : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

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
        Define("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
    }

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

    /// <summary>Does all of the work or none of it, with no other thread in between. Transactions may nest.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute("SAVEPOINT work");
            try
            {
                return work();
            }
            catch
            {
                Execute("ROLLBACK TO work");
                throw;
            }
            finally
            {
                Execute("RELEASE work");
            }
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
