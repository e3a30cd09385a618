using Microsoft.Data.Sqlite;

namespace Zenvar.Playtest.Driving;

/// <summary>The save of a data folder as another program has it, to shape it in ways the game never would.</summary>
internal static class SaveSql
{
    /// <summary>Runs the statements on <c>save.db</c>, making it when there is none.</summary>
    public static void Run(string dataDirectory, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataDirectory, "save.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
