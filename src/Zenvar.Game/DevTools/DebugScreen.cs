/*
 * Shows testers a popup that reads and changes the run's state through DebuggingUI. The A/B group
 * rows are built once on waking, while the toggles and the level and chapter fields are refreshed
 * from the stored state each time the screen is enabled and after each step or edit. A separate
 * node watches the key and opens the popup.
 */
namespace Zenvar.Game.DevTools;

/// <summary>The testers' screen. It exists only in the debug environment, and is not translated.</summary>
public sealed class DebugScreen : Popup
{
    private readonly DebuggingUI tools = new();
    private readonly Column groupRows = new() { Spacing = 10 };
    private readonly Toggle fromMAI = new("FromMAI", DebuggingUI.fromMAI);
    private readonly Toggle withRewardedAds = new("WithRewardedAds", DebuggingUI.withRewardedAds_);
    private readonly TextField level = Field("LevelIF"), chapter = Field("ChapterIF");

    protected override Node Build() => Kit.Dialog("Debug", onDismiss: Close,
    [
        Kit.List(groupRows, 520),
        Line("From MAI", fromMAI),
        Line("Rewarded ads", withRewardedAds),
        Stepper("Level", level, DebuggingUI.prevLevel, DebuggingUI.setLevel, DebuggingUI.nextLevel),
        Stepper("Chapter", chapter, DebuggingUI.prevChapter, DebuggingUI.setChapter, DebuggingUI.nextChapter),
        Kit.Row(
            Kit.Button("Music", "Music 1", () => DebuggingUI.changeMusic(1), Tone.Blue).Sized(250, 112),
            Kit.Button("Reload", "Reload", tools.reloadGame).Sized(250, 112),
            Kit.Button("Wipe", "Wipe", tools.deleteReloadGame, Tone.Red).Sized(250, 112)),
    ], tone: Tone.Violet);

    protected override void OnWake()
    {
        foreach (var group in AnalyticsController.Instance.AnalyticsConfig.AbGroups)
        {
            // ReadGroup must run before the click handler can: it puts the group into the
            // dictionary that addingGroup indexes, which would otherwise throw for a missing key.
            var button = Kit.Button(group.title, $"{tools.ReadGroup(group)}", null, Tone.Blue).Sized(160, 84);
            // Attached after creation because the handler rewrites the text of the button itself.
            button.Clicked += () => button.Text = $"{tools.addingGroup(group)}";
            groupRows.Add(Line(group.title, button));
        }
    }

    protected override void OnEnable() => Refresh();

    private static TextField Field(string name) => new(name, Theme.Card, Theme.Heading) { Size = new(200, 92), MaxLength = 4 };

    private static Row Line(string title, params Node[] controls) =>
        Kit.Row([Kit.Heading(title, 36).LeftAligned().Flexible(), .. controls]).Wide();

    private Row Stepper(string title, TextField field, Action previous, Action<string> set, Action next)
    {
        // The refresh follows the set, so text that was refused, such as "abc" or a level past the
        // last, gives way to the current number.
        field.EditEnded += text =>
        {
            set(text);
            Refresh();
        };
        // Combined delegates run in order, so the value changes first and the refresh then reads
        // the new one.
        return Line(title,
            Kit.IconButton("Prev" + title, "ui/minus", previous + Refresh, size: 92),
            field,
            Kit.IconButton("Next" + title, "ui/plus", next + Refresh, size: 92));
    }

    /// <summary>
    /// Both fields are read again together, since choosing a chapter also moves the level.
    /// </summary>
    private void Refresh()
    {
        (fromMAI.IsOn, withRewardedAds.IsOn) = (AnalyticsController.fromMAI, DebuggingUI.withRewardedAds);
        (level.Text, chapter.Text) = ($"{TasksController.currentLevel}", $"{Chapter.CurrentChapterId}");
    }
}

/// <summary>Opens the <see cref="DebugScreen"/> on F12.</summary>
internal sealed class DebugScreenKey : Node
{
    protected override void OnUpdate()
    {
        // The check on Active keeps a second press from showing the popup again while it is open.
        if (Stage.Current.Input.WasPressed(Key.F12) && !MainScene.Get<DebugScreen>().Active)
            UIController.instance.ShowPopup<DebugScreen>();
    }
}
