using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zenvar.Engine.Storage;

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
    /// <summary>A record of a purchase takes some hundred bytes: this is tens of thousands of them, more than any player makes.</summary>
    private const int largest = 4 << 20;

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
            Log.Error($"The billing ledger {Path.GetFileName(path)} was not written: {error.Message}");
            return false;
        }
    }

    private void Replace(string file, Account changed)
    {
        var draft = file + ".new";

        // Whatever stands in the draft's place is the game's own leftover; a pipe there would hold the game until someone read it.
        File.Delete(draft);
        using (var stream = File.Create(draft))
        {
            JsonSerializer.Serialize(stream, changed, format);
            stream.Flush(flushToDisk: true);
        }

        // What could not be read may still hold purchases, so it is set aside and never written over.
        if (isUnreadable && Directory.Exists(file))
            Directory.Move(file, $"{file}.unreadable-{Clock.UtcNow.Ticks}");
        else if (isUnreadable && File.Exists(file))
            File.Move(file, $"{file}.unreadable-{Clock.UtcNow.Ticks}");
        isUnreadable = false;
        File.Move(draft, file, overwrite: true);
    }

    private Account Read()
    {
        try
        {
            var account = path is not null && OrdinaryFile.ReadText(path, largest) is { } text
                ? JsonSerializer.Deserialize<Account>(text, format) ?? new()
                : new();

            // The reader lets null stand for an entry of a list, which no purchase can be.
            return account.Owned.Contains(null!) || account.Subscriptions.Contains(null!) || account.Unconfirmed.Contains(null!)
                ? throw new JsonException("One of its lists holds an empty entry.")
                : account;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The billing ledger {Path.GetFileName(path)} cannot be read: {error.Message}");
            isUnreadable = true;
            return new();
        }
    }
}
