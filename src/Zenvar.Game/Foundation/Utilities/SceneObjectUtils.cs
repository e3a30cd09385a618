namespace Zenvar.Game.Foundation.Utilities;

/// <summary>Setters for nodes. Each of the engine's switches already ignores a value that it has.</summary>
public static class SceneObjectUtils
{
    public static void SetActiveChecked(this Node node, bool isActive) => node.Active = isActive;

    public static void SetInteractableChecked(this Button button, bool interactable) => button.Interactable = interactable;

    /// <summary>The node's first child of the type, which is added when missing.</summary>
    public static T? GetOrAddNewComponent<T>(this Node? node) where T : Node, new() =>
        node is null ? null : node.Children.OfType<T>().FirstOrDefault() ?? node.Add(new T());
}
