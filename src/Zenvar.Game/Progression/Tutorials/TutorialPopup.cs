namespace Zenvar.Game.Progression.Tutorials;

/// <summary>
/// The guide's speech. It stands outside the popup queue, above any popup that a lesson talks about; a tap anywhere goes on.
/// </summary>
public sealed class TutorialPopup : Popup
{
    private const float textChangeTime = .1f;

    // Where the guide may stand, to keep clear of what she talks about: at her usual place, a little lower, down to the screen's foot, or
    // up near the top. Her words always take the same box, as every other dialog of hers does.
    private static readonly float[] stances = [0, 200, 230, -440];

    private static readonly Dictionary<TutorialPopupName, string> NameToLocaleDictionary =
        new() { [TutorialPopupName.Aiden] = "#tutorial_character_name" };
    private static readonly string[] charactersImages = ["characters/Guide"];

    private readonly Picture character = new Picture { Size = new(560, 700) }.At(Align.BottomLeft, 20, -630);
    private readonly Box speechBox = new Box(Theme.Paper) { Size = new(1000, 400) }.At(Align.Bottom, 0, -250);
    private readonly Group speech = new("Speech") { Stretch = Axes.Both };
    private readonly LocalizationText nameText = Kit.Caption("", 44);
    private readonly LocalizationText popupDescText = Kit.Heading("", 46).LeftAligned();
    private readonly Box namePlate;

    public TutorialPopup() => namePlate =
        new Box(Theme.Raised(Tone.Blue)) { Size = new(420, 96), Children = [nameText.Filling(new Insets(20, 4, 20, 14))] }
            .At(Align.TopRight, -56, -50);

    public static string TextOf(TutorialStep step) => L.s(step.DescriptionCode).Replace("\\n", "\n");

    /// <summary>Says the step's text, standing where she hides least of the subject, given as screen rectangles.</summary>
    public void Say(TutorialStep step, IReadOnlyCollection<SKRect> subject)
    {
        speech.Y = LessonPlacement.Choose(stances, Parts, [[.. LessonPlacement.PopupHeader()], subject]);
        if (!IsOpen)
        {
            popupDescText.Source = () => "";
            showPopup();
        }

        nameText.LocalizationKey = NameToLocaleDictionary.GetValueOrDefault(step.name, "#tutorial_character_name");
        character.Art = charactersImages[(int)step.CharacterImage];
        popupDescText.KillTweens();
        popupDescText.TweenScale(.8f, textChangeTime);
        popupDescText.TweenAlpha(0, textChangeTime).Then(() =>
        {
            popupDescText.Source = () => TextOf(step);
            popupDescText.TweenScale(1, textChangeTime);
            popupDescText.TweenAlpha(1, textChangeTime);
        });
    }

    protected override Node Build()
    {
        speechBox.Add(popupDescText.Filling(new Insets(56, 64, 56, 72)));
        speechBox.Add(namePlate);
        speechBox.Add(new Picture("ui/arrow_right", 72) { Children = [new Anim(.5f, new AnimSettings(AnimType.LeftRight, 14))] }
            .At(Align.BottomRight, -52, -30));
        speech.Add(character);
        speech.Add(speechBox);
        return new Button("Next", () => TutorialController.Instance.HideTutorialPopupClick())
        {
            Stretch = Axes.Both, TakesWholeArea = true, Children = [speech],
        };
    }

    // Where the guide, her words and her name stand on the screen, lifted as given; the name sticks out above the words.
    private IEnumerable<SKRect> Parts(float lift)
    {
        var screen = SKRect.Create(0, lift, Stage.Width, Stage.Height);
        var words = Docked(speechBox, screen);
        return [Docked(character, screen), words, Docked(namePlate, words)];
    }

    private static SKRect Docked(Node part, SKRect parent)
    {
        var topLeft = new Vector2(parent.Left, parent.Top) + part.Anchor * new Vector2(parent.Width, parent.Height)
            + part.Position - part.Pivot * part.Size;
        return SKRect.Create(topLeft.X, topLeft.Y, part.Size.X, part.Size.Y);
    }
}
