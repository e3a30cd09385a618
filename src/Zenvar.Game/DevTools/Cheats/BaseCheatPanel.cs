namespace Zenvar.Game.DevTools.Cheats;

/// <summary>
/// A testing aid that removes itself, in every environment, at the end of the frame in which it wakes. It is never drawn.
/// </summary>
public abstract class BaseCheatPanel : Group
{
    public abstract void Setup();

    protected override void OnWake()
    {
        CheckEnvironment();
        Setup();
    }

    protected static KitButton CheatButton(string name, Action onClick) => Kit.Button(name, name, onClick, Tone.Violet).Sized(300, 84);

    private void CheckEnvironment() => CoroutineManager.Instance.After(Wait.EndOfFrame, Destroy);
}
