namespace Zenvar.Game.Progression.Tutorials;

/// <summary>The guide's speech. It stands outside the popup queue, above any popup that a lesson talks about; a tap anywhere goes on.</summary>
public sealed class TutorialPopup : Popup
{
    private const float textChangeTime = .1f;

    private static readonly Dictionary<TutorialPopupName, string> NameToLocaleDictionary = new() { [TutorialPopupName.Aiden] = "#tutorial_character_name" };
    private static readonly string[] charactersImages = ["portraits/Guide"];

    private readonly Picture character = new() { Size = new(560, 700) };
    private readonly LocalizationText nameText = Kit.Caption("", 44);
    private readonly LocalizationText popupDescText = Kit.Heading("", 46).LeftAligned();

    public static string TextOf(TutorialStep step) => L.s(step.DescriptionCode).Replace("\\n", "\n");

    public void Say(TutorialStep step)
    {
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

    protected override Node Build() => new Button("Next", () => TutorialController.Instance.HideTutorialPopupClick())
    {
        Stretch = Axes.Both,
        Children =
        [
            character.At(Align.BottomLeft, 20, -630),
            new Box(Theme.Paper)
            {
                Size = new(1000, 400),
                Children =
                [
                    popupDescText.Filling(new Insets(56, 64, 56, 72)),
                    new Box(Theme.Raised(Tone.Blue)) { Size = new(420, 96), Children = [nameText.Filling(new Insets(20, 4, 20, 14))] }.At(Align.TopRight, -56, -50),
                    new Picture("ui/arrow_right", 72) { Children = [new Anim(.5f, new AnimSettings(AnimType.LeftRight, 14))] }.At(Align.BottomRight, -52, -30),
                ],
            }.At(Align.Bottom, 0, -250),
        ],
    };
}
