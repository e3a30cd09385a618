using System.Text.Json.Serialization;

namespace Zenvar.Game.Live.Tournaments;

/// <summary>The result of a finished tournament whose prize has not been taken.</summary>
public sealed record RewardData(
    [property: JsonPropertyName("_id")] string TournametId,
    [property: JsonPropertyName("_place")] int Place,
    [property: JsonPropertyName("_maxPlace")] int MaxPlace);
