namespace Zenvar.Game.Heroes.Roster;

/// <summary>The number is the column of the level table's cost lists.</summary>
public enum HeroRarity { Common, Rare, Epic, Legendary }

public static class HeroRarityLook
{
    extension(HeroRarity rarity)
    {
        public Tone Tone => rarity switch
        {
            HeroRarity.Common => Tone.Green,
            HeroRarity.Rare => Tone.Blue,
            HeroRarity.Epic => Tone.Violet,
            _ => Tone.Gold,
        };

        /// <summary>For text and light on a dark ground.</summary>
        public SKColor Color => Theme.Colors(rarity.Tone).Top;

        public string TitleKey => "#rarity_" + rarity.ToString().ToLowerInvariant();

        /// <summary>The rarity's name as a class of heroes, beside no name of its own.</summary>
        public string Title => L.s(rarity.TitleKey, Genders.None);
    }
}
