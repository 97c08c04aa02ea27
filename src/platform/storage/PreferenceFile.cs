using Microsoft.Data.Sqlite;

namespace KnurlPilot.Platform;

/// <summary>The SQLite file behind the preference store: one table of keys with integer, real or text values.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _put;

    public PreferenceFile(string path)
    {
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            _connection.Open();
            Execute("PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL");
            Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        }
        catch (SqliteException)
        {
            _connection.Dispose();
            throw;
        }

        _put = _connection.CreateCommand();
        _put.CommandText = "INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value";
    }

    public Dictionary<string, object> ReadAll()
    {
        using var select = _connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL AND value IS NOT NULL";
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1);
        }

        return values;
    }

    /// <summary>Writes the given keys in one transaction; a key without a value is deleted.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        using var transaction = _connection.BeginTransaction();
        _put.Transaction = transaction;
        foreach (var key in keys)
        {
            if (values.TryGetValue(key, out var value))
            {
                _put.Parameters.Clear();
                _put.Parameters.AddWithValue("$key", key);
                _put.Parameters.AddWithValue("$value", value);
                _put.ExecuteNonQuery();
            }
            else
            {
                Execute("DELETE FROM prefs WHERE key = $argument", key);
            }
        }

        transaction.Commit();
    }

    /// <summary>
    /// SQLite opens a store with read-only journals without complaint, so this tries a write that changes nothing.
    /// </summary>
    public void RequireWritable() => Execute("DELETE FROM prefs WHERE 0");

    public void CopyTo(string path)
    {
        var unfinished = path + ".new";
        File.Delete(unfinished);
        Execute("VACUUM INTO $argument", unfinished);
        File.Move(unfinished, path, overwrite: true);
    }

    public void Dispose()
    {
        _put.Dispose();
        _connection.Dispose();
    }

    private void Execute(string statement, string argument = "")
    {
        using var command = _connection.CreateCommand();
        command.CommandText = statement;
        command.Parameters.AddWithValue("$argument", argument);
        command.ExecuteNonQuery();
    }
}
