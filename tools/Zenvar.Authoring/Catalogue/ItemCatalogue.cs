using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zenvar.Authoring.Catalogue;

/// <summary>Writes the item catalogue, an item a line. Its first entry is what a source gives when it has nothing to drop.</summary>
internal sealed class ItemCatalogue : IRecipe
{
    private static readonly JsonSerializerOptions options =
        new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public IEnumerable<ContentFile> Make()
    {
        IEnumerable<ItemEntry> items =
            [.. ArmyItems.All, .. ChestItems.All, .. CurrencyItems.All, .. BoosterItems.All, .. HarvestEvent.Items, .. Forge.Items];
        var lines = items.Select(item => "  " + JsonSerializer.Serialize(item, options));
        yield return ContentFile.Text("data/Items.json", $"[\n{string.Join(",\n", lines)}\n]");
    }
}
