namespace Zenvar.Game.Live.Tournaments;

/// <summary>One participant of the standings. The score is fixed, while the name follows a rename.</summary>
public class PlayerData(Func<string> name, int score, Action? editMethod = null, bool isMine = false)
{
    public const string DefaultAvatar = "NoAvatar";

    private const int faces = 32;

    public event Action? Changed;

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

    protected virtual void OnChanged() => Changed?.Invoke();
}
