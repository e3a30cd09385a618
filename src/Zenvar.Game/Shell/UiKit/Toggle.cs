/*
 * A click negates the state, whose setter restyles the track and moves the knob, and the callback
 * then gets the new value.
 */
namespace Zenvar.Game.Shell.UiKit;

/// <summary>A switch. A click flips it and reports the new state; setting <see cref="IsOn"/> reports nothing.</summary>
public sealed class Toggle : ButtonClickSound
{
    private readonly Box track;
    private readonly Box knob;
    private readonly Picture mark = new(size: 44) { Y = -3 };

    /// <summary>
    /// The base gets no action, since a lambda in a base call cannot use this instance.
    /// </summary>
    public Toggle(string name, Action<bool> onChanged) : base(name, null)
    {
        Size = new(180, 92);
        track = Face.Add(Kit.Plate(Theme.Pill));
        knob = Face.Add(new Box(Theme.Pill) { Size = new(92), Children = [mark] });
        // Runs the setter for the first look, so track and knob must exist by now.
        IsOn = false;
        Clicked += () => onChanged(IsOn = !IsOn);
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Style = Theme.Plate(value ? Tone.Green : Tone.Night) with { Radius = 100 };
            knob.Style = Theme.Plate(value ? Tone.Gold : Tone.Grey) with { Radius = 100, Lip = 6 };
            (knob.X, mark.Art) = value ? (44, "ui/check") : (-44, "ui/close");
        }
    }
}
