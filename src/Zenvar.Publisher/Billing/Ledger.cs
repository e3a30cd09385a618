using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zenvar.Publisher.Billing;

/// <summary>What the store knows of the player.</summary>
internal sealed record Account
{
    public ImmutableList<string> Owned { get; init; } = [];

    public ImmutableList<SubscriptionRecord> Subscriptions { get; init; } = [];

    public ImmutableList<PurchasedProduct> Unconfirmed { get; init; } = [];

    public bool Premium { get; init; }
}

/// <summary>
/// Keeps the <see cref="Account"/> in a file of its own, so that it outlasts a wiped save. Without a path it is kept in memory.
/// </summary>
internal sealed class Ledger(string? path)
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private Account? account;
    private bool isUnreadable;

    public Account Account => account ??= Read();

    /// <summary>Puts the account on the disk before it returns. When that fails, nothing has changed.</summary>
    public bool TryWrite(Account changed)
    {
        try
        {
            if (path is not null)
                Replace(path, changed);
            account = changed;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The billing ledger was not written: {error.Message}");
            return false;
        }
    }

    private void Replace(string file, Account changed)
    {
        var draft = file + ".new";
        using (var stream = File.Create(draft))
        {
            JsonSerializer.Serialize(stream, changed, format);
            stream.Flush(flushToDisk: true);
        }

        // What could not be read may still hold purchases, so it is set aside and never written over.
        if (isUnreadable && File.Exists(file))
            File.Move(file, $"{file}.unreadable-{Clock.UtcNow.Ticks}");
        isUnreadable = false;
        File.Move(draft, file, overwrite: true);
    }

    private Account Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Account>(File.ReadAllText(path), format) ?? new() : new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The billing ledger cannot be read: {error.Message}");
            isUnreadable = true;
            return new();
        }
    }
}
