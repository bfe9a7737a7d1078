/*
 * Stores typed values by key in a SQLite table and answers reads from a copy in memory. The
 * constructor opens the database; LoadData must run next, because SetValue asks the mirror whether
 * a key already has a row. Setters run their statement first and change the mirror only when it
 * succeeded. Statements pass through Prepare, which closes the previous command and reader, and
 * through Guard, which turns exceptions into warnings.
 */
using Microsoft.Data.Sqlite;

namespace VanTorq.Core;

/// <summary>The key-value table, mirrored in memory and written through. A failed statement is a warning, never thrown.</summary>
public class SqlData
{
    private const string PATH_DATABASE = "vantorq.db";
    private const string tableName = "data";
    private const string _KEY = "key";
    private const string _VALUE_TYPE = "valueType";
    private const string _VALUE_INT = "valueInt";
    private const string _VALUE_STRING = "valueString";
    private const string _VALUE_FLOAT = "valueFloat";
    private const string _VALUE_LONG = "valueLong";

    /// <summary>
    /// Null until the database has opened and again after Close; Prepare then throws, and Guard
    /// logs it.
    /// </summary>
    private SqliteConnection? SqlConnection;
    private SqliteCommand? SqlCommand;
    private SqliteDataReader? SqlDataReader;
    /// <summary>
    /// Holds each value boxed as string, int, long or float, as a setter or ValueOf supplied it.
    /// </summary>
    private readonly Dictionary<string, object> dataHashTable = [];
    private readonly string[] COL_NAMES = [_KEY, _VALUE_TYPE, _VALUE_INT, _VALUE_STRING, _VALUE_FLOAT, _VALUE_LONG];
    /// <summary>
    /// Paired with COL_NAMES by position. The long column is TEXT, so SQLite turns a bound number
    /// into text and ValueOf parses it back.
    /// </summary>
    private readonly string[] COL_TYPES = ["TEXT", "INTEGER", "INTEGER", "TEXT", "REAL", "TEXT"];

    public SqlData()
    {
        try
        {
            string path = Path.Combine(Storage.Folder, "vantorq", "db", "data.db");
            // Copies the starting database only when there is none yet, so saved values survive
            // later runs.
            if (!File.Exists(path))
                FileUtil.CopyFile(Path.Combine(Storage.Folder, "vantorq", PATH_DATABASE), path, overwrite: false);
            // Without pooling, disposing the connection really closes the file.
            var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
            var connection = new SqliteConnection(settings.ToString());
            connection.Open();
            // Assigned only after Open succeeds, so a connection that failed to open is never
            // used.
            SqlConnection = connection;
        }
        catch (Exception error)
        {
            Log.i(error, true);
        }
    }

    public void LoadData()
    {
        // A count of 0 means there is no table yet. The new one is empty, so nothing is left to
        // load.
        if (!ExecuteScalar("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = ?1", tableName))
        {
            var columns = COL_NAMES.Zip(COL_TYPES, (name, type) => $"{name} {type}");
            ExecuteNonQuery(StringUtil.GetShareStringBuilder().Append($"CREATE TABLE {tableName} (").AppendJoin(", ", columns) + ")");
            return;
        }

        // Rowid order lets the later row win when a key occurs twice, as each assignment replaces
        // the one before.
        if (ExecuteReader($"SELECT * FROM {tableName} ORDER BY rowid") is not { } row)
            return;
        Guard(nameof(ExecuteReader), () =>
        {
            while (row.Read())
            {
                // Skips rows without a text key or with an unknown value type.
                if (row[_KEY] is string key && ValueOf(row) is { } value)
                    dataHashTable[key] = value;
            }
        });
        // ExecuteReader leaves its reader open, and an open reader can hold a lock on the
        // database.
        ReleaseCommand();
    }

    /// <summary>
    /// Null becomes empty text, since both the parameter and the mirror need a value.
    /// </summary>
    public void SetValue_String(string key, string value) => SetValue(key, value ?? "", EDataType.String, _VALUE_STRING);

    public void SetValue_Int(string key, int value) => SetValue(key, value, EDataType.Int, _VALUE_INT);

    public void SetValue_Long(string key, long value) => SetValue(key, value, EDataType.Long, _VALUE_LONG);

    public void SetValue_Float(string key, float value) => SetValue(key, value, EDataType.Float, _VALUE_FLOAT);

    public string GetValue_String(string key, string defaultValue) =>
        dataHashTable.TryGetValue(key, out object? value) ? $"{value}" : defaultValue;

    /// <summary>
    /// Goes by way of the long reading, so a mirrored float of 2.9 gives 2.
    /// </summary>
    public int GetValue_Int(string key, int defaultValue) => (int)GetValue_Long(key, defaultValue);

    /// <summary>A text that is no number gives the default; so too for the other number types.</summary>
    public long GetValue_Long(string key, long defaultValue) =>
        dataHashTable.GetValueOrDefault(key) is float number ? (long)number : GetValue_String(key, "").ToLong(defaultValue);

    /// <summary>
    /// An absent key reads as empty text, which is no number and so gives the default.
    /// </summary>
    public float GetValue_Float(string key, float defaultValue) => GetValue_String(key, "").ToFloat(defaultValue);

    public bool ContainsKey(string key) => dataHashTable.ContainsKey(key);

    public void DeleteValue(string key)
    {
        dataHashTable.Remove(key);
        ExecuteNonQuery($"DELETE FROM {tableName} WHERE {_KEY} = ?1", key);
    }

    /// <summary>Opens the current reader over one column, which <paramref name="key"/> names.</summary>
    public bool SQL_Select(string key) => COL_NAMES.Contains(key) && ExecuteReader($"SELECT {key} FROM {tableName}") != null;

    /// <summary>True when the statement ran. Here and below, the values are bound to ?1, ?2 and so on.</summary>
    public bool ExecuteNonQuery(string sql, params object[] values) =>
        Guard(nameof(ExecuteNonQuery), () => Prepare(sql, values).ExecuteNonQuery());

    /// <summary>True when the first column of the first row is a number above 0.</summary>
    public bool ExecuteScalar(string sql, params object[] values)
    {
        // Stays null when the statement fails, which makes the answer false.
        object? result = null;
        Guard(nameof(ExecuteScalar), () => result = Prepare(sql, values).ExecuteScalar());
        return result is long and > 0 or double and > 0;
    }

    /// <summary>The reader stays open until the next statement.</summary>
    public SqliteDataReader? ExecuteReader(string sql, params object[] values) =>
        Guard(nameof(ExecuteReader), () => SqlDataReader = Prepare(sql, values).ExecuteReader()) ? SqlDataReader : null;

    public void ReleaseCommand()
    {
        // The reader goes before the command it came from. The fields are cleared outside the
        // guard, so even a failed dispose leaves no stale reference.
        Guard(nameof(ReleaseCommand), () =>
        {
            SqlDataReader?.Dispose();
            SqlCommand?.Dispose();
        });
        (SqlDataReader, SqlCommand) = (null, null);
    }

    /// <summary>
    /// Getters still answer from the mirror afterwards, but statements only log warnings.
    /// </summary>
    public void Close()
    {
        ReleaseCommand();
        Guard(nameof(Close), () => SqlConnection?.Dispose());
        SqlConnection = null;
    }

    /// <summary>
    /// The stored type picks the column to read. A null type gives null, while a null value under a
    /// known type gives empty text or 0.
    /// </summary>
    private static object? ValueOf(SqliteDataReader row) => (EDataType?)(row[_VALUE_TYPE] as long?) switch
    {
        EDataType.String => row[_VALUE_STRING] as string ?? "",
        EDataType.Int => (int)(row[_VALUE_INT] as long? ?? 0),
        EDataType.Long => (row[_VALUE_LONG] as string).ToLong(),
        EDataType.Float => (float)(row[_VALUE_FLOAT] as double? ?? 0),
        _ => null,
    };

    /// <summary>
    /// The result tells callers whether the action finished; what it did before an exception stays
    /// done.
    /// </summary>
    private static bool Guard(string operation, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.w("SqlData " + operation, error);
            return false;
        }
    }

    private void SetValue(string key, object value, EDataType type, string column)
    {
        // An update leaves the other value columns as they were. When text replaces the int 5,
        // valueInt keeps 5, but valueType becomes 1 and ValueOf reads the text.
        string sql = ContainsKey(key)
            ? $"UPDATE {tableName} SET {_VALUE_TYPE} = ?2, {column} = ?3 WHERE {_KEY} = ?1"
            : $"INSERT INTO {tableName} ({_KEY}, {_VALUE_TYPE}, {column}) VALUES (?1, ?2, ?3)";

        // A key mirrored without its row would be updated, and so lost, from then on.
        if (ExecuteNonQuery(sql, key, (int)type, value))
            dataHashTable[key] = value;
    }

    /// <summary>
    /// Call it only inside Guard, since it throws without a connection. It also ends any reader
    /// still in use.
    /// </summary>
    private SqliteCommand Prepare(string sql, object[] values)
    {
        ReleaseCommand();
        SqlCommand = (SqlConnection ?? throw new InvalidOperationException("The database is not open.")).CreateCommand();
        SqlCommand.CommandText = sql;
        // Parameters count from 1, so the first value binds to ?1.
        foreach (var (index, value) in values.Index())
            SqlCommand.Parameters.AddWithValue($"?{index + 1}", value);
        return SqlCommand;
    }
}
