namespace Zenvar.Game.Live.Tournaments;

/// <summary>One participant of the standings. The score is fixed, while the name follows a rename.</summary>
public class PlayerData(Func<string> name, int score, Action? editMethod = null, bool isMine = false)
{
    public event Action? Changed;

    public string Name => name();
    public int Score => score;
    public Action? EditMethod => editMethod;
    public bool IsMine => isMine;

    protected virtual void OnChanged() => Changed?.Invoke();
}
