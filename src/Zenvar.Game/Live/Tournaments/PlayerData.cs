namespace Zenvar.Game.Live.Tournaments;

/// <summary>One participant of the standings. The score is fixed, while the name follows a rename.</summary>
public class PlayerData(Func<string> name, int score, Action? editMethod = null, bool isMine = false)
{
    public const string DefaultAvatar = "NoAvatar";

    private const int faces = 32;

    private Action? changed;

    /// <summary>The shown name may have changed. A participant watches its source only while someone listens here.</summary>
    public event Action? Changed
    {
        add
        {
            var wasWatching = changed is not null;
            changed += value;
            if (!wasWatching && changed is not null)
                StartWatching();
        }
        remove
        {
            var wasWatching = changed is not null;
            changed -= value;
            if (wasWatching && changed is null)
                StopWatching();
        }
    }

    public string Name => name();
    public int Score => score;
    public Action? EditMethod => editMethod;
    public bool IsMine => isMine;

    /// <summary>The authored bot names take the faces in turn; nobody else has one.</summary>
    public string Avatar => !IsMine && Array.IndexOf(TournamentsController.Instance.Config.BotNames, Name) is var index and >= 0
        ? LoadAvatar($"{index % faces + 1}")
        : NoAvatar();

    public static string NoAvatar() => LoadAvatar(DefaultAvatar);

    public static string LoadAvatar(string file) => "avatars/" + file;

    protected virtual void OnChanged() => changed?.Invoke();

    protected virtual void StartWatching() { }

    protected virtual void StopWatching() { }
}
