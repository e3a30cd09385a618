namespace Zenvar.Playtest.Driving;

/// <summary>What a player sees of a driven game.</summary>
public static class Eyes
{
    extension(Driver game)
    {
        public string? Screen => MainScene.Find<UIController>()?.CurrentScreen?.FrameKey;

        /// <summary>The frame key of the popup on top.</summary>
        public string? Popup =>
            MainScene.Find<UIController>()?.popupsRoot.Children.OfType<Popup>().LastOrDefault(popup => popup.IsOpen)?.FrameKey;

        public List<string> Texts => [.. game.Shown<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

        /// <summary>The buttons that a click would press now.</summary>
        public List<Button> Buttons => [.. game.Shown<Button>().Where(game.CanPress)];

        /// <summary>The active, visible nodes of a class.</summary>
        public IEnumerable<T> Shown<T>() where T : Node => game.Stage.Root.Descendants(activeOnly: true).OfType<T>().Where(IsVisible);

        public bool CanPress(Node node) =>
            node is not Button { Interactable: false } && node.IsActiveInHierarchy && game.Stage.Input.CanReach(node);

        /// <summary>The shown nodes with that name or tail of a path.</summary>
        public IEnumerable<Node> FindAll(string name) => game.Stage.Root.FindActive(name).Where(IsVisible);

        public Node? FindPressable(string name) => game.FindAll(name).FirstOrDefault(game.CanPress);

        /// <summary>A button's name, with as many of its ancestors as it takes for a tap to find it.</summary>
        public string NameOf(Node node)
        {
            var name = node.Name;
            for (var ancestor = node.Parent; ancestor is not null && game.FindPressable(name) != node; ancestor = ancestor.Parent)
                name = $"{ancestor.Name}/{name}";
            return name;
        }

        /// <summary>Draws the game, into a PNG file when one is named.</summary>
        public void Shot(string? file, int width = 540)
        {
            var viewport = new Viewport(width, width * 16 / 9);
            using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
            game.Run.Draw(surface.Canvas, viewport);
            if (file is not null)
                surface.SavePng(file);
        }
    }

    private static bool IsVisible(Node? node) => node is null || (node is { Visible: true, Alpha: > 0 } && IsVisible(node.Parent));
}
