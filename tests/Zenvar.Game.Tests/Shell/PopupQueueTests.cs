/*
 * Drives the popup queue of UIController with small blank dialogs and checks the order in which
 * they appear. Register adds a popup under its name, Show requests it and lets time pass, and
 * CloseAll taps through whatever appears and returns the names in order. xUnit builds the class
 * anew for each test, so the game and the emptied count start fresh; the game field is set before
 * the constructor subscribes to the controller.
 */
namespace Zenvar.Game.Tests.Shell;

public sealed class PopupQueueTests : IDisposable
{
    private readonly Driver game = new(Saves.AtLevel(1));
    private int emptied;

    public PopupQueueTests() => UIController.instance.OnWindowQueueEmptied += () => emptied++;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Requests_of_one_frame_show_from_the_lowest_priority_and_then_the_queue_reports_empty()
    {
        foreach (var priority in (int[])[0, 5, 2])
            Register($"P{priority}", priority).showPopup();

        Assert.Equal(["P0", "P2", "P5"], CloseAll());
        Assert.Equal(1, emptied);
    }

    [Fact]
    public void A_newer_popup_interrupts_the_one_on_screen_which_then_shows_again()
    {
        Show(Register("Old"));
        Show(Register("New"));

        Assert.Equal(2, UIController.instance.GetQueueCount());
        Assert.Equal(["New", "Old"], CloseAll());
    }

    [Fact]
    public void A_popup_withdrawn_from_the_screen_shows_at_its_next_request()
    {
        // Wait is registered first yet requested after Offer, so it interrupts Offer; once closed
        // and requested again, it must come up over Offer a second time.
        var wait = Register("Wait");
        Show(Register("Offer"));
        Show(wait);
        UIController.instance.ClosePopup(wait);
        game.Wait(.3f);
        Show(wait);

        Assert.Equal(["Wait", "Offer"], CloseAll());
    }

    [Fact]
    public void A_withdrawn_popup_interrupts_nothing_and_holds_nothing_up()
    {
        var (waiting, requested) = (Register("Waiting"), Register("Requested"));
        Show(Register("Bottom"));
        Show(waiting);
        Show(Register("Top"));
        // Requested through showPopup, not Show, so that no time passes before the withdrawal
        // below.
        requested.showPopup();
        UIController.instance.ClosePopup(requested);
        UIController.instance.ClosePopup(waiting);

        Assert.Equal(["Top", "Bottom"], CloseAll());
        Assert.Equal(1, emptied);
    }

    [Fact]
    public void The_close_callback_runs_once_and_a_template_is_made_once()
    {
        var (closed, made) = (0, 0);
        // Priority takes the old value of made, 0, while the increment counts the factory's runs:
        // a second template would leave made at 2.
        UIController.instance.globalUiConfig.FramePrefabs["Late"] = () => new Blank("Late") { Priority = made++ };
        UIController.instance.showPopup("Late", popup => popup.showPopupWithCallback(() => closed++));
        CloseAll();
        UIController.instance.showPopup("Late");
        CloseAll();

        Assert.Equal((1, 1), (closed, made));
    }

    [Fact]
    public void A_close_callback_handed_to_a_popup_without_a_close_button_never_runs()
    {
        var closed = 0;
        var popup = new Blank("Bare", closable: false).With(popup => UIController.instance.AddPopup(popup, "Bare"));
        popup.showPopupWithCallback(() => closed++);
        game.Wait(.3f);
        game.Press(Key.Escape);
        popup.hidePopup();
        game.Wait(.3f);
        popup.showPopup();

        Assert.Equal(0, closed);
    }

    private static Blank Register(string name, int priority = 0) =>
        new Blank(name) { Priority = priority }.With(popup => UIController.instance.AddPopup(popup, name));

    private void Show(Popup popup)
    {
        popup.showPopup();
        game.Wait(.3f);
    }

    private List<string> CloseAll()
    {
        var shown = new List<string>();
        // Waiting before each look at the screen gives the queue time to bring up the next popup;
        // the loop ends once none is there. A popup met here must have a Close button to tap.
        for (game.Wait(.3f); game.Popup is { } popup; game.Wait(.3f))
        {
            shown.Add(popup);
            game.Tap("Close");
        }

        return shown;
    }

    private sealed class Blank(string name, bool closable = true) : Popup(name)
    {
        protected override Node Build() => Kit.Dialog(Name, closable ? Close : null, []);
    }
}
