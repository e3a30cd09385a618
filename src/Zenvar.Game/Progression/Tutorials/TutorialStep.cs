using System.Text.Json.Serialization;

namespace Zenvar.Game.Progression.Tutorials;

public enum TutorialStepType { Popup, Click, Merge, ClickSource, ClickChip, Drag }

public enum TutorialPopupName { Aiden }

public enum TutorialPopupImage { AidenDefault }

/// <summary>One thing that a sequence says or asks for.</summary>
public sealed class TutorialStep
{
    public string ID { get; init; } = "";

    public TutorialStepType Type { get; init; }

    public TutorialPopupName name { get; init; }

    public TutorialPopupImage CharacterImage { get; init; }

    /// <summary>The localization key of the speech, or of the caption that goes with a hand.</summary>
    public string DescriptionCode { get; init; } = "";

    public float delayBefore { get; init; }

    public List<TutorialEvent> EventsOnShow { get; init; } = [];

    /// <summary>The name, or the tail of the path, of the button that a click step points at.</summary>
    public string? Button { get; init; }

    /// <summary>
    /// The name, or the tail of the path, of what a speech talks about; the guide stands clear of every such node in sight.
    /// </summary>
    public string? About { get; init; }

    /// <summary>
    /// For a step that only leads to a screen: it is passed over when that screen is on show already, as after a restart.
    /// </summary>
    public string? LeadsTo { get; init; }

    /// <summary>A restart resumes after this step.</summary>
    public bool NeedSave { get; init; }

    /// <summary>A restart after this step counts the whole sequence as done.</summary>
    public bool SaveUntilNextStableStep { get; init; }

    /// <summary>The button of a click step: the one that a feature has handed over, else the named one while it is on screen.</summary>
    [JsonIgnore]
    public Button? ButtonForClick
    {
        get => field ?? (Button is null ? null : UIController.instance.FindActive(Button).OfType<Button>().FirstOrDefault());
        set;
    }

    /// <summary>
    /// Set by the feature that the step points into: whether the player has done what the step asks already, or there is nothing left to
    /// do it on. Such a step is passed over, so that the lesson never waits for a target that will not come.
    /// </summary>
    [JsonIgnore]
    public Func<bool>? IsDone { get; set; }

    /// <summary>Where the hand points; set when the step shows.</summary>
    [JsonIgnore]
    public Node? goForHand { get; set; }

    [JsonIgnore]
    public int Index { get; set; }

    public bool DrivesBoard => Type is TutorialStepType.Merge or TutorialStepType.ClickSource or TutorialStepType.Drag;
}
