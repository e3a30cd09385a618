using Microsoft.Data.Sqlite;
using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Tests.Storage;

/// <summary>A temporary data folder, with a way into its save as another program has it.</summary>
internal sealed class SaveFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("zenvar-").FullName;

    public string Save => PathOf("save.db");

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public PreferenceStore Open() => PreferenceStore.Open(FullPath, _ => { });

    /// <summary>Runs the statements on the save, or on another file of the folder.</summary>
    public object? Sql(string sql, string? path = null)
    {
        using var connection = new SqliteConnection($"Data Source={path ?? Save};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
