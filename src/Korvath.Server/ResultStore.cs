using Microsoft.Data.Sqlite;

namespace Korvath.Server;

internal enum Admission
{
    Entered,
    HasAnotherEntry,
    BoardIsFull,
}

/// <summary>The day's results, in one SQLite file. Every call has a connection of its own, so any thread may call.</summary>
internal sealed class ResultStore
{
    /// <summary>The game reads a board whole, and takes none that is longer.</summary>
    private const int MostEntries = 50_000;

    private readonly string connectionString;

    public ResultStore(string file)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        using SqliteConnection connection = Open();
        using SqliteCommand create = connection.CreateCommand();
        create.CommandText = """
            CREATE TABLE IF NOT EXISTS results (
                day INTEGER NOT NULL,
                installation BLOB NOT NULL,
                name TEXT NOT NULL,
                class INTEGER NOT NULL,
                milliseconds INTEGER NOT NULL,
                UNIQUE (day, installation))
            """;
        create.ExecuteNonQuery();
    }

    /// <summary>Fastest first; of equal times, the one that came in first.</summary>
    public List<BoardEntry> Read(DateOnly day, byte[] installation)
    {
        using SqliteConnection connection = Open();
        using SqliteCommand select = CommandFor(connection, day, installation);
        select.CommandText = """
            SELECT name, class, milliseconds, installation = $installation FROM results
            WHERE day = $day ORDER BY milliseconds, rowid
            """;
        using SqliteDataReader row = select.ExecuteReader();
        List<BoardEntry> entries = [];
        while (row.Read())
            entries.Add(new(entries.Count + 1, row.GetString(0), row.GetInt32(1), row.GetString(2), row.GetBoolean(3)));
        return entries;
    }

    /// <summary>The same run may be sent again, since the answer to its first upload may have been lost.</summary>
    public Admission Add(DateOnly day, byte[] installation, Run run)
    {
        using SqliteConnection connection = Open();
        using SqliteTransaction transaction = connection.BeginTransaction();
        using SqliteCommand enter = CommandFor(connection, day, installation);
        enter.CommandText = """
            DELETE FROM results WHERE day < $day;
            INSERT OR IGNORE INTO results
            SELECT $day, $installation, $name, $class, $milliseconds
            WHERE (SELECT COUNT(*) FROM results WHERE day = $day) < $most;
            SELECT milliseconds FROM results WHERE day = $day AND installation = $installation
            """;
        enter.Parameters.AddWithValue("$name", run.Name);
        enter.Parameters.AddWithValue("$class", run.CarClass);
        enter.Parameters.AddWithValue("$milliseconds", run.Milliseconds);
        enter.Parameters.AddWithValue("$most", MostEntries);
        var stored = (long?)enter.ExecuteScalar();
        transaction.Commit();
        return stored == null ? Admission.BoardIsFull
            : stored == run.Milliseconds ? Admission.Entered
            : Admission.HasAnotherEntry;
    }

    private static SqliteCommand CommandFor(SqliteConnection connection, DateOnly day, byte[] installation)
    {
        SqliteCommand command = connection.CreateCommand();
        command.Parameters.AddWithValue("$day", day.DayNumber);
        command.Parameters.AddWithValue("$installation", installation);
        return command;
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }
}
