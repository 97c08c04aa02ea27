using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace KnurlPilot.Services;

/// <summary>The accounts' SQLite file, opened on first use. What a statement interpolates is bound as a parameter.</summary>
/// <param name="holdsAccounts">
/// Whether the device is known to have kept an account in the file, so that the file, found empty, has lost it.
/// </param>
internal sealed class AccountDatabase(string path, bool holdsAccounts) : IDisposable
{
    private const string DamagedStem = "-damaged-";

    private const string Schema = """
        PRAGMA journal_mode=WAL;
        PRAGMA synchronous=NORMAL;
        CREATE TABLE IF NOT EXISTS accounts(
            id TEXT PRIMARY KEY, username TEXT UNIQUE COLLATE NOCASE, email TEXT UNIQUE COLLATE NOCASE,
            password_salt BLOB, password_iterations INTEGER, password_hash BLOB);
        CREATE TABLE IF NOT EXISTS links(
            provider TEXT, token_hash BLOB, account TEXT, PRIMARY KEY(provider, token_hash), UNIQUE(provider, account));
        CREATE TABLE IF NOT EXISTS user_data(account TEXT, key TEXT, value TEXT, PRIMARY KEY(account, key));
        CREATE TABLE IF NOT EXISTS statistics(name TEXT, account TEXT, value INTEGER, PRIMARY KEY(name, account));
        """;

    // The requests are served on other threads, where no run is current, so the run's disk is taken along.
    private readonly DiskFault? _disk = Engine.Current.Options.DiskFault;
    private bool _mayBeEmptied = holdsAccounts;
    private SqliteConnection? _connection;

    private SqliteConnection Connection => _connection ??= Open();

    /// <summary>Makes all of the work's changes, or none if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = Connection.BeginTransaction();
        var changes = raw.sqlite3_total_changes(Connection.Handle);
        var result = work();
        if (raw.sqlite3_total_changes(Connection.Handle) != changes)
        {
            _disk?.ThrowIfFull();
        }

        transaction.Commit();
        return result;
    }

    public void Execute(FormattableString statement)
    {
        using var command = Command(statement);
        command.ExecuteNonQuery();
    }

    /// <summary>The first value of the first row, or null.</summary>
    public T? Value<T>(FormattableString query)
    {
        using var command = Command(query);
        return command.ExecuteScalar() is T value ? value : default;
    }

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var command = Command(query);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>
    /// Keeps the file, with its journal, under the first free name of the form accounts-damaged-1.db beside it, where
    /// nothing writes over it, and removes it, so that the next statement begins a new file. Returns the name it took.
    /// </summary>
    public string SetAside()
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(
                folder, $"{Path.GetFileNameWithoutExtension(path)}{DamagedStem}{number}{Path.GetExtension(path)}"))
            .First(name => !DatabaseFile.Parts.Any(suffix => File.Exists(name + suffix)));
        var present = DatabaseFile.Parts.Where(suffix => File.Exists(path + suffix)).ToList();
        if (_connection is null)
        {
            present.ForEach(suffix => File.Move(path + suffix, aside + suffix));
        }
        else
        {
            // Closing may fold the journal into the file, so the copy is taken of them as they were found.
            present.ForEach(suffix => File.Copy(path + suffix, aside + suffix));
            Dispose();
            _connection = null;
            present.ForEach(suffix => File.Delete(path + suffix));
        }

        return Path.GetFileName(aside);
    }

    public void Dispose() => _connection?.Dispose();

    private SqliteCommand Command(FormattableString statement)
    {
        var command = Connection.CreateCommand();
        var names = statement.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(statement.Format, [.. names]);
        return command;
    }

    private SqliteConnection Open()
    {
        // Only the file as this run found it can have lost accounts; one that is empty since is one that a failure cut short.
        var file = new FileInfo(path);
        var isEmptied = _mayBeEmptied && file is { Exists: true, Length: 0 };
        _mayBeEmptied = false;
        if (isEmptied)
        {
            throw DatabaseFile.Emptied();
        }

        if (file is not { Exists: true, Length: > 0 })
        {
            _disk?.ThrowIfFull();
        }

        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            connection.Open();
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }
}
