/*
 * Keeps a chip's corner signs in step with its state. Redraw reads the chip and its item and
 * passes each sign's field, condition and factory to Toggle, then sets numbers, dials and the
 * skill icon on those that are shown. The checkmark and the energy sign can also be switched from
 * outside between redraws. Fields start out null and are filled only through Toggle's ref, so a
 * sign may not exist yet.
 */
namespace Zenvar.Game.Board.Chips;

/// <summary>The small signs in a chip's corners: level, upgrades, wounds, recharge and the like.</summary>
internal sealed class ChipMarks(Chip chip) : Group("Marks")
{
    private const float markShare = .33f;

    private static readonly BoxStyle shade = new(Theme.Shade) { Radius = 200 };

    private Numeral? level, veterancy;
    private Dial? recharge, wound;
    private Picture? stats, skills, check, padlock, ad, energy;
    private Button? info;

    /// <summary>
    /// Signs scale with the chip: one 100 wide gets marks of 33.
    /// </summary>
    private float Mark => chip.Size.X * markShare;

    /// <summary>Ticks the chip until it is next redrawn.</summary>
    public void ShowCheckmark(bool shown) => this.Toggle(ref check, shown, Mark, static size => Sign("ui/check", size, Align.BottomLeft));

    public void Redraw()
    {
        var item = chip.item;
        // From a box upwards the cover hides the whole group, and the signs keep their old state
        // until a redraw finds the chip less covered.
        Active = chip.Trash < Cover.Box;
        if (!Active)
            return;

        // A unit shows its level once that is above 0; another item shows one only if it has a
        // fraction.
        var hasLevel = item.unit is not null ? item.level > 0 : item.fraction is not null;
        if (this.Toggle(ref level, hasLevel, Mark, static size =>
            new Numeral(Kit.Plate(Theme.Pill with { Outline = 3 }), size * .9f).At(Align.BottomRight)))
            level.Number = item.level;
        if (this.Toggle(ref veterancy, item.veterancyLevel > 0 && chip.showVeterancy, Mark,
            static size => new Numeral(new Picture("ui/veteran", size), size).At(Align.BottomLeft)))
            veterancy.Number = item.veterancyLevel;

        var isBoosted = chip.AdditionalDamage > 0 || chip.AdditionalHealth > 0;
        this.Toggle(ref stats, isBoosted, Mark, static size => Sign("ui/might", size, Align.TopLeft));
        var skillIcon = SkillIcon();
        // The divisor is at least 1, so a duration of zero cannot divide by zero. With 30 of 120
        // seconds left the dial is a quarter full.
        if (this.Toggle(ref wound, item.unit is not null && chip.IsWounded, Mark, static size => new Dial("ui/wounded", size)))
            wound.Left = (float)chip.defeatedSecondsLeft / Math.Max(1, item.woundedDuration);

        var isUncovered = chip.Trash == Cover.None;
        if (this.Toggle(ref recharge, chip.IsOnRecharge, Mark, static size => new Dial("ui/clock", size)))
            recharge.Left = chip.RechargeLeft;
        this.Toggle(ref padlock, isUncovered && chip.InField && chip.IsLockedChest, Mark,
            static size => Sign("ui/lock", size, Align.TopRight));
        ShowCheckmark(isUncovered && chip.inActiveTask);
        this.Toggle(ref ad, chip.isBubbleAd, Mark, static size => Sign("ui/ad", size, Align.TopRight));
        // Skipped until the chip is first in the inventory. Once the button exists this must keep
        // running, or it would stay visible after the chip leaves.
        if (info is not null || chip.InInventory)
            this.Toggle(ref info, chip.InInventory, Mark, InfoButton);
        if (this.Toggle(ref skills, skillIcon is not null, Mark, static size => Sign(null, size, Align.TopRight)))
        {
            // A corner of their own, across from the might and the veterancy, unless another sign has it: then they stand between
            // those two on the left.
            skills.Art = skillIcon;
            // Has to come after the toggles above, since it reads whether their signs are active
            // now. A sign never made is null and does not count.
            var cornerTaken = new Node?[] { wound, recharge, padlock, ad, info, energy }.Any(mark => mark is { Active: true });
            skills.Anchor = skills.Pivot = cornerTaken ? Align.Left : Align.TopRight;
        }
    }

    public void ShowEnergy(bool shown) => this.Toggle(ref energy, shown, Mark,
        static size => Sign(EquipmentController.isEqField ? "ui/eq_energy" : "ui/energy", size, Align.TopRight));

    private static Picture Sign(string? art, float size, Vector2 corner) => new Picture(art, size).At(corner);

    private Button InfoButton(float size) =>
        Kit.Clickable("Info", new(size), chip.showInfoClick, new Picture("ui/info", size)).At(Align.TopRight);

    // A stored skill that the game no longer knows is kept, but not shown.
    private string? SkillIcon()
    {
        // One known skill gives its own icon; a second or later one replaces it with the shared
        // "many" icon. With none known the result stays null, which hides the sign.
        string? icon = null;
        foreach (var skillId in chip.Skills.Keys)
        {
            if (BattleController.instance.SkillsMap.GetSkillById(skillId)?.GetData() is { } skill)
                icon = icon is null ? skill.UiIcon : "ui/skills_many";
        }

        return icon;
    }

    private sealed class Numeral : Node
    {
        private readonly Label label;

        public Numeral(Node plate, float size)
        {
            Size = new(size);
            Add(plate);
            label = Add(new Label("", Theme.Caption with { FontSize = size * .62f, Wrap = false }) { Size = Size });
        }

        public int Number { set => label.Text = value.ToString(CultureInfo.InvariantCulture); }
    }

    /// <summary>A sign that is shaded for the share of a wait that is left.</summary>
    private sealed class Dial : Picture
    {
        private readonly Box overlay;

        public Dial(string art, float size) : base(art, size * 1.15f)
        {
            // The dial docks itself in the top right corner, so its factories need no At call.
            Dock = Align.TopRight;
            overlay = Add(new Box(shade) { Size = new(size * .9f), FillMode = FillMode.Radial, Alpha = .7f });
        }

        /// <summary>
        /// Takes the share still to wait, from 1 for all of it down to 0, and shades that much of
        /// the circle.
        /// </summary>
        public float Left { set => overlay.Fill = value; }
    }
}
