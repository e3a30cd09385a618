using static Zenvar.Authoring.Audio.Instruments;
using static Zenvar.Authoring.Audio.Percussion;
using static Zenvar.Authoring.Audio.Signal;

namespace Zenvar.Authoring.Audio;

/// <summary>
/// The short sounds. Those with notes are in the key of the music that they are heard over, and the more often one is heard, the
/// softer it is, except for the pickups of coins, gems and experience, which must stand out over the music that they fall into. At
/// the default tempo a beat is a second.
/// </summary>
internal sealed class SoundEffects : IRecipe
{
    private const double frequentLevel = -19;
    private const double pickupLevel = -15;
    private const double rewardLevel = -17;
    private const double fanfareLevel = -14;

    public IEnumerable<ContentFile> Make() =>
    [
        new Track(0.16).Add(0, Thump(380, 700, 0.025)).Add(0, WoodBlock, 0.35).Master("ButtonClick", frequentLevel - 2),
        Source().Master("SourceSound", frequentLevel),
        new Track(0.25).Add(0, Swish(0.07, 900, 2400)).Add(0.05, Thump(420, 290, 0.03), 0.7).Master("MoveSound", frequentLevel - 2),
        Popup().Master("PopupSound", frequentLevel - 2),
        Coins().Master("CoinsSound", pickupLevel),
        new Track(1).Play(0, Bell, "E6:.05 B6:.05 G6:.05 D7:.05 E7").InHall(0.35).Master("GemsSound", pickupLevel),
        new Track(0.8).Play(0, Harp, "G5:.05 A5:.05 B5:.05 D6").InHall(0.2).Master("ExpSound", pickupLevel),
        Purchase().Master("PurchaseSound", rewardLevel),
        TaskCompleted().Master("TaskCompleted", rewardLevel),
        LevelUp().Master("LevelUpAdventure", fanfareLevel),
        Victory().Master("Victory", fanfareLevel),
        Defeat().Master("Defeat", rewardLevel),
        Fall(from: 420, to: 150, armour: 1250).Master("Dead_1", frequentLevel),
        Fall(from: 330, to: 115, armour: 940).Master("Dead_2", frequentLevel),
        Fall(from: 540, to: 190, armour: 1580).Master("Dead_3", frequentLevel),
    ];

    /// <summary>
    /// The sound heard most, of making and merging: a bubble, a wooden step up and a faint glint, a reward and no mere click.
    /// </summary>
    private static Track Source() => new Track(0.45)
        .Add(0, Thump(220, 620, 0.04))
        .Play(0.03, Marimba, "D5:.05 G5", 0.6)
        .Play(0.08, Bell, "G6", 0.06, pan: 0.2)
        .InHall(0.1);

    /// <summary>A bubble that opens at once, so the sound is not late to the panel, and a breath of air as it grows.</summary>
    private static Track Popup() => new Track(0.4)
        .Add(0, Thump(300, 900, 0.03), 0.8)
        .Add(0, Swish(0.14, 500, 2600), 0.7)
        .Play(0.05, Marimba, "D5:.06 G5", 0.25);

    private static Track Coins() => new Track(0.65)
        .Play(0, Coin, "B6:.07 E7", pan: -0.15)
        .Play(0.12, Coin, "D7:.05 G6:.06 E7", 0.4, pan: 0.25)
        .InHall(0.12);

    /// <summary>A till: the drawer, the bell and the coins.</summary>
    private static Track Purchase() => new Track(1.1)
        .Add(0, WoodBlock, 0.8)
        .Add(0.02, Swish(0.1, 1500, 4000), 0.8)
        .Play(0.1, Bell, "D6:.09 G6:0 B6", 0.7)
        .Play(0.22, Coin, "E7:.06 B6:.05 D7", 0.25, pan: 0.3)
        .InHall(0.2);

    private static Track TaskCompleted() => new Track(1.4)
        .Play(0, Marimba, "G4:.09 B4:.09 D5:.09 G5")
        .Play(0.27, Bell, "G5:.02 B5:.02 D6:.14 G6", 0.5, pan: 0.2)
        .InHall(0.3);

    private static Track LevelUp() => new Track(2.4)
        .Play(0, Harp, "G4:.05 A4:.05 B4:.05 D5:.05 E5:.05 G5:.05 A5:.05 B5", 0.4, pan: -0.3)
        .Play(0.4, Horn, "D5:.13 D5:.13 G5:.9", 0.8)
        .Play(0.4, Horn, "A4:.13 A4:.13 B4:.9", 0.5, pan: 0.3)
        .Play(0.66, Horn, "G3:.9", 0.5, pan: -0.3)
        .Play(0.66, Bell, "G6:.1 B6:.1 D7:.1 G7", 0.25, pan: 0.4)
        .Add(0.66, Cymbal, 0.3)
        .InHall(0.3);

    private static Track Victory() => new Track(8, beatsPerMinute: 150)
        .Play(0, Horn, "A4:.5 D5:.5 F#5:.5 | G5:.75 F#5:.25 E5:.5 | A5:2.5", 0.8)
        .Play(0, Horn, "F#4:.5 A4:.5 D5:.5 | B4:.75 A4:.25 C#5:.5 | F#5:2.5", 0.5, pan: 0.35)
        .Play(0, Horn, "D3:1.5 | G3 A3:.5 | D4:2.5", 0.55, pan: -0.35)
        .Play(3, Bell, "D6:.25 F#6:.25 A6:.25 D7", 0.25, pan: 0.3)
        .Drum(0, Snare, "X.x.x.X.xxxxX", 0.4)
        .Drum(0, WarDrum, "X.....X.....X", 0.7)
        .Add(3, Cymbal, 0.35)
        .InHall(0.3);

    private static Track Defeat() => new Track(6, beatsPerMinute: 110)
        .Play(0, Horn, "A4:.75 G4:.75 E4:.75 D4:2", 0.8)
        .Play(0, Horn, "F4:.75 Bb3:.75 C#4:.75 F3:2", 0.5, pan: 0.3)
        .Play(0, Bass, "D3:.75 G2:.75 A2:.75 D2:2", 0.6)
        .Add(2.25, WarDrum, 0.6)
        .InHall(0.35);

    /// <summary>A toy soldier's end: a sinking cry, a puff, and armour hitting the ground.</summary>
    private static Track Fall(double from, double to, double armour) => new Track(0.55)
        .Add(0, Render(0.24, time => Harmonics(Glide(time, from, to, 0.12), 0.55) * Hold(time, 0.015, 0.08, 0.16)))
        .Add(0, Swish(0.25, 1800, 500), 1.2)
        .Add(0.17, Thump(190, 80, 0.05))
        .Add(0.18, Coin(armour, 0), 0.16)
        .InHall(0.08);
}
