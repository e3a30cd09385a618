namespace Zenvar.Playtest.Driving;

public static class BoardSaves
{
    /// <summary>
    /// Gives the save a main board of its own. A line is a row from the left: <c>.</c> is empty, <c>Id</c> a free chip, <c>~Id</c> one
    /// in a web and <c>#Id</c> one in a box. A chip's id is the number of its cell.
    /// </summary>
    public static Save WithBoard(this Save save, string drawing)
    {
        var chips = (
            from row in drawing.Split('\n').Index()
            from cell in row.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
            where cell.Item != "."
            select (Id: row.Index * FieldController.widthField + cell.Index, Text: cell.Item)).ToList();
        foreach (var (id, text) in chips)
        {
            save = save.With($"CHIP_{id}_CELL_ID", id)
                .With($"CHIP_{id}_ITEM_ID", text.TrimStart('~', '#'))
                .With($"CHIP_{id}_TRASH", text[0] switch { '~' => Cover.Web, '#' => Cover.Box, _ => Cover.None });
        }

        return save.With("CHIPS_IDS", string.Concat(chips.Select(chip => $",{chip.Id}")))
            .With("CHIP_LAST_ID", FieldController.MainRows * FieldController.widthField)
            .With("FIELD_LOWER_ROWS_CREATED", 1);
    }

    /// <summary>
    /// Fills the save up to so many keys, as a long game does: every chip that was merged or sold leaves its skills and bonuses behind,
    /// and the chips to come are numbered after them.
    /// </summary>
    public static Save Aged(this Save save, int keys)
    {
        var values = save.Values.ToBuilder();
        var lastId = values.TryGetValue("CHIP_LAST_ID", out var stored) ? (int)stored : -1;
        while (values.Count + 3 <= keys)
        {
            lastId++;
            values[$"CHIP_{lastId}_SKILLS_"] = "{}";
            values[$"CHIP_{lastId}_ADDITIONALDAMAGE_MP"] = 0f;
            values[$"CHIP_{lastId}_ADDITIONALHEALTH_MP"] = 0f;
        }

        values["CHIP_LAST_ID"] = lastId;
        return save with { Values = values.ToImmutable() };
    }
}
