namespace Zenvar.Playtest.Driving;

/// <summary>What a player does to a driven game, always through pointer and key input.</summary>
public static class Hands
{
    /// <summary>How long a player waits for a button to come to rest before giving up.</summary>
    private const float patience = 1.5f;

    extension(Driver game)
    {
        /// <summary>Taps the node of that name, once it can be pressed. A covered or disabled one fails.</summary>
        public void Tap(string name)
        {
            if (!game.TryTap(name, patience))
                throw new PlaytestException(
                    $"Cannot tap {name} on {game.Screen}/{game.Popup}; there are: {string.Join(", ", game.Buttons.Select(game.NameOf))}");
        }

        public void Tap(Node node)
        {
            if (!game.TryWaitUntil(() => game.IsSettled && game.CanPress(node), patience))
                throw new PlaytestException(
                    $"Cannot tap {node.Path}: {game.Stage.Input.NodeAt(node.WorldCenter)?.Path ?? "nothing"} is there");
            game.TapAt(node.WorldCenter);
        }

        public bool TryTap(string name, float seconds = 0)
        {
            Node? node = null;
            game.TryWaitUntil(() => game.IsSettled, patience);
            if (game.TryWaitUntil(() => game.IsSettled && (node = game.FindPressable(name)) is not null, seconds))
                game.TapAt(node!.WorldCenter);
            return node is not null;
        }

        public void TapAt(Vector2 point)
        {
            game.Stage.Input.PressPointer(point);
            game.Frames();
            game.Stage.Input.ReleasePointer(point);
            game.Frames(2);
        }

        /// <summary>Presses and releases within one frame, as a tap on a touchpad or a fast click arrives.</summary>
        public void ClickAt(Vector2 point)
        {
            game.Stage.Input.PressPointer(point);
            game.Stage.Input.ReleasePointer(point);
            game.Frames(2);
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 4)
        {
            game.Stage.Input.PressPointer(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Frames();
                game.Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            }

            game.Frames();
            game.Stage.Input.ReleasePointer(to);
            game.Frames(2);
        }

        /// <summary>Turns the wheel over a node; a positive distance brings up what lies further down.</summary>
        public void Scroll(string name, float distance)
        {
            game.TryWaitUntil(() => game.IsSettled, patience);
            game.Scroll(game.FindPressable(name) ?? throw new PlaytestException($"Cannot scroll {name}"), distance);
        }

        public void Scroll(Node node, float distance)
        {
            game.Stage.Input.MovePointer(node.WorldCenter);
            game.Stage.Input.TurnWheel(-distance / ScrollView.WheelStep);
            game.Wait(.5f);
        }

        /// <summary>Wheels the list that holds a node until the node is in its middle.</summary>
        public void ScrollTo(Node node)
        {
            game.TryWaitUntil(() => game.IsSettled, patience);
            if (node.Closest<ScrollView>() is { } list)
                game.Scroll(list, list.OffsetOf(node) - list.Offset);
        }

        public void Press(Key key)
        {
            game.TryWaitUntil(() => game.IsSettled, patience);
            game.Stage.Input.PressKey(key);
            game.Stage.Input.ReleaseKey(key);
            game.Frames(3);
        }

        public void Type(string text)
        {
            game.Stage.Input.Type(text);
            game.Frames();
        }

        /// <summary>Presses Escape for as long as that closes popups.</summary>
        public void DismissPopups()
        {
            for (var i = 0; i < 12 && game.Popup is not null; i++)
                game.Press(Key.Escape);
            game.TryWaitUntil(() => game.IsSettled, patience);
        }

        /// <summary>No popup slides and no screen is being switched.</summary>
        public bool IsSettled => MainScene.Find<UIController>() is not { } ui
            || (!ui.splash.Active && !MainScene.Get<TutorialView>().TutorialPopup.tween.IsTweening
                && !ui.popupsRoot.Children.Any(child => child is Popup { Active: true, tween.IsTweening: true }));
    }
}
