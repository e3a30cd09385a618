/*
 * Holds the gradients that pictures share and turns each into an SVG fill reference. The id is
 * made from the two colours, so equal paints written in different places refer to the same
 * gradient.
 */
namespace Zenvar.Authoring.Art;

/// <summary>A two-stop gradient lit from above. In a picture's text it stands as its fill: <c>fill="{Paint.Gold}"</c>.</summary>
internal sealed record Paint(string Top, string Bottom)
{
    /// <summary>
    /// A plain colour with its #, unlike the stops below, which are bare hex digits.
    /// </summary>
    public const string Ink = "#2b1a2e";

    /// <summary>The side's colours: blue for the player, red when the picture is asked for with <c>@foe</c>.</summary>
    public const string Team = "url(#team)", TeamDark = "url(#teamDark)";

    public static readonly Paint Steel = new("f2f7fc", "8ea3bd");
    public static readonly Paint Iron = new("9aa3b5", "515a70");
    public static readonly Paint Gold = new("ffe97a", "f0a01e");
    public static readonly Paint Bronze = new("f0b070", "b0652a");
    public static readonly Paint Wood = new("d99550", "8f5226");
    public static readonly Paint DarkWood = new("96603a", "5a341f");
    public static readonly Paint Blue = new("5cb3ff", "2563c9");
    public static readonly Paint Red = new("ff7b6b", "c62f3e");
    public static readonly Paint Green = new("9be352", "3d9e2f");
    public static readonly Paint Violet = new("d59bff", "7d3fd0");
    public static readonly Paint Orange = new("ffc15e", "ee6a1f");
    public static readonly Paint Pink = new("ffb3d6", "e0569a");
    public static readonly Paint Teal = new("7ff0dc", "1f9e9a");
    public static readonly Paint Ice = new("effcff", "7cc8f0");
    public static readonly Paint Skin = new("ffdcb8", "f0ae7f");
    public static readonly Paint Bone = new("fffdf2", "d8ccb0");
    public static readonly Paint Stone = new("dcd6cf", "948c92");
    public static readonly Paint Paper = new("fff6df", "f5dfb0");
    public static readonly Paint Night = new("4b3a78", "2c2150");
    /// <summary>
    /// The one paint here that is lighter at the bottom, as a sky is near the horizon.
    /// </summary>
    public static readonly Paint Sky = new("7fd0ff", "e3f6ff");
    public static readonly Paint Grass = new("9bd65c", "56a83c");

    /// <summary>
    /// Stops must not carry a #, as they become part of the id: Gold gives url(#gffe97af0a01e).
    /// Callers wanting one flat stop add the # themselves.
    /// </summary>
    public override string ToString() => $"url(#g{Top}{Bottom})";

    /// <summary>
    /// Lets a Paint be passed wherever a colour string is expected; a null Paint throws here.
    /// </summary>
    public static implicit operator string(Paint paint) => paint.ToString();
}
