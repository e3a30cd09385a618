/*
 * Marks enum fields with a category through an attribute, which GetCategory reads back from an
 * item type.
 */
namespace Zenvar.Game.Board.Items;

public enum ItemCategory { Other, Unit, Equipment, Booster, EventItem, Currency, Building, Chest, Skill }

[AttributeUsage(AttributeTargets.Field)]
public sealed class ItemCategoryAttribute(ItemCategory category) : Attribute
{
    public ItemCategory Category => category;
}

public static class ItemCategoryHelper
{
    /// <summary>
    /// Gives Other for a number that the enum doesn't define and for a field without the attribute.
    /// </summary>
    public static ItemCategory GetCategory(this ItemType type) =>
        Enum.IsDefined(type) && type.GetAttributeOfType<ItemCategoryAttribute>() is { } mark ? mark.Category : ItemCategory.Other;
}
