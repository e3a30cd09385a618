namespace Zenvar.Game.Board.Screens;

/// <summary>A tag with the skills that a unit chip has been given. A tap on it explains each.</summary>
internal sealed class SkillsLine : ButtonClickSound
{
    private const int mostIcons = 3;
    private const float iconSize = 66, iconGap = 4;

    // Side by side, each skill's own sign at a size that reads, rather than one sign of several crowded together.
    private readonly Picture[] skillIcons = [.. Enumerable.Range(0, mostIcons).Select(_ => new Picture(size: iconSize))];
    private readonly Label skillName = new("", Theme.Caption with { FontSize = 26, Wrap = false });
    private readonly Label skillLevel = Kit.Caption("", 26);
    private readonly List<(ISkillData Skill, int Level)> skills = [];

    public SkillsLine() : base("Skills", null)
    {
        (Size, Active) = (new(400, 64), false);
        Face.Add(Kit.Plate(Theme.Pill));
        Face.Add(new Row(skillIcons) { Spacing = iconGap }.At(Align.Left, -4));
        skillIcons[0].Add(skillLevel.At(Align.BottomRight));
        // On one line, clear of the capsule's round ends.
        Face.Add(skillName.Filling(new Insets(30, 4)));
        Face.Add(new Picture("ui/info", 40).At(Align.Right, -16));
        Clicked += OnShowSkillsInfoClicked;
    }

    /// <summary>A stored skill that the game no longer has is left out.</summary>
    public void Show(Chip? chip)
    {
        skills.Clear();
        foreach (var (id, level) in chip?.Skills ?? [])
        {
            if (BattleController.instance.SkillsMap.GetSkillById(id)?.GetData() is { } skill)
                skills.Add((skill, level));
        }

        Active = skills.Count > 0;
        var shown = Math.Min(skills.Count, mostIcons);
        foreach (var (i, icon) in skillIcons.Index())
            (icon.Active, icon.Art) = (i < shown, i < shown ? skills[i].Skill.UiIcon : null);
        (skillName.Text, skillLevel.Text) = skills switch
        {
            [] => ("", ""),
            [var (skill, level)] => (L.s("#stat_skill_named", L.s(skill.LocaleName)), NumberText.Format(level)),
            _ => (L.s("#stat_skills_count", skills.Count), ""),
        };
        skillName.Margin = new(shown * (iconSize + iconGap) + 6, 6, 62, 6);
    }

    private void OnShowSkillsInfoClicked() => Tooltip.Show(this, InitSkillsTooltip());

    private Column InitSkillsTooltip() => Kit.Column(skills.Select(entry => new SkillsInfoElement(entry.Skill, entry.Level)));

    private sealed class SkillsInfoElement : Row
    {
        public SkillsInfoElement(ISkillData skill, int level)
        {
            (Size, Spacing) = (new(760, 0), 20);
            Add(new Picture(skill.UiIcon, 120)).Add(Kit.Caption($"{level}", 36).At(Align.BottomRight));
            Add(new Column(
                Kit.Heading(skill.LocaleName, 36).LeftAligned(),
                Kit.Heading(L.s("#skill_level_of", level, 100), 26).LeftAligned(),
                Kit.Body(L.s(skill.LocaleDescription, skill.GetDataForLevelBase(level).Value), 30).LeftAligned()).Flexible());
        }
    }
}
