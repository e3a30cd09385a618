namespace Zenvar.Game.Shell.Frames;

public interface IParametricWindow<in T>
{
    /// <summary>Called before the popup is asked to show, and also while it is showing.</summary>
    void Setup(T data);
}

/// <summary>A typed handle on the popup that is registered under its class's name and needs data before it shows.</summary>
public sealed class Window<T, TWindow> where TWindow : Popup, IParametricWindow<T>
{
    private static readonly RunLocal<Window<T, TWindow>> _instance = new(() => new());

    private Window()
    {
    }

    public static Window<T, TWindow> Instance => _instance.Value;

    public TWindow Logic { get; } = (TWindow)UIController.instance.popups[typeof(TWindow).Name];

    public bool IsVisible => Logic.IsActiveInHierarchy;

    public void Show(T data)
    {
        Logic.Setup(data);
        if (!IsVisible)
            Logic.showPopup();
    }

    public void Hide() => Logic.hidePopup();
}
