/*
 * Queues pointer, key and text events on a stage's input and checks which node answers them. Each
 * test adds nodes under Root, queues events and then runs frames to have them handled, while
 * callbacks append names to Events. AssertEvents compares those names and starts afresh, so an
 * assertion covers only what happened since the one before it.
 */
using System.Numerics;
using SkiaSharp;
using Zenvar.Engine.Input;
using Zenvar.Engine.Scene;
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Tests.Ui;

public sealed class InputTests : StageTest
{
    [Fact]
    public void A_covered_button_takes_neither_click_nor_shortcut_until_it_is_lifted()
    {
        var button = Root.Add(new Button("b", () => Events.Add("click")) { Size = new(200), Shortcut = Key.Escape });
        // At order 5 the group lies over the button and withholds both pointer and key from it;
        // order 6 below lifts the button clear.
        Root.Add(new Group { BlocksInput = true, SortingOrder = 5 });
        Operate(button);
        AssertEvents("");

        button.SortingOrder = 6;
        Operate(button);
        AssertEvents("click click");

        button.Interactable = false;
        Operate(button);
        AssertEvents("");
    }

    /// <summary>
    /// The button reaches 250 by 100 from its centre and the plate 100 by 50, so (0, 70) and (-130,
    /// 0) are inside the button but off the plate. TakesWholeArea accepts such a point, and so does
    /// Over when its art, here spanning 50 to 90 in Y, lies under the pointer.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "plate")]
    [InlineData(0, 70, "")]
    [InlineData(-130, 0, "")]
    [InlineData(-130, 0, "whole", true)]
    [InlineData(0, 70, "over", false, true)]
    public void A_button_takes_the_pointer_on_what_it_paints_and_not_in_the_gap_around_it(
        float dx, float dy, string expected, bool whole = false, bool over = false)
    {
        // A wide button with a small plate in its middle, as when a control is laid out larger than it is drawn.
        var art = Root.Add(new Solid(SKColors.Blue) { Size = new(300, 40), Y = 70 });
        var button = Root.Add(new Button("b", () => Events.Add(whole ? "whole" : over ? "over" : "plate"),
            new Solid(SKColors.Red) { Size = new(200, 100) })
        {
            Size = new(500, 200),
            TakesWholeArea = whole,
            Over = over ? art : null,
        });
        // A button without art takes the pointer on its full area: (40, 40) is within its half
        // size of 50.
        var blank = Root.Add(new Button("blank", () => Events.Add("blank")) { Size = new(100), X = -400 });
        ClickAt(button.WorldCenter + new Vector2(dx, dy));
        AssertEvents(expected);

        ClickAt(blank.WorldCenter + new Vector2(40, 40));
        AssertEvents("blank");
    }

    /// <summary>
    /// An offset of 35 misses the narrow ink but still falls in the square about it. 60 misses the
    /// square too, although the button itself reaches 100 from its centre.
    /// </summary>
    [Theory]
    [InlineData(0, "i")]
    [InlineData(35, "i")]
    [InlineData(-35, "i")]
    [InlineData(60, "")]
    public void A_thin_sign_takes_the_pointer_on_the_square_about_its_ink(float dx, string expected)
    {
        // The "i" is drawn in a strip some two fifths of its art's width.
        var button = Root.Add(new Button("i", () => Events.Add("i"), new Picture("ui/info", 100)) { Size = new(200) });
        ClickAt(button.WorldCenter + new Vector2(dx, 0));
        AssertEvents(expected);
    }

    [Fact]
    public void Each_press_and_release_is_one_click_however_many_share_a_frame()
    {
        var below = Root.Add(new Button("below", () => Events.Add("below")) { Size = new(200) });
        var above = Root.Add(new Button("above", () => Events.Add("above")) { Size = new(200) });
        // The first click switches the upper button off, so the second one of the same frame has
        // to be matched against the changed scene and falls to the lower button.
        above.Clicked += () => above.Active = false;
        Click(above, times: 1);
        AssertEvents("above");

        above.Active = true;
        Click(above, times: 2);
        AssertEvents("above below");
    }

    [Fact]
    public void A_drag_over_a_button_scrolls_its_list_without_a_click_and_ends_outside_the_window()
    {
        // The rows are 3000 high in a view of 500, so row 6, at 600 to 700, starts out of reach.
        // Dragging by 300 shows 300 to 800 and brings it in.
        var rows = Enumerable.Range(0, 30).Select(i => new Button($"{i}", () => Events.Add($"{i}")) { Size = new(400, 100) }).ToList();
        var list = Root.Add(new ScrollView(new Column(rows)) { Size = new(400, 500) });
        Assert.False(Stage.Input.CanReach(rows[6]));

        Stage.Input.PressPointer(rows[2].WorldCenter);
        Stage.Input.MovePointer(rows[2].WorldCenter - new Vector2(0, 300));
        Stage.Input.ReleasePointer(rows[2].WorldCenter - new Vector2(5000, 300));
        Frames(60);

        AssertEvents("");
        Assert.Equal((300, false), (list.Offset, list.IsDragging));
        Assert.True(Stage.Input.CanReach(rows[6]));
    }

    [Fact]
    public void A_text_field_keeps_only_what_was_committed_and_erases_whole_characters()
    {
        var field = Root.Add(new TextField("f", new BoxStyle(SKColors.White), new()) { Size = new(400, 100), MaxLength = 3 });
        field.Focus();
        Stage.Input.Compose("にほ");
        // This key arrives during composition, when nothing is committed yet, so it must not
        // affect the text typed next.
        Stage.Input.PressKey(Key.Backspace);
        // These are four characters in five code units. MaxLength counts the e and its combining
        // accent as one, so three characters stay and the x is dropped.
        Stage.Input.Type("日本e\u0301x");
        Frames();
        Assert.Equal("日本e\u0301", field.Text);

        Stage.Input.PressKey(Key.Backspace);
        Frames();
        Assert.Equal("日本", field.Text);
    }

    /// <summary>Queues so many presses and releases for one frame, as a fast tool or a tap on a touchpad delivers them.</summary>
    private void Click(Node node, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Stage.Input.PressPointer(node.WorldCenter);
            Stage.Input.ReleasePointer(node.WorldCenter);
        }

        Frames(times + 2);
    }

    private void ClickAt(Vector2 point)
    {
        Stage.Input.PressPointer(point);
        Stage.Input.ReleasePointer(point);
        Frames(2);
    }

    /// <summary>
    /// Clicks the button's centre and then presses Escape, so a reachable button with that shortcut
    /// records two clicks.
    /// </summary>
    private void Operate(Button button)
    {
        Stage.Input.PressPointer(button.WorldCenter);
        Stage.Input.ReleasePointer(button.WorldCenter);
        Stage.Input.PressKey(Key.Escape);
        Stage.Input.ReleaseKey(Key.Escape);
        Frames(3);
    }
}
