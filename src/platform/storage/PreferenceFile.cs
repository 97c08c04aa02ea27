using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace KnurlPilot.Platform;

/// <summary>The SQLite file behind the preference store: one table of keys with integer, real or text values.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int KeyIndex = 1;
    private const int ValueIndex = 2;

    private readonly SqliteConnection _connection;
    private readonly sqlite3_stmt _put;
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

            // The record is written at every change, so the same statements serve each time. The values are bound by hand,
            // for a text in UTF-8 is stored as it is, with no string made of it.
            Check(raw.sqlite3_prepare_v2(
                _connection.Handle,
                "INSERT INTO prefs(key, value) VALUES(?1, ?2) ON CONFLICT(key) DO UPDATE SET value = excluded.value",
                out _put));
        }
        catch (SqliteException)
        {
            _connection.Dispose();
            throw;
        }

        (_begin, _commit, _rollBack) = (Command("BEGIN IMMEDIATE"), Command("COMMIT"), Command("ROLLBACK"));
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
        Engine.CurrentOrNone?.Options.DiskFault?.ThrowIfFull();
        _begin.ExecuteNonQuery();
        var isWritten = false;
        try
        {
            foreach (var key in keys)
            {
                if (values.TryGetValue(key, out var value))
                {
                    Put(key, value);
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
    public void RequireWritable()
    {
        Engine.CurrentOrNone?.Options.DiskFault?.ThrowIfFullAtOpening();
        Execute("DELETE FROM prefs WHERE 0");
    }

    public void CopyTo(string path)
    {
        var unfinished = path + ".new";
        File.Delete(unfinished);
        try
        {
            Engine.CurrentOrNone?.Options.DiskFault?.ThrowIfFull();
            Execute("VACUUM INTO $argument", unfinished);
            File.Move(unfinished, path, overwrite: true);
        }
        catch (SqliteException)
        {
            // A copy that a full disk cut short would hold on to the room that the next save needs.
            File.Delete(unfinished);
            throw;
        }
    }

    public void Dispose()
    {
        _put.Dispose();
        _rollBack.Dispose();
        _commit.Dispose();
        _begin.Dispose();
        _connection.Dispose();
    }

    private void Put(string key, object value)
    {
        try
        {
            Check(raw.sqlite3_bind_text(_put, KeyIndex, key));
            Check(value switch
            {
                long whole => raw.sqlite3_bind_int64(_put, ValueIndex, whole),
                double real => raw.sqlite3_bind_double(_put, ValueIndex, real),
                string text => raw.sqlite3_bind_text(_put, ValueIndex, text),
                Utf8Text text => raw.sqlite3_bind_text(_put, ValueIndex, text.Bytes),
                byte[] bytes => raw.sqlite3_bind_blob(_put, ValueIndex, bytes),
                _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
            });
            Check(raw.sqlite3_step(_put));
        }
        finally
        {
            raw.sqlite3_reset(_put);
            raw.sqlite3_clear_bindings(_put);
        }
    }

    private void Check(int result) => SqliteException.ThrowExceptionForRC(result, _connection.Handle);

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
