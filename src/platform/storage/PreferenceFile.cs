using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace KnurlPilot.Platform;

/// <summary>The SQLite file behind the preference store: one table of keys with integer, real or text values.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _put;
    private readonly SqliteParameter _key;
    private readonly SqliteParameter _value;
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollBack;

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

        // The record is written at every change, so the same statements and parameters serve each time.
        (_begin, _commit, _rollBack) = (Command("BEGIN IMMEDIATE"), Command("COMMIT"), Command("ROLLBACK"));
        (_key, _value) = (_put.Parameters.AddWithValue("$key", ""), _put.Parameters.AddWithValue("$value", DBNull.Value));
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
    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        _begin.ExecuteNonQuery();
        var isWritten = false;
        try
        {
            foreach (var key in keys)
            {
                if (values.TryGetValue(key, out var value))
                {
                    (_key.Value, _value.Value) = (key, value);
                    _put.ExecuteNonQuery();
                }
                else
                {
                    Execute("DELETE FROM prefs WHERE key = $argument", key);
                }
            }

            _commit.ExecuteNonQuery();
            isWritten = true;
        }
        finally
        {
            // Some failures end the transaction themselves.
            if (!isWritten && raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            {
                _rollBack.ExecuteNonQuery();
            }
        }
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
        _rollBack.Dispose();
        _commit.Dispose();
        _begin.Dispose();
        _put.Dispose();
        _connection.Dispose();
    }

    private SqliteCommand Command(string statement)
    {
        var command = _connection.CreateCommand();
        command.CommandText = statement;
        return command;
    }

    private void Execute(string statement, string argument = "")
    {
        using var command = _connection.CreateCommand();
        command.CommandText = statement;
        command.Parameters.AddWithValue("$argument", argument);
        command.ExecuteNonQuery();
    }
}
