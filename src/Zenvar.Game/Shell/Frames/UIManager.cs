namespace Zenvar.Game.Shell.Frames;

/// <summary>
/// The popup queue. One frame's requests are stacked at its end so that the lowest priority shows first; a newer popup interrupts the
/// one on screen, which shows again after it.
/// </summary>
public sealed class UIManager(IReadOnlyDictionary<string, Popup> popups, Node root)
{
    // The top of the stack is its last entry.
    private readonly List<Popup> _windowsCallPriorityQueue = [];
    private readonly List<Popup> _tempWindowsCallPriorityQueue = [];
    private Popup? _currentWindow;
    private Routine? _showNextCoroutine;

    public event Action? OnQueueEmptied;

    public void ShowPopup(string title)
    {
        _tempWindowsCallPriorityQueue.Add(popups[title]);
        TryShowNext();
    }

    public void TryShowNext() => _showNextCoroutine ??= root.After(Wait.EndOfFrame, ShowNext);

    /// <summary>Withdraws a popup, whether it is requested, waiting or on screen.</summary>
    public void ClosePopup(Popup popup)
    {
        _tempWindowsCallPriorityQueue.RemoveAll(requested => requested == popup);
        _windowsCallPriorityQueue.Remove(popup);
        if (popup == _currentWindow)
            popup.hidePopup();
    }

    public Popup? GetCurrentWindow() => _currentWindow;

    public int GetWindowsQueueCount() => _windowsCallPriorityQueue.Count;

    public int GetWindowsQueueCount(IReadOnlyCollection<Popup> exceptions) =>
        _windowsCallPriorityQueue.Count(popup => !exceptions.Contains(popup));

    private void ShowNext()
    {
        var isRequested = _tempWindowsCallPriorityQueue.Count > 0;
        foreach (var requested in _tempWindowsCallPriorityQueue.OrderByDescending(popup => popup.Priority))
            Push(requested);
        _tempWindowsCallPriorityQueue.Clear();
        _showNextCoroutine = null;

        // A request that was withdrawn within its frame interrupts nothing.
        if (!isRequested && _currentWindow is not null)
            return;

        if (_windowsCallPriorityQueue is not [.., var next])
        {
            OnQueueEmptied?.Invoke();
            return;
        }

        _windowsCallPriorityQueue.Remove(next);
        if (Release() is { } interrupted)
        {
            interrupted.hidePopup();
            Push(interrupted);
        }

        // While the tutorial drives the board the request is dropped.
        if (MainScene.Get<TutorialController>().IsTutorialActive())
            return;

        next.OnHide += OnClose;
        _currentWindow = next;
        next.DoShowPopup();
    }

    private void OnClose()
    {
        Release();
        TryShowNext();
    }

    private Popup? Release()
    {
        var window = _currentWindow;
        window?.OnHide -= OnClose;
        _currentWindow = null;
        return window;
    }

    private void Push(Popup popup)
    {
        if (!_windowsCallPriorityQueue.Contains(popup))
            _windowsCallPriorityQueue.Add(popup);
    }
}
