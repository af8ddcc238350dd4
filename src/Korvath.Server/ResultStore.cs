using Microsoft.Data.Sqlite;

namespace Korvath.Server;

internal enum Admission
{
    Entered,
    HasAnotherEntry,
    BoardIsFull,
}

/// <summary>The database holds something that this service did not make.</summary>
internal sealed class ForeignDatabaseException(string message) : InvalidOperationException(message);

/// <summary>
/// The day's results, in one SQLite file that this service alone holds open. Uploads go through one connection in
/// turn, and each is in the file before it is answered. Reads share the board that the last change left in memory,
/// and take the connection only to ask whether another program has changed the file since.
/// </summary>
internal sealed class ResultStore : IDisposable
{
    /// <summary>Each change copies the board in memory, which takes well under a millisecond at this length.</summary>
    private const int MostEntries = 100_000;

    private const string Columns =
        "day INTEGER 1, installation BLOB 1, name TEXT 1, class INTEGER 1, milliseconds INTEGER 1";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly SqliteCommand select;
    private readonly SqliteCommand enter;
    private readonly SqliteCommand version;
    private (Standings Board, long Version)? known;

    /// <exception cref="ForeignDatabaseException">The file has a results table of another kind.</exception>
    public ResultStore(string file)
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        connection.Open();
        try
        {
            // A write then costs no flush to the disk; a crash may lose the last moments, never the file.
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Execute(
                """
                CREATE TABLE IF NOT EXISTS results (
                    day INTEGER NOT NULL,
                    installation BLOB NOT NULL,
                    name TEXT NOT NULL,
                    class INTEGER NOT NULL,
                    milliseconds INTEGER NOT NULL,
                    UNIQUE (day, installation))
                """
            );
            CheckShape(file);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        select = Prepare(
            """
            SELECT rowid, name, class, milliseconds, installation FROM results
            WHERE day = $day ORDER BY milliseconds, rowid
            """,
            "$day"
        );
        enter = Prepare(
            """
            DELETE FROM results WHERE day < $day;
            INSERT OR IGNORE INTO results
            SELECT $day, $installation, $name, $class, $milliseconds
            WHERE $room;
            SELECT milliseconds, changes(), rowid FROM results WHERE day = $day AND installation = $installation
            """,
            "$day",
            "$installation",
            "$name",
            "$class",
            "$milliseconds",
            "$room"
        );
        version = Prepare("PRAGMA data_version");
    }

    /// <summary>Fastest first; of equal times, the one that came in first.</summary>
    public Standings Read(DateOnly day)
    {
        lock (gate)
            return Current(day);
    }

    /// <summary>The same run may be sent again, since the answer to its first upload may have been lost.</summary>
    public Admission Add(DateOnly day, byte[] installation, Run run)
    {
        lock (gate)
        {
            long? stored = null;
            long row = 0;
            bool changed = false;
            // The board in memory is the file's, so the file need not count it.
            enter.Parameters["$room"].Value = Current(day).Count < MostEntries;
            using (SqliteTransaction transaction = connection.BeginTransaction())
            {
                enter.Transaction = transaction;
                enter.Parameters["$day"].Value = day.DayNumber;
                enter.Parameters["$installation"].Value = installation;
                enter.Parameters["$name"].Value = run.Name;
                enter.Parameters["$class"].Value = run.CarClass;
                enter.Parameters["$milliseconds"].Value = run.Milliseconds;
                using (SqliteDataReader answer = enter.ExecuteReader())
                    if (answer.Read())
                        (stored, changed, row) = (answer.GetInt64(0), answer.GetInt64(1) > 0, answer.GetInt64(2));
                transaction.Commit();
            }
            if (changed)
            {
                // This connection's own commit leaves the file's version as it was. A board that is still current
                // gains the entry; any other is read afresh, with the entry in it.
                var entry = new StoredEntry(
                    row,
                    run.Name,
                    run.CarClass,
                    run.Milliseconds,
                    Convert.ToHexString(installation)
                );
                if (known is { } held && held.Board.Day == day && held.Version == FileVersion())
                    known = (held.Board.With(entry), held.Version);
                else
                    Current(day);
            }
            return stored == null ? Admission.BoardIsFull
                : stored == run.Milliseconds ? Admission.Entered
                : Admission.HasAnotherEntry;
        }
    }

    public void Dispose()
    {
        select.Dispose();
        enter.Dispose();
        version.Dispose();
        connection.Dispose();
    }

    /// <summary>The board in memory, read from the file again when the day has turned or another program, such as
    /// an operator's shell, has changed it.</summary>
    private Standings Current(DateOnly day)
    {
        long now = FileVersion();
        if (known is { } held && held.Board.Day == day && held.Version == now)
            return held.Board;
        select.Parameters["$day"].Value = day.DayNumber;
        List<StoredEntry> entries = [];
        using (SqliteDataReader row = select.ExecuteReader())
            while (row.Read())
                entries.Add(
                    new(
                        row.GetInt64(0),
                        row.GetString(1),
                        row.GetInt32(2),
                        row.GetInt32(3),
                        Convert.ToHexString((byte[])row.GetValue(4))
                    )
                );
        known = (new Standings(day, [.. entries]), now);
        return known.Value.Board;
    }

    private long FileVersion() => (long)version.ExecuteScalar()!;

    /// <summary>Refuses a file whose results table another program made, which every request would fail on.</summary>
    private void CheckShape(string file)
    {
        using SqliteCommand shape = connection.CreateCommand();
        shape.CommandText = """
            SELECT (SELECT group_concat(name || ' ' || type || ' ' || "notnull", ', ')
                    FROM pragma_table_info('results')),
                (SELECT COUNT(*) FROM pragma_index_list('results') AS list
                    WHERE list."unique"
                    AND (SELECT group_concat(name) FROM pragma_index_info(list.name)) = 'day,installation'),
                (SELECT group_concat(name, ', ') FROM pragma_table_info('results'))
            """;
        using SqliteDataReader row = shape.ExecuteReader();
        row.Read();
        if (row.GetString(0) != Columns || row.GetInt64(1) == 0)
            throw new ForeignDatabaseException(
                $"The database {file} holds a table \"results\" that this service did not make (its columns are "
                    + $"{row.GetString(2)}). Name another file with --database."
            );
    }

    private void Execute(string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (string name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }
}
