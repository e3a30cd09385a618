/*
 * Checks where a saved window opens on the displays now present, and how its placement is kept in
 * the data folder. Fitting is pure arithmetic on rectangles, compared with a table of expected
 * bounds. Reading and writing go through window.json, where a missing or unusable file gives null.
 */
using SkiaSharp;
using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Tests.Storage;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly SKRectI primary = SKRectI.Create(0, 0, 1920, 1040);
    /// <summary>
    /// Begins at the primary display's right edge but 200 higher, so valid positions here can have
    /// a negative top.
    /// </summary>
    private static readonly SKRectI beside = SKRectI.Create(1920, -200, 1200, 1880);
    private readonly SaveFolder folder = new();

    /// <summary>
    /// The moved windows are centred on the primary display within nine tenths of it, 1728 by 936.
    /// A window of 900 by 1600 shrinks by 936/1600 to 526 by 936, at left (1920 - 526) / 2 = 697
    /// and top 52. One of 4000 by 500 would become 1728 by 216, and its height is raised to the
    /// smallest, 480.
    /// </summary>
    public static TheoryData<string, SKRectI, SKRectI[], SKRectI> Placements => new()
    {
        { "on the primary display", SKRectI.Create(100, 50, 540, 960), [primary, beside], SKRectI.Create(100, 50, 540, 960) },
        { "on the display beside", SKRectI.Create(2000, -150, 900, 1600), [primary, beside], SKRectI.Create(2000, -150, 900, 1600) },
        { "at an edge", SKRectI.Create(0, 80, 540, 960), [primary], SKRectI.Create(0, 80, 540, 960) },
        { "on a display taken away", SKRectI.Create(2000, -150, 540, 900), [primary], SKRectI.Create(690, 70, 540, 900) },
        { "across two displays", SKRectI.Create(1700, 50, 540, 900), [primary, beside], SKRectI.Create(690, 70, 540, 900) },
        { "taller than the display", SKRectI.Create(2000, -150, 900, 1600), [primary], SKRectI.Create(697, 52, 526, 936) },
        { "almost as tall, frame aside", SKRectI.Create(2000, -150, 540, 1000), [primary], SKRectI.Create(708, 52, 505, 936) },
        { "wider than any display", SKRectI.Create(-50, 0, 4000, 500), [primary, beside], SKRectI.Create(96, 280, 1728, 480) },
        { "a sliver that shrinks to nothing", SKRectI.Create(0, 0, 1, 1_048_575), [primary], SKRectI.Create(825, 52, 270, 936) },
    };

    /// <summary>A window that some display still holds whole stays; any other comes into the primary display, keeping its shape.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void A_window_opens_where_it_was_unless_the_screens_changed(string where, SKRectI saved, SKRectI[] displays, SKRectI opened)
    {
        var placement = new WindowPlacement(saved.Left, saved.Top, saved.Width, saved.Height, IsFullScreen: true)
            .Fit(displays, primary, smallest: new(270, 480));
        Assert.True(opened == placement.Bounds, $"{where}: {placement.Bounds}");
        Assert.True(placement.IsFullScreen);
    }

    [Fact]
    public void The_placement_is_kept_beside_the_save_and_replaced_whole()
    {
        Assert.Null(WindowPlacement.Read(folder.FullPath));
        var placement = new WindowPlacement(-300, 40, 600, 1066, IsFullScreen: false);
        placement.Write(folder.FullPath);
        // Writing over an existing file has to work as well as creating it.
        placement.Write(folder.FullPath);
        (placement with { IsFullScreen = true }).Write(folder.FullPath);

        Assert.Equal(placement with { IsFullScreen = true }, WindowPlacement.Read(folder.FullPath));
        Assert.Equal(["window.json"], Directory.GetFiles(folder.FullPath).Select(Path.GetFileName));
    }

    /// <summary>What the game cannot have written opens the window as a first start does.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":540,")]
    [InlineData("[540, 960]")]
    [InlineData("{\"x\":10,\"y\":20}")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":-540,\"height\":960}")]
    [InlineData("{\"x\":2147483647,\"y\":20,\"width\":540,\"height\":960}")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":540,\"height\":99999999999}")]
    public void An_unreadable_placement_is_none(string text)
    {
        // Besides broken or incomplete JSON, the cases hold a negative width, a left edge of
        // 2147483647 whose right edge would overflow, and a height too large for a 32-bit integer.
        File.WriteAllText(folder.PathOf("window.json"), text);
        Assert.Null(WindowPlacement.Read(folder.FullPath));
    }

    public void Dispose() => folder.Dispose();
}
