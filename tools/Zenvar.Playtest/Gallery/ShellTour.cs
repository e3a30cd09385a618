/*
 * Pictures the settings with their languages and privacy page, then two popups opened straight
 * through the UI controller, and last a sheet of the kit's widgets. KitSheet serves that last
 * picture alone: its Build lays the widgets out, and Walk shows it by hand.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class ShellTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(5));
        game.Tap("Settings");
        album.Snap("settings");
        game.Tap("Language");
        album.Snap("settings_languages");
        game.Press(Key.Escape);
        game.Tap("Privacy");
        album.Snap("settings_privacy");
        game.Tap("Ok");
        game.DismissPopups();

        UIController.instance.ShowPopup<RateUsPopup>();
        album.Snap("rate_us");
        game.DismissPopups();
        UIController.instance.ShowPopup<PrivacyController>();
        album.Snap("privacy_confirmation");
        game.Tap("Ok");

        // The sheet is put under the popup root before it is shown; the tap on Explain then brings
        // up a tooltip, so that the picture has this too.
        var sheet = UIController.instance.popupsRoot.Add(new KitSheet());
        sheet.showPopup();
        game.Tap("Explain");
        album.Snap("kit");
    }

    /// <summary>Every widget of the kit on one page.</summary>
    private sealed class KitSheet : Popup
    {
        // Three lines of body text, with room for the last one's descenders: the list's window ends between two lines.
        private const float threeLines = 140;

        /// <summary>
        /// A field, because two places in Build need the same meter: the row that shows it at 3 of
        /// 10, and the Explain button, whose tooltip is shown for it.
        /// </summary>
        private readonly Meter meter = new();

        /// <summary>
        /// Widgets are set to states that differ in looks: poses after Run in the enum make foes,
        /// the radial coin is filled to 0.7 and one button is off. The text field mixes Latin,
        /// Cyrillic, Japanese and Korean letters.
        /// </summary>
        protected override Node Build() => Kit.Dialog("#settings", onDismiss: Close,
        [
            new TabStrip(_ => { }, ("First", "#settings_sound"), ("Second", "#settings_music"), ("Third", "#settings_language")),
            Kit.Heading("#settings_language"),
            Kit.Well(Kit.Row(
                new RewardCell().Show("ui/coin", "x120", Tone.Grey),
                new RewardCell().Show("ui/gift", "x1"),
                new RewardCell().Show("ui/gem", "x5", Tone.Violet))),
            Kit.Row(Enum.GetValues<DollPose>()
                .Select(pose => new Doll("units/Infantry_5") { Size = new(100), Pose = pose, IsFoe = pose > DollPose.Run })),
            meter.With(it => it.Show(3, 10)),
            Kit.Row(
                new Picture("ui/coin", 100) { Grey = true },
                new Picture("ui/star", 100) { Tint = Theme.Colors(Tone.Red).Top },
                new Picture("ui/coin", 100) { FillMode = FillMode.Radial, Fill = .7f },
                new LanguageUiSelector()),
            Kit.List(new Column(Kit.Body("#privacy_text"), Kit.Body("#rate_us_text")), threeLines),
            Kit.Row(
                Kit.TimerChip(Kit.Caption("12:34", 32)),
                new Toggle("Toggle", _ => { }),
                Kit.HudButton("Hud", "ui/quests", "#board", null).With(it => it.Dot.Active = true)),
            Kit.Row(Kit.PriceButton("Price", "ui/gem", null).With(it => it.Text = "25"), Kit.AdButton("Ad", "#free", null)),
            new TextField("Field", Theme.Card, Theme.Heading) { Size = new(600, 100), Text = "Zenvar Зенвар ゼンヴァ 젠바" },
            Kit.Row(
                Kit.Button("Explain", "#continue", () => Tooltip.Show(meter, "#settings_language")).Sized(380, 132),
                Kit.Button("Off", "#claim", null).Sized(380, 132).With(it => it.Interactable = false)),
        ]);
    }
}
