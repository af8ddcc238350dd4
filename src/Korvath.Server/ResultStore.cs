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
/// The day's results, in one SQLite file that this service alone holds open. One connection serves every thread in
/// turn: a call takes well under a millisecond, and the board is read from the file only after it has changed, so the
/// many reads of a busy day cost almost nothing.
/// </summary>
internal sealed class ResultStore : IDisposable
{
    /// <summary>The game reads a board whole, and takes none that is longer.</summary>
    private const int MostEntries = 50_000;

    private const string Columns =
        "day INTEGER 1, installation BLOB 1, name TEXT 1, class INTEGER 1, milliseconds INTEGER 1";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly SqliteCommand select;
    private readonly SqliteCommand enter;
    private readonly SqliteCommand version;
    private (DateOnly Day, long Version, StoredEntry[] Entries)? board;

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
            SELECT name, class, milliseconds, installation FROM results
            WHERE day = $day ORDER BY milliseconds, rowid
            """,
            "$day"
        );
        enter = Prepare(
            """
            DELETE FROM results WHERE day < $day;
            INSERT OR IGNORE INTO results
            SELECT $day, $installation, $name, $class, $milliseconds
            WHERE (SELECT COUNT(*) FROM results WHERE day = $day) < $most;
            SELECT milliseconds, changes() FROM results WHERE day = $day AND installation = $installation
            """,
            "$day",
            "$installation",
            "$name",
            "$class",
            "$milliseconds",
            "$most"
        );
        enter.Parameters["$most"].Value = MostEntries;
        version = Prepare("PRAGMA data_version");
    }

    /// <summary>Fastest first; of equal times, the one that came in first.</summary>
    public List<BoardEntry> Read(DateOnly day, byte[] installation)
    {
        StoredEntry[] entries = EntriesOf(day);
        List<BoardEntry> answer = new(entries.Length);
        foreach (StoredEntry entry in entries)
            answer.Add(
                new(
                    answer.Count + 1,
                    entry.Name,
                    entry.CarClass,
                    entry.Milliseconds,
                    entry.Installation.AsSpan().SequenceEqual(installation)
                )
            );
        return answer;
    }

    /// <summary>The same run may be sent again, since the answer to its first upload may have been lost.</summary>
    public Admission Add(DateOnly day, byte[] installation, Run run)
    {
        lock (gate)
        {
            long? stored = null;
            bool changed = false;
            using (SqliteTransaction transaction = connection.BeginTransaction())
            {
                enter.Transaction = transaction;
                enter.Parameters["$day"].Value = day.DayNumber;
                enter.Parameters["$installation"].Value = installation;
                enter.Parameters["$name"].Value = run.Name;
                enter.Parameters["$class"].Value = run.CarClass;
                enter.Parameters["$milliseconds"].Value = run.Milliseconds;
                using (SqliteDataReader row = enter.ExecuteReader())
                    if (row.Read())
                        (stored, changed) = (row.GetInt64(0), row.GetInt64(1) > 0);
                transaction.Commit();
            }
            if (changed)
                board = null;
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

    private StoredEntry[] EntriesOf(DateOnly day)
    {
        lock (gate)
        {
            // Another program, such as an operator's shell, may have changed the file meanwhile.
            long now = (long)version.ExecuteScalar()!;
            if (board is { } known && known.Day == day && known.Version == now)
                return known.Entries;
            select.Parameters["$day"].Value = day.DayNumber;
            List<StoredEntry> entries = [];
            using (SqliteDataReader row = select.ExecuteReader())
                while (row.Read())
                    entries.Add(new(row.GetString(0), row.GetInt32(1), row.GetString(2), (byte[])row.GetValue(3)));
            board = (day, now, [.. entries]);
            return board.Value.Entries;
        }
    }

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

    /// <summary>A row as the file holds it, with the hash of the installation that sent it.</summary>
    private sealed record StoredEntry(string Name, int CarClass, string Milliseconds, byte[] Installation);
}
