namespace Zenvar.Game.Shell.UiKit;

/// <summary>The colours, plates and type that make every screen look like one game.</summary>
public static class Theme
{
    public static readonly SKColor Ink = new(0xff2b1a2e);
    public static readonly SKColor SoftInk = new(0xff6e4a32);
    public static readonly SKColor Shade = new(0xb01a1028);

    /// <summary>Behind a popup: deep enough that the screen's own ribbons and titles do not compete with the popup's.</summary>
    public static readonly SKColor Backdrop = new(0xc81a1028);
    public static readonly SKColor Good = new(0xff9be352);
    public static readonly SKColor Bad = new(0xffff7b6b);
    public static readonly SKColor Highlight = new(0xffffe97a);

    /// <summary>White with an outline: readable on anything.</summary>
    public static readonly TextStyle Caption = new() { Bold = true, Outline = .11f, OutlineColor = Ink };

    /// <summary>Ink on a light plate: a button that must be readable yet stay quieter than the one beside it.</summary>
    public static readonly TextStyle QuietCaption = new() { Bold = true, Color = Ink };

    public static readonly TextStyle Heading = new() { Bold = true, Color = Ink, FontSize = 44 };
    public static readonly TextStyle Body = new() { Color = SoftInk, FontSize = 38 };

    /// <summary>A window's paper.</summary>
    public static readonly BoxStyle Paper = Plate(Tone.Paper) with { Radius = 56, Outline = 8, Lip = 12 };

    /// <summary>A sunken area on paper, behind a list or a group of rewards.</summary>
    public static readonly BoxStyle Well = new(new(0xffe3c68f), new(0xffedd6a4)) { Radius = 32 };

    /// <summary>A row of a list, raised from its well.</summary>
    public static readonly BoxStyle Card = new(new(0xfffffdf4), new(0xfffbeccb)) { Radius = 30, Outline = 5, OutlineColor = Ink, Lip = 6 };

    /// <summary>The dark capsule behind a counter or a timer.</summary>
    public static readonly BoxStyle Pill = Plate(Tone.Night) with { Radius = 200, Outline = 5 };

    public static (SKColor Top, SKColor Bottom) Colors(Tone tone) => tone switch
    {
        Tone.Green => (0xff9be352, 0xff3d9e2f),
        Tone.Blue => (0xff5cb3ff, 0xff2563c9),
        Tone.Gold => (0xffffe97a, 0xfff0a01e),
        Tone.Violet => (0xffd59bff, 0xff7d3fd0),
        Tone.Red => (0xffff7b6b, 0xffc62f3e),
        Tone.Grey => (0xffdcd6cf, 0xff948c92),
        Tone.Night => (0xff4b3a78, 0xff2c2150),
        Tone.Wood => (0xffd99550, 0xff8f5226),
        _ => (0xfffff6df, 0xfff5dfb0),
    };

    /// <summary>An outlined plate.</summary>
    public static BoxStyle Plate(Tone tone) => new(Colors(tone).Top, Colors(tone).Bottom) { Outline = 6, OutlineColor = Ink };

    /// <summary>A thick, glossy plate: something to press.</summary>
    public static BoxStyle Raised(Tone tone) => Plate(tone) with { Radius = 32, Lip = 12, Gloss = .3f };
}
